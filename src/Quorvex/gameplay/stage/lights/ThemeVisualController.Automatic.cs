/*
 * Fires light changes as the song time passes the entries of several lists. StepAutomatically asks
 * Passes about each list in turn and starts the matching change, partly chosen at random. Each
 * cursor moves forward only, until RewindAutomaticLists sets all but the blinking one back to 0
 * for the next endless loop.
 */
namespace Quorvex.Gameplay;

// The automatic mode: lists of bare song times, each with a cursor, become randomised light changes.
public sealed partial class ThemeVisualController
{
    private const float QuickFade = 0.2f;
    private const float SlowestFade = 1.5f;
    private const float FogFadeOut = 2f;
    private const float PairsFromPercent = 30f;

    private int _curAutoTime;
    private int autoInsideWalk;
    private int autoOutsideWalk;
    private int autoFogFadeIn;
    private int autoFogFadeOut;
    private int autoChangeColorIndex;
    /// <summary>
    /// Starts at a value that no draw gives, so the first draw is accepted.
    /// </summary>
    private int _previousRand = -1;

    public List<float> autoBlinkingLed { get; } = [];

    public List<float> autoChangeColor { get; } = [];

    public List<float> autoInsideWalkLights { get; } = [];

    public List<float> autoOutsideWalkLights { get; } = [];

    public List<float> autoFogLeds { get; } = [];

    public void SortAllLists()
    {
        // Passes looks only at the entry under the cursor, so an early time behind a later one
        // would fire late. The blinking and colour lists are not sorted here and keep the order in
        // which they were filled.
        autoInsideWalkLights.Sort();
        autoOutsideWalkLights.Sort();
        autoFogLeds.Sort();
    }

    /// <summary>Flashes both top groups or both bottom groups.</summary>
    public void Option1()
    {
        var isBottom = RandomWithoutSamePreviousValue(2) == 1;
        InstantLightChange(isBottom ? bottomLeftLights : topLeftLedLights);
        InstantLightChange(isBottom ? bottomRightLights : topRightLedLights);
    }

    /// <summary>Flashes one of the four beam groups.</summary>
    public void Option2() => InstantLightChange(GroupOf(LedLightType.TopLeft + RandomWithoutSamePreviousValue(4))!);

    /// <summary>
    /// Draws again until the value differs from the last one, which Option1 and Option2 share:
    /// after a 1 from either, Option1 can only get 0. A bound of 1 is let through, as the loop
    /// would otherwise never end.
    /// </summary>
    public int RandomWithoutSamePreviousValue(int bound)
    {
        int drawn;
        do
        {
            drawn = Rng.Range(0, bound);
        }
        while (drawn == _previousRand && bound > 1);

        return _previousRand = drawn;
    }

    /// <summary>
    /// Moves on by one entry per call at the most. With times 1 and 2 and a song time of 3, two
    /// calls return true and the third returns false.
    /// </summary>
    private static bool Passes(List<float> times, ref int cursor, float songTime)
    {
        var hasPassed = cursor < times.Count && songTime > times[cursor];
        cursor += hasPassed ? 1 : 0;
        return hasPassed;
    }

    // The blinking keeps its place, so it plays in the first loop only.
    private void RewindAutomaticLists() =>
        autoChangeColorIndex = autoFogFadeIn = autoFogFadeOut = autoInsideWalk = autoOutsideWalk = 0;

    private void StepAutomatically(float songTime)
    {
        if (Passes(autoInsideWalkLights, ref autoInsideWalk, songTime))
        {
            HandleInsideWalkLed(Rng.Range(0, 3) == 0 ? VisualValue.instant : VisualValue.fadeIn, QuickFade);
        }

        if (Passes(autoOutsideWalkLights, ref autoOutsideWalk, songTime))
        {
            FadeInLightChange(outsideWalk, Rng.Range(QuickFade, SlowestFade));
        }

        // Looks 2 seconds ahead, with a cursor of its own over the same list. For an entry at 10
        // the fog starts to fade out just after 8, and is dark by the time the fade in below
        // begins at 10.
        if (Passes(autoFogLeds, ref autoFogFadeOut, songTime + FogFadeOut))
        {
            FadeOutLightChange(fogColors, FogFadeOut);
        }

        if (Passes(autoFogLeds, ref autoFogFadeIn, songTime))
        {
            FadeInLightChange(fogColors, QuickFade);
        }

        if (Passes(autoBlinkingLed, ref _curAutoTime, songTime))
        {
            Blink();
        }

        if (Passes(autoChangeColor, ref autoChangeColorIndex, songTime))
        {
            SwitchColor();
        }
    }

    private void Blink()
    {
        // Without a gamePlay the comparison is false, so single groups flash, as they do up to 30
        // percent of the song.
        if (gamePlay?.GetPercentageOfComplete() > PairsFromPercent && Rng.Range(0, 2) == 0)
        {
            Option1();
        }
        else
        {
            Option2();
        }
    }
}
