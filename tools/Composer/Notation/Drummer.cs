namespace Composer.Notation;

/// <summary>
/// A drum pattern. X is a hit and a small letter a soft one; R on the snare is the rim and O on the hats the open one;
/// H, M and L are high, middle and low on the percussion and, in a fill, the three toms.
/// </summary>
internal sealed record Groove(string Kick = ".", string Snare = ".", string Hats = ".", string Percussion = ".")
{
    /// <summary>One kick under the crash that an ending brings.</summary>
    public static readonly Groove LastHit = new(Kick: "X | . | . | .");
}

/// <summary>Last-bar fills that suit most grooves in four.</summary>
internal static class Fills
{
    public const string Pickup = ".... .... .... X.xX";
    public const string Snare = ".... .... X.xX .xXX";
    public const string Toms = ".... .... XxHH MMLL";
    public const string WholeBar = "X.xX .xX. HHMM LLXX";
}

/// <summary>The tracks of one drum kit, each in its place in the mix.</summary>
internal sealed class Drummer(Kit kit)
{
    public Track Kick { get; } = new(kit.Kick, new Seat(kit.Level - 1.5) { LowCut = 28 });

    public Track Snare { get; } = new(kit.Snare, new Seat(kit.Level - 4.5) { Reverb = kit.SnareReverb });

    public Track Rim { get; } = new(Kits.Rim, new Seat(kit.Level - 11) { Reverb = 0.3, Pan = -0.1 });

    public Track Hat { get; } = new(kit.Hat, new Seat(kit.Level - 12) { Reverb = 0.06, Pan = 0.25 });

    public Track OpenHat { get; } = new(kit.OpenHat, new Seat(kit.Level - 11.5) { Reverb = 0.1, Pan = 0.15 });

    public Track Percussion { get; } = new(kit.Percussion, new Seat(kit.Level - 12) { Reverb = 0.15, Pan = -0.4 });

    public Track Toms { get; } = new(kit.Tom, new Seat(kit.Level - 3) { Reverb = 0.25, LowCut = 50 });

    public Track Crash { get; } = new(Kits.Crash, new Seat(kit.Level - 9) { Reverb = 0.2 });

    public Track Riser { get; } = new(new Riser(), new Seat(-10) { Reverb = 0.4, PlaysThroughStops = true });

    public IEnumerable<Track> Tracks => [Kick, Snare, Rim, Hat, OpenHat, Percussion, Toms, Crash, Riser];
}
