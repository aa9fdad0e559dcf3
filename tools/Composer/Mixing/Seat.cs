namespace Composer.Mixing;

/// <summary>
/// A player's place in the mix. The level is the loudness it is given while it plays, in LU from the lead's, so a
/// balance holds whatever instrument takes the seat.
/// </summary>
internal sealed record Seat(double Level)
{
    public static readonly Seat Lead = new(0) { Reverb = 0.24, Echo = 0.17, Duck = 0.25, LowCut = 150, PlaysThroughStops = true };
    public static readonly Seat Verse = Lead with { Level = -1 };
    public static readonly Seat Second = Lead with { Level = -7, Reverb = 0.35, Pan = -0.25 };
    public static readonly Seat Chords = new(-4.5) { Reverb = 0.22, Duck = 0.8, LowCut = 140, Register = 62 };
    public static readonly Seat Pad = new(-8.5) { Reverb = 0.45, Duck = 1, LowCut = 170, Register = 64 };
    public static readonly Seat Arpeggio = new(-8.5)
    {
        Reverb = 0.28,
        Echo = 0.3,
        Duck = 0.7,
        LowCut = 220,
        Pan = 0.3,
        Register = 69,
    };
    public static readonly Seat Bass = new(-2) { Duck = 1, LowCut = 28, Register = 37 };

    public double Pan { get; init; }

    public double Reverb { get; init; }

    public double Echo { get; init; }

    /// <summary>The share of the song's pumping that this seat takes.</summary>
    public double Duck { get; init; }

    public float LowCut { get; init; } = 110;

    /// <summary>The pitch around which chords and figures are laid.</summary>
    public int Register { get; init; } = 60;

    public bool PlaysThroughStops { get; init; }
}
