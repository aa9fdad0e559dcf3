/*
 * Supplies patches for plucked guitars and for the string section, along with three effect lists
 * that model a guitar body, a violin body and a speaker cabinet. The patches share these lists, so
 * retuning one changes several instruments together. Both the lists and the base patches Steel,
 * Crunch and Legato must stand above the fields that use them, since a static field read before
 * its initialiser has run still holds its default.
 */
using static Composer.Mixing.Effects;

namespace Composer.Instruments;

/// <summary>Guitars with their bodies and amplifiers, and the string section.</summary>
internal static class Strings
{
    private static readonly Effect[] GuitarBody = [Peak(110, 4, 2), Peak(215, 3, 2), Peak(700, -3), Treble(3500, 4)];
    private static readonly Effect[] ViolinBody = [Peak(290, 4, 2), Peak(520, 3, 3), Peak(1400, -4, 1.5f), Peak(2700, 4, 1.5f)];
    /// <summary>
    /// Crunch, Wall and Solo spread it in after Overdrive, as a speaker comes after its amplifier.
    /// </summary>
    private static readonly Effect[] Cabinet = [Peak(120, 3), Peak(550, -4), Peak(2400, 4), HighCut(5200), HighCut(6500)];

    public static readonly PluckedString Steel = new(5000, 3.2)
    {
        Damping = 0.25,
        Envelope = Envelope.Damper(0.3),
        Effects = GuitarBody,
    };

    public static readonly PluckedString Strummed = Steel with { DoubleTracked = true, Envelope = Envelope.Damper(0.09) };

    public static readonly PluckedString Nylon = Steel with { Brightness = 2200, RingSeconds = 2.2, Damping = 0.45 };

    public static readonly PluckedString Clean = new(3200, 3) { PalmMutes = true, Effects = [Overdrive(0.8), Chorus(0.8, 0.0015)] };

    public static readonly PluckedString Crunch = new(3000, 6)
    {
        Bend = new Bend(-0.8, 0.04, 0.35),
        Envelope = Envelope.Damper(0.05),
        Effects = [LowCut(200), Overdrive(4), Peak(900, 4), .. Cabinet],
    };

    public static readonly PluckedString Wall = new(3800, 6)
    {
        DoubleTracked = true,
        PalmMutes = true,
        Envelope = Envelope.Damper(0.03),
        Effects = [LowCut(130), Peak(900, 6), Overdrive(12), .. Cabinet],
    };

    /// <summary>
    /// A new Effects list drops Crunch's whole chain, so Cabinet has to be spread in again.
    /// </summary>
    public static readonly PluckedString Solo = Crunch with
    {
        Bend = new Bend(-0.5, 0.025, 0.35),
        Envelope = Envelope.Damper(0.025),
        Effects = [LowCut(300), Overdrive(11), Peak(1100, 5), .. Cabinet],
    };

    public static readonly PluckedString Pizzicato = new(1700, 0.8)
    {
        DoubleTracked = true,
        Envelope = Envelope.Damper(0.25),
        Effects = ViolinBody,
    };

    public static readonly AnalogSynth Legato = new(Wave.Saw, 3800)
    {
        Voices = 7,
        Detune = 0.13,
        Resonance = 0.6,
        Bend = new Bend(Vibrato: 0.1),
        Envelope = new Envelope(0.14, 1, 1, 0.5),
        Effects = ViolinBody,
    };

    /// <summary>
    /// Keeps Legato's seven detuned saws, vibrato and ViolinBody; the shorter Envelope turns them
    /// into brief strokes.
    /// </summary>
    public static readonly AnalogSynth Spiccato = Legato with
    {
        Snap = 0.7,
        Chiff = 1,
        Envelope = new Envelope(0.005, 0.09, 0.35, 0.1),
    };
}
