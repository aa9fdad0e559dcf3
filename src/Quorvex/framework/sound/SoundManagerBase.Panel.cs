/*
 * Draws a set and a remove button for each entry of PanelRows and passes a press to ApplyFilter or
 * RemoveFilter on the music channel. Start adds the layer that calls DescribeFilterPanel whether
 * or not the buttons are enabled, so enableDebugButton can be switched while the game runs.
 */
using Stagecore.Audio;
using Stagecore.UI;

namespace RAvoridori.Sound;

// A developer's buttons that put each filter on the music and take it off again.
public partial class SoundManagerBase
{
    private static readonly Rect PanelArea = new(8f, 230f, 360f, 160f);

    /// <summary>
    /// Value is an object, so the f suffix matters: a plain 200 would be boxed as an int, which
    /// ApplyFilter matches to no filter.
    /// </summary>
    private static readonly PanelRow[] PanelRows =
    [
        new(FilterEnum.LOWPASS, 200f),
        new(FilterEnum.HIGHPASS, 10f),
        new(FilterEnum.DISTORTION, 0f),
        new(FilterEnum.ECHO, new EchoParam(delay: 500f, decayRatio: 0.5f, dryMix: 1f, wetMix: 1f)),
        new(FilterEnum.CHORUS, new ChorusParam(dryMix: 0.5f, 0.5f, 0.5f, 0.5f, delay: 40f, rate: 0.8f, depth: 0.03f)),
        new(FilterEnum.REVERB, new ReverbParam { reverbPreset = ReverbPreset.ConcertHall }),
    ];

    public bool enableDebugButton { get; set; }

    private void DescribeFilterPanel(Gui gui)
    {
        if (!enableDebugButton)
        {
            return;
        }

        using var area = gui.Area(PanelArea);
        foreach (var row in PanelRows)
        {
            gui.Row(2);
            if (gui.Button(row.SetLabel))
            {
                ApplyFilter(MusicChannel, row.Filter, row.Value);
            }

            if (gui.Button(row.RemoveLabel))
            {
                RemoveFilter(MusicChannel, row.Filter);
            }
        }
    }

    private sealed record PanelRow(FilterEnum Filter, object Value)
    {
        /// <summary>
        /// Built once with the row, from the enum name, as in "Set LOWPASS".
        /// </summary>
        public string SetLabel { get; } = $"Set {Filter}";

        public string RemoveLabel { get; } = $"Remove {Filter}";
    }
}
