/*
 * Describes the drums of each musical style as a Kit: six Drum settings plus a level and a snare
 * reverb. Kits first defines single drums, then puts them together, often as a copy of another kit
 * with some drums swapped. Static fields and properties are initialised in the order they are
 * written, so a drum must stand above the kits and drums that use it, and Pop, Club and Rock above
 * their variants. An edit to a shared drum changes the kits that use it.
 */
namespace Composer.Instruments;

/// <summary>The drums of one style; the level moves the whole kit in the mix, in LU.</summary>
internal sealed record Kit(Drum Kick, Drum Snare, Drum Hat, Drum OpenHat, Drum Percussion, Drum Tom)
{
    public double Level { get; init; }

    /// <summary>
    /// Trap, Rock and others that leave it out get 0.22; a kit made using with keeps the value of
    /// its source instead.
    /// </summary>
    public double SnareReverb { get; init; } = 0.22;
}

/// <summary>The drum cupboard.</summary>
internal static class Kits
{
    public static readonly Drum Rim = new(0.05) { Skin = (480, 1.3, 0.012), Overtone = 0.8, Rattle = (0.7, 1500, 6000, 0.01) };
    public static readonly Drum Crash = new(2.6) { Rattle = (0.5, 3200, 11000, 0.65), Metal = 0.3, Width = 0.7, Click = 0.2 };

    private static readonly Drum ClubKick = new(0.24) { Skin = (50, 5, 0.085), Click = 0.7, Drive = 1.9 };
    private static readonly Drum TightKick = new(0.14) { Skin = (58, 4, 0.05), Click = 0.9, Drive = 2.2 };
    private static readonly Drum SoftKick = new(0.2) { Skin = (56, 2.6, 0.07), Overtone = 0.3, Click = 0.35, Drive = 1.3 };

    private static readonly Drum Snare = new(0.28)
    {
        Skin = (188, 1.5, 0.04),
        Overtone = 0.6,
        Rattle = (1.5, 900, 8500, 0.062),
        Click = 0.6,
        Drive = 1.4,
        Width = 0.2,
    };

    private static readonly Drum Clap = new(0.3) { Rattle = (2, 850, 4200, 0.05), Flams = 2, Width = 0.4 };
    /// <summary>
    /// Overtone, Click, Drive and Width come from Snare. A tuple such as Rattle is replaced whole,
    /// so its unchanged numbers have to be repeated.
    /// </summary>
    private static readonly Drum ClapSnare = Snare with { Skin = (200, 1.5, 0.025), Rattle = (2, 900, 6500, 0.06), Flams = 1 };
    private static readonly Drum Hat = new(0.06) { Rattle = (0.6, 7000, 14000, 0.017), Metal = 0.35, Width = 0.2 };
    private static readonly Drum OpenHat = Hat with { Seconds = 0.17, Rattle = (0.6, 6000, 13000, 0.09) };
    private static readonly Drum Ride = new(0.9) { Rattle = (0.4, 4500, 12000, 0.25), Metal = 0.6, Click = 0.5, Width = 0.3 };
    private static readonly Drum Tambourine = new(0.15) { Rattle = (0.6, 5500, 11000, 0.04), Metal = 0.5, Flams = 1 };
    private static readonly Drum Conga = new(0.2) { Skin = (250, 1.15, 0.05), Overtone = 0.35, Click = 0.4 };
    private static readonly Drum Tom = new(0.4)
    {
        Skin = (118, 1.7, 0.11),
        Overtone = 0.4,
        Rattle = (0.3, 500, 4000, 0.03),
        Click = 0.5,
    };
    private static readonly Drum Timpani = new(1.4) { Skin = (98, 1.04, 0.4), Overtone = 0.4, Rattle = (0.8, 80, 900, 0.05) };

    private static readonly Drum Shaker = new(0.08)
    {
        Rattle = (0.6, 4500, 10000, 0.028),
        Width = 0.4,
        Envelope = new Envelope(0.008, 1, 1, 0.03),
    };

