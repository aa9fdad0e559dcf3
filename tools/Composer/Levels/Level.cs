namespace Composer.Levels;

internal enum Blade
{
    Blue,
    Red,
}

/// <summary>The arrow on a box, numbered as the game numbers it.</summary>
internal enum Cut
{
    Left = 1,
    Right,
    Up,
    Down,
}

/// <summary>One swing at one note: a box, or a double that also takes the lane to its right.</summary>
internal sealed record Slash(double Time, int Pitch, int Lane, Blade Blade, Cut Cut, bool IsDouble = false)
{
    public int LastLane => IsDouble ? Lane + 1 : Lane;

    /// <summary>Where the runner has to be: a double is only within reach from between its boxes.</summary>
    public double Place => (Lane + LastLane) / 2.0;

    public IEnumerable<(int Lane, Blade Blade)> Boxes => IsDouble ? [(Lane, Blade.Blue), (LastLane, Blade.Red)] : [(Lane, Blade)];
}

/// <summary>A spike ball, or a wall when it has a length in seconds.</summary>
internal sealed record Obstacle(double Time, int Lane, double Length = 0)
{
    public double End => Time + Length;
}

/// <summary>Everything that comes down the road in one song, in time order, on lanes 0 to 4.</summary>
internal sealed record Level(List<Slash> Slashes, List<Obstacle> Obstacles)
{
    public const int Lanes = 5;
    public const int MiddleLane = 2;

    /// <summary>The game drops boxes up to 3 seconds; the player gets a moment more to settle.</summary>
    public const double FirstBoxTime = 4;

    /// <summary>The game drops obstacles before 17 seconds.</summary>
    public const double FirstObstacleTime = 17.5;

    public int BoxCount => Slashes.Sum(slash => slash.Boxes.Count());
}
