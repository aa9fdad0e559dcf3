using System.ComponentModel.DataAnnotations;
using Quorvex.Gameplay;

namespace Quorvex.GameSystem;

/// <summary>
/// The results of one song. The names and their order are the stored format; a stored value out of its field's range is
/// taken for damage.
/// </summary>
public sealed record SessionData
{
    /// <summary>Endless loops can bring a song to twice its boxes, which earns a fourth star.</summary>
    private const int MostStars = 4;

    public long songID = -1;
    [Range(0, MostStars)]
    public int starCount;
    public GameMode gameMode = GameMode.Normal;
    [Range(0, int.MaxValue)]
    public int iScore;
    [Range(0, int.MaxValue)]
    public int iBestScore;
    [Range(0, int.MaxValue)]
    public int percentPerfectOfEasy;
    [Range(0, int.MaxValue)]
    public int percentPerfectOfNormal;
    [Range(0, int.MaxValue)]
    public int percentPerfectOfHard;
    public bool isUnlockedEndlessEasy;
    public bool isUnlockedEndlessNormal;
    public bool isUnlockedEndlessHard;
    [Range(0, int.MaxValue)]
    public int pointEasy;
    [Range(0, int.MaxValue)]
    public int pointNormal;
    [Range(0, int.MaxValue)]
    public int pointHard;
    [Range(0, MostStars)]
    public int starCountEasy;
    [Range(0, MostStars)]
    public int starCountNormal;
    [Range(0, MostStars)]
    public int starCountHard;

    /// <summary>Takes from a play whatever beats this record.</summary>
    public void KeepBest(SessionData play)
    {
        if (play.iBestScore > iBestScore)
        {
            iBestScore = play.iBestScore;
            Log.Error("set new best score ");
        }

        starCount = Math.Max(starCount, play.starCount);
        percentPerfectOfEasy = Math.Max(percentPerfectOfEasy, play.percentPerfectOfEasy);
        percentPerfectOfNormal = Math.Max(percentPerfectOfNormal, play.percentPerfectOfNormal);
        percentPerfectOfHard = Math.Max(percentPerfectOfHard, play.percentPerfectOfHard);
        pointEasy = Math.Max(pointEasy, play.pointEasy);
        pointNormal = Math.Max(pointNormal, play.pointNormal);
        pointHard = Math.Max(pointHard, play.pointHard);
        starCountEasy = Math.Max(starCountEasy, play.starCountEasy);
        starCountNormal = Math.Max(starCountNormal, play.starCountNormal);
        starCountHard = Math.Max(starCountHard, play.starCountHard);
        isUnlockedEndlessEasy |= play.isUnlockedEndlessEasy;
        isUnlockedEndlessNormal |= play.isUnlockedEndlessNormal;
        isUnlockedEndlessHard |= play.isUnlockedEndlessHard;
    }
}