    public static Kit Pop { get; } = new(ClubKick with { Drive = 1.5 }, ClapSnare, Hat, OpenHat, Shaker, Tom) { Level = -0.5 };

    public static Kit Club { get; } = new(ClubKick, Clap, Hat, OpenHat, Shaker, Tom) { Level = 0.5 };

    /// <summary>
    /// Keeps Club's Level of 0.5, its kick and its hats.
    /// </summary>
    public static Kit Festival { get; } = Club with { Snare = ClapSnare, Percussion = Ride, SnareReverb = 0.3 };

    /// <summary>
    /// On the right of the equals sign, Snare and Tom mean this class's drums and not Pop's, so the
    /// snare here starts from Snare and not from Pop's ClapSnare. Level stays at Pop's -0.5.
    /// </summary>
    public static Kit Retro { get; } = Pop with
    {
        Snare = Snare with { Seconds = 0.22, Skin = (165, 1.8, 0.06), Rattle = (1.3, 600, 7500, 0.16), Width = 0.6 },
        Tom = Tom with { Skin = (125, 2.4, 0.16), Overtone = 0 },
        SnareReverb = 0.45,
    };

    public static Kit Dusty { get; } = new(
        SoftKick with { Drive = 2.6 },
        Snare with { Rattle = (1.7, 700, 5200, 0.055), Drive = 2.2 },
        Hat with { Rattle = (0.6, 5000, 9500, 0.02) },
        OpenHat with { Rattle = (0.6, 4500, 9000, 0.1) },
        Tambourine,
        Tom)
    { Level = 0.5, SnareReverb = 0.12 };

    public static Kit Trap { get; } = new(TightKick, ClapSnare with { Skin = (260, 1.4, 0.02) }, Hat, OpenHat, Rim, Tom);

    /// <summary>
    /// A shortened open hat, 0.08 in place of 0.17, sits in the closed hat's place, and Ride in the
    /// open hat's.
    /// </summary>
    public static Kit Rock { get; } =
        new(TightKick with { Overtone = 0.3, Click = 1.5 }, Snare, OpenHat with { Seconds = 0.08 }, Ride, Tambourine, Tom);

    public static Kit Bar { get; } = Rock with { Kick = SoftKick, Hat = Hat, Level = -2 };

    public static Kit Porch { get; } = new(SoftKick, Clap, Shaker, Tambourine, Tambourine, Tom) { Level = -3 };

    /// <summary>
    /// Percussion and Tom share one Conga setting, so an edit to it changes both.
    /// </summary>
    public static Kit Latin { get; } = Pop with
    {
        Snare = Snare with { Skin = (270, 1.3, 0.03), Rattle = (1.2, 1400, 7500, 0.03) },
        Hat = Shaker,
        Percussion = Conga,
        Tom = Conga,
    };

    public static Kit Breakbeat { get; } =
        new(TightKick, Snare with { Skin = (215, 1.6, 0.035), Drive = 2.2 }, Hat, Ride, Shaker, Tom) { Level = 0.5 };

    /// <summary>
    /// The snare is a new Drum, so nothing of Snare carries over. Click = 0 has to be written out
    /// to silence the 0.9 that TightKick brings.
    /// </summary>
    public static Kit Chip { get; } = Pop with
    {
        Kick = TightKick with { Click = 0, Drive = 3 },
        Snare = new Drum(0.1) { Skin = (210, 2.2, 0.025), Rattle = (1.6, 400, 9000, 0.06), Drive = 2 },
        Hat = Hat with { Metal = 0 },
        SnareReverb = 0.08,
    };

    /// <summary>Timpani on G for the kick, with the D below as the low tom.</summary>
    public static Kit Orchestra { get; } = new(Timpani, Snare, Hat, OpenHat, Tambourine, Timpani) { Level = -4, SnareReverb = 0.4 };
}
