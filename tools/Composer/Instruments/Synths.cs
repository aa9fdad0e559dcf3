/*
 * Collects patches for leads, chords and pads, each a setting of AnalogSynth: a wave, a cutoff,
 * and options for stacked voices, pitch bend, envelope and effects. Variants are copies made using
 * with, so SawChords, HollowPluck, Choir and ChipSquare follow edits to their bases and have to
 * stay below them, because static fields are initialised from top to bottom.
 */
using static Composer.Mixing.Effects;

namespace Composer.Instruments;

/// <summary>Synthesiser patches for leads, chords and pads.</summary>
internal static class Synths
{
    public static readonly AnalogSynth Supersaw = new(Wave.Saw, 5200)
    {
        Voices = 7,
        Detune = 0.24,
        Snap = 1.4,
        Chiff = 0.8,
        Envelope = new Envelope(0.002, 0.16, 0.6, 0.12),
    };

    /// <summary>
    /// Chiff = 0 is written out to switch off the 0.8 from Supersaw; Snap and Envelope carry over.
    /// </summary>
    public static readonly AnalogSynth SawChords = Supersaw with { Cutoff = 3600, Detune = 0.3, Width = 1, Chiff = 0 };

    public static readonly AnalogSynth Pluck = new(Wave.Saw, 800)
    {
        Voices = 3,
        Detune = 0.1,
        Width = 0.6,
        Body = 0.4,
        Snap = 3.6,
        SnapSeconds = 0.11,
        Resonance = 1.1,
        Envelope = new Envelope(0.001, 0.24, 0.15, 0.2),
    };

    /// <summary>
    /// Body, SnapSeconds, Resonance and Envelope stay as in Pluck.
    /// </summary>
    public static readonly AnalogSynth HollowPluck = Pluck with { Wave = Wave.Square, Cutoff = 650, Detune = 0.06, Snap = 3.2 };

    /// <summary>
    /// Snap is negative here, and Choir inherits it; the other patches in this class that set it
    /// use positive values.
    /// </summary>
    public static readonly AnalogSynth WarmPad = new(Wave.Saw, 1700)
    {
        Voices = 5,
        Detune = 0.16,
        Width = 1,
        Snap = -1,
        SnapSeconds = 0.6,
        Envelope = new Envelope(0.18, 1, 1, 0.7),
    };

    /// <summary>
    /// Cutoff becomes 3000 and so lies above the highest Peak, at 2800; a lower one would dull what
    /// that Peak is to bring out.
    /// </summary>
    public static readonly AnalogSynth Choir = WarmPad with
    {
        Cutoff = 3000,
        Bend = new Bend(Vibrato: 0.12),
        Effects = [Peak(720, 10, 3), Peak(1150, 8, 4), Peak(1900, -9), Peak(2800, 6, 4)],
    };

    /// <summary>A sung "ah" that scoops into its notes.</summary>
    public static readonly AnalogSynth Voice = new(Wave.Saw, 2400)
    {
        Voices = 3,
        Detune = 0.06,
        Width = 0.35,
        Body = 0.7,
        Snap = 1.5,
        SnapSeconds = 0.07,
        Chiff = 0.9,
        Bend = new Bend(-0.7, 0.025, 0.22),
        Envelope = new Envelope(0.003, 0.18, 0.6, 0.12),
        Effects = [Peak(850, 4, 2), Peak(1300, 3, 3), Peak(2000, -4, 2), Peak(3100, 5, 3)],
    };

    public static readonly AnalogSynth RetroLead = new(Wave.Saw, 2800)
    {
        Voices = 2,
        Detune = 0.07,
        Width = 0.3,
        Snap = 1.7,
        Resonance = 1.3,
        Chiff = 0.6,
        Bend = new Bend(Vibrato: 0.25),
        Envelope = new Envelope(0.002, 0.2, 0.65, 0.14),
        Effects = [Chorus(0.6, 0.002)],
    };

    /// <summary>
    /// A triangle's overtones are weak, the third at a ninth of the fundamental, and Overdrive
    /// strengthens them.
    /// </summary>
    public static readonly AnalogSynth Flute = new(Wave.Triangle, 4500)
    {
        Chiff = 1.1,
        Bend = new Bend(-0.4, 0.03, 0.2),
        Envelope = new Envelope(0.004, 0.14, 0.65, 0.1),
        Effects = [Overdrive(1.1)],
    };

    public static readonly AnalogSynth Brass = new(Wave.Saw, 2300)
    {
        Voices = 3,
        Detune = 0.08,
        Width = 0.5,
        Snap = 1.3,
        SnapSeconds = 0.15,
        Chiff = 0.7,
        Bend = new Bend(-0.8, 0.018, 0.15),
        Envelope = new Envelope(0.006, 0.14, 0.65, 0.08),
        Effects = [Peak(1300, 5)],
    };

    public static readonly AnalogSynth ChipLead = new(Wave.Pulse, 7500)
    {
        Bend = new Bend(0.8, 0.006, 0.3),
        Envelope = new Envelope(0.001, 0.1, 0.55, 0.03),
    };

    public static readonly AnalogSynth ChipSquare = ChipLead with { Wave = Wave.Square, Cutoff = 6000 };
}
