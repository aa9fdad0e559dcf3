/*
 * Switches the lit stars of a row on, either all at once or one by one with a running diamond
 * total. SetupStarActiveWithAnim starts the LightUp routine, which raises the shared isPlaying
 * flag, lights a star per step and tweens the number through Display. Other screens' code can poll
 * the flag to wait for the end. The total shown is computed here from star positions; nothing is
 * paid.
 */
using Stagecore.Animation;
using Stagecore.UI;

namespace Quorvex.Screens;

/// <summary>A row of stars, which can light up one by one while the diamonds they pay are counted.</summary>
public sealed class StarGroup : Component
{
    private const float StepSeconds = 0.5f;

    private Text? textDiamond;
    private int cur;
    private int display;

    /// <summary>Some group is in its animation; the result screen holds its interstitial back meanwhile.</summary>
    public static ref bool isPlaying => ref Runtime.State<Statics>().isPlaying;

    public required IReadOnlyList<SceneObject> listStarActive { get; init; }

    public IReadOnlyList<CoinExplore> coinExplore { get; init; } = [];

    public static SceneObject Build(out StarGroup group, float starSize) =>
        Ui.Stars(out var lit, starSize).With(out group, new StarGroup { listStarActive = lit });

    /// <summary>
    /// Takes a zero-based index, so three stars add up to 30 and four to 50.
    /// </summary>
    public static int GetDiamondPlusBtIndex(int index) => index switch
    {
        >= 0 and <= 2 => 10,
        3 => 20,
        _ => 0,
    };

    public void SetupStarActive(int starNum)
    {
        for (var i = 0; i < listStarActive.Count; i++)
        {
            // Lights three stars at most, even for a starNum of 4; LightUp is bounded by the list
            // instead.
            listStarActive[i].Active = i < Math.Min(starNum, 3);
        }
    }

    public void SetupStarActiveWithAnim(int starNum, Text textDiamond)
    {
        this.textDiamond = textDiamond;
        // Ends a LightUp still under way, so that two never work on cur and display together.
        StopAllRoutines();
        StartRoutine(LightUp(starNum));
    }

    /// <summary>Lets the stars go on lighting up but leaves the text to someone else.</summary>
    public void StopCounting() => textDiamond = null;

    public void PlayAnimCoinExplore(int starNum)
    {
        foreach (var burst in coinExplore.Take(starNum))
        {
            burst.PlayEffectCoin();
        }
    }

    private IEnumerator<Wait> LightUp(int starNum)
    {
        isPlaying = true;
        cur = 0;
        Display(0);
        SetupStarActive(0);
        yield return Wait.Seconds(StepSeconds);
        for (var i = 0; i < Math.Min(starNum, listStarActive.Count); i++)
        {
            cur += GetDiamondPlusBtIndex(i);
            listStarActive[i].Active = true;
            // Counts on from the number last shown to the new total: the second star takes it from
            // 10 to 20.
            Tween.Value(this, display, cur, StepSeconds, static (group, value) => group.Display((int)value)).Eased(Ease.OutQuad);
            yield return Wait.Seconds(StepSeconds);
        }

        // With three stars the flag is up for 0.5 + 3 × 0.5 + 0.5 = 2.5 s.
        yield return Wait.Seconds(StepSeconds);
        isPlaying = false;
    }

    private void Display(int value)
    {
        // Recorded even without a text, so tweens still running after StopCounting leave the label
        // alone.
        display = value;
        textDiamond?.SetNumber(value, "+");
    }

    private sealed class Statics
    {
        public bool isPlaying;
    }
}
