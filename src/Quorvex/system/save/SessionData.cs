using Quorvex.Gameplay;

namespace Quorvex.GameSystem;

/// <summary>The results of one song. The names and their order are the stored format.</summary>
public sealed record SessionData
{
    public long songID = -1;
    public int starCount;
    public GameMode gameMode = GameMode.Normal;
    public int iScore;
    public int iBestScore;
    public int percentPerfectOfEasy;
    public int percentPerfectOfNormal;
    public int percentPerfectOfHard;
    public bool isUnlockedEndlessEasy;
    public bool isUnlockedEndlessNormal;
    public bool isUnlockedEndlessHard;
    public int pointEasy;
    public int pointNormal;
    public int pointHard;
    public int starCountEasy;
    public int starCountNormal;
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
