/*
 * Defines keyboard and mallet patches: pianos, two FM sounds and resonators, the last built from a
 * list of partials. Worn is a copy of Grand, so it follows changes to it and must stay below it,
 * because static fields are initialised from top to bottom.
 */
using static Composer.Mixing.Effects;

namespace Composer.Instruments;

/// <summary>Keyboards and tuned percussion.</summary>
internal static class Keys
{
    /// <summary>
    /// Third number of the organ's held partials; the struck bars have 0.02 to 1 there, so against
    /// them these do not fade within a note.
    /// </summary>
    private const double Endless = 1000;

    public static readonly Piano Grand = new(3400) { Envelope = Envelope.Damper(0.28) };

    public static readonly Piano Bright = new(6000)
    {
        Envelope = Envelope.Damper(0.1),
        Effects = [Peak(2800, 3), Chorus(0.4, 0.0008)],
    };

    /// <summary>A piano as if lifted from a worn record.</summary>
    public static readonly Piano Worn = Grand with { Effects = [Overdrive(0.6), Chorus(0.55, 0.0018), HighCut(4500)] };

    public static readonly FmSynth Electric = new(1, 1.9, 0.45)
    {
        GlintRatio = 14,
        Glint = 0.3,
        Envelope = new Envelope(0.002, 1.1, 0.1, 0.15),
        Effects = [Tremolo(3.6, 0.3)],
    };

    public static readonly FmSynth Bell = new(4, 1.3, 0.2) { Glint = 0.5, Envelope = new Envelope(0.001, 0.4, 0, 0.6) };

    public static readonly Resonator Marimba = new(0.7, (1, 1, 0.24), (2, 0.12, 0.1), (4, 0.5, 0.06), (9.9, 0.18, 0.02))
    {
        Envelope = Envelope.Damper(0.4),
    };

    public static readonly Resonator Vibraphone = new(0.5, (1, 1, 1), (2, 0.1, 0.5), (4, 0.4, 0.25), (10, 0.12, 0.05))
    {
        Envelope = Envelope.Damper(0.35),
        Effects = [Tremolo(4.8, 0.25)],
    };

    public static readonly Resonator Glockenspiel = new(0.4, (1, 1, 0.55), (2.76, 0.22, 0.12), (5.4, 0.12, 0.05))
    {
        Envelope = Envelope.Damper(0.8),
    };

    /// <summary>
    /// The partial at 3 is listed twice, once held and once with 0.12, so the second adds to the
    /// attack only.
    /// </summary>
    public static readonly Resonator Organ = new(
        1, (1, 1, Endless), (2, 0.8, Endless), (3, 0.55, Endless), (3, 0.6, 0.12), (4, 0.3, Endless), (8, 0.12, Endless))
    {
        Envelope = new Envelope(0.003, 1, 1, 0.04),
        Effects = [Overdrive(0.3), Chorus(6.2, 0.0003), Tremolo(6.2, 0.25)],
    };
}
