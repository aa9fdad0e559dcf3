namespace Quorvex.Gameplay;

/// <summary>What sets the flights of the road's items apart.</summary>
public sealed record FlightStyle
{
    /// <summary>Boxes and spike balls: in from the other side of the road, dipping and rolling upright.</summary>
    public static readonly FlightStyle Swooping = new();

    /// <summary>Long walls: straight down their lane.</summary>
    public static readonly FlightStyle Straight = new() { StartSide = 1f, Dives = false, Swerves = false };

    /// <summary>Up from under the road and outwards.</summary>
    public static readonly FlightStyle Rising = new()
    {
        StartSide = 0.25f,
        StartHeight = -1f,
        Dives = false,
        SideRate = 1.5f,
        RiseRate = 4f,
        AimDistance = 2f,
        CanBeLaidOut = false,
    };

    /// <summary>Where the flight begins sideways, as a multiple of the lane's x.</summary>
    public float StartSide { get; private init; } = -0.5f;

    /// <summary>Nothing for the lane's own height.</summary>
    public float? StartHeight { get; private init; }

    public bool Dives { get; private init; } = true;

    public bool Swerves { get; private init; } = true;

    /// <summary>Speed towards the lane for each unit of distance from it.</summary>
    public float SideRate { get; private init; } = 3f;

    /// <summary>The same for the height, and for the roll.</summary>
    public float RiseRate { get; private init; } = 3f;

    /// <summary>Nearer to the runner than this, the speed is no longer corrected.</summary>
    public float AimDistance { get; private init; } = 5f;

    public bool CanBeLaidOut { get; private init; } = true;
}
