/*
 * Holds ready-made bass patches as static fields, built on three synthesis classes: AnalogSynth,
 * FmSynth and PluckedString. Some patches copy another using with and change a few values, so an
 * edit to Round or Fingered also reaches their variants. C# fills static fields from top to
 * bottom, so a base has to stand above its copies.
 */
using static Composer.Mixing.Effects;

namespace Composer.Instruments;

/// <summary>Basses, each with enough harmonics to be heard on a small speaker.</summary>
internal static class Basses
{
    public static readonly AnalogSynth Round = new(Wave.Saw, 260)
    {
        Body = 0.6,
        Snap = 2.3,
        SnapSeconds = 0.09,
        Envelope = new Envelope(0.003, 0.3, 0.7, 0.04),
    };

    public static readonly AnalogSynth Driving = Round with
    {
        Cutoff = 420,
        Body = 0.4,
        Snap = 2.8,
        Resonance = 1.4,
        Effects = [Overdrive(1.2)],
    };

    /// <summary>
    /// A sine has no overtones, so it is Overdrive that gives a small speaker something to play.
    /// </summary>
    public static readonly AnalogSynth Boom = new(Wave.Sine, 2000)
    {
        Bend = new Bend(12, 0.014),
        Envelope = new Envelope(0.002, 0.7, 0.3, 0.05),
        Effects = [Overdrive(3.2), HighCut(1400)],
    };

    /// <summary>Detuned saws that churn against each other over a steady sine.</summary>
    public static readonly AnalogSynth Churn = new(Wave.Saw, 650)
    {
        Voices = 3,
        Detune = 0.28,
        Width = 0.2,
        Body = 1.1,
        Snap = 1.2,
        SnapSeconds = 0.3,
        Envelope = new Envelope(0.004, 1, 1, 0.05),
        Effects = [Overdrive(1.1), HighCut(2600)],
    };

    public static readonly FmSynth Rubber = new(2, 2, 0.09) { Detune = 0, Envelope = new Envelope(0.002, 0.25, 0.5, 0.04) };

    public static readonly PluckedString Fingered = new(600, 4)
    {
        Damping = 0.5,
        Envelope = Envelope.Damper(0.05),
        Effects = [Peak(70, 4)],
    };

    /// <summary>
    /// Effects replaces Fingered's list instead of adding to it, so Peak(70, 4) is gone here, while
    /// Damping and Envelope carry over.
    /// </summary>
    public static readonly PluckedString Picked = Fingered with
    {
        Brightness = 1500,
        Effects = [Overdrive(1.8), Peak(75, 5), HighCut(3000)],
    };

    public static readonly PluckedString Upright = Fingered with { Brightness = 380, RingSeconds = 2.2 };

    public static readonly AnalogSynth Chip = new(Wave.Triangle, 4000)
    {
        Envelope = Envelope.Damper(0.015),
        Effects = [Overdrive(1.6)],
    };
}
