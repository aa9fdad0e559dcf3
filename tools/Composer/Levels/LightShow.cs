namespace Composer.Levels;

/// <summary>
/// Writes a song's visual table. A flash or a fade-out leaves its lights off, so each is answered by a fade-in on the
/// next pulse and the stage is never dark for long.
/// </summary>
internal static class LightShow
{
    private const string Header = "timeAppear,duration,line,cameraShake,leftBeamTop,rightBeamTop,leftBeamBottom,rightBeamBottom,"
        + "insideWalkLed,outsideWalkLed,fogColor,changeSceneColor";

    private const double SnapSeconds = 0.07;

    // Fewer than three flashes a second, for players who are sensitive to them.
    private const double ShortestPulse = 0.38;

    [Flags]
    private enum Lights
    {
        TopLeft = 1,
        TopRight = 2,
        BottomLeft = 4,
        BottomRight = 8,
        Inside = 16,
        Outside = 32,
        Fog = 64,
    }

    public static IEnumerable<string> Table(Score score)
    {
        yield return Header;
        Lights dark = 0;
        foreach (var (section, next) in score.Sections.Zip(score.Sections.Skip(1)))
        {
            int stride = BeatsPerPulse(score, section.Mood);
            var chase = Chase(section.Mood);
            for (int beat = 0; beat < section.Beats; beat += stride)
            {
                // The haze drains away just before a chorus and slams back with it.
                bool holdsBreath = next.Mood == Mood.Chorus && beat + stride >= section.Beats;
                var fading = chase[beat / stride % chase.Length] | (holdsBreath ? Lights.Fog | Lights.Outside : 0);
                if ((dark & ~fading) != 0)
                {
                    yield return Row(section.TimeOf(beat), SnapSeconds, dark & ~fading, "fi");
                }

                yield return Row(section.TimeOf(beat), 0.92 * stride * score.BeatSeconds, fading, "fo");
                dark = fading;
            }
        }

        yield return Row(score.Sections[^1].Start, SnapSeconds, dark, "fi");
    }

    private static int BeatsPerPulse(Score score, Mood mood) => mood switch
    {
        Mood.Intro or Mood.Break => score.BeatsPerBar,
        Mood.Verse => score.BeatsPerBar % 2 == 0 ? 2 : score.BeatsPerBar,
        _ => score.BeatSeconds < ShortestPulse ? 2 : 1,
    };

    /// <summary>The lights that flare and fade on each pulse, in turn.</summary>
    private static Lights[] Chase(Mood mood) => mood switch
    {
        Mood.Verse => [Lights.BottomLeft | Lights.Inside, Lights.TopRight, Lights.BottomRight | Lights.Inside, Lights.TopLeft],
        Mood.Build => [Lights.BottomLeft, Lights.TopLeft | Lights.Inside, Lights.TopRight, Lights.BottomRight | Lights.Inside],
        Mood.Chorus => [Lights.TopLeft | Lights.BottomRight | Lights.Inside, Lights.TopRight | Lights.BottomLeft | Lights.Outside],
        _ => [Lights.TopLeft, Lights.TopRight],
    };

    private static string Row(double time, double seconds, Lights lights, string change)
    {
        var cells = Enum.GetValues<Lights>().Select(light => lights.HasFlag(light) ? change : "");
        return $"{time:0.000},{seconds:0.000},0,,{string.Join(',', cells)},";
    }
}
