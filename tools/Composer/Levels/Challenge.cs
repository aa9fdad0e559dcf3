namespace Composer.Levels;

/// <summary>How much a level asks of the player, from rank 1 (the tutorial) to 10.</summary>
internal readonly record struct Challenge(int Rank)
{
    /// <summary>The song table's label: 1 easy, 2 medium, 3 hard.</summary>
    public int Difficulty => Rank <= 3 ? 1 : Rank <= 7 ? 2 : 3;

    public int SpeedPercent => 90 + 10 * Difficulty;

    /// <summary>Lanes a second that the level may ask for.</summary>
    public double HandSpeed => Between(4, 9);

    public int WidestLeap => Rank <= 4 ? 2 : Rank <= 8 ? 3 : 4;

    /// <summary>Lanes between the runner's path and an obstacle beside it.</summary>
    public int Clearance => Rank <= 2 ? 2 : 1;

    public double SecondsBetweenObstacles => Between(6, 1.6);

    public double SecondsBetweenDoubles => Rank == 1 ? double.PositiveInfinity : Between(26, 8);

    /// <summary>The least time between two boxes.</summary>
    public double ShortestGap(Mood mood) => 0.48 * Math.Pow(0.14 / 0.48, (Rank - 1) / 9.0) * (mood == Mood.Break ? 1.5 : 1);

    private double Between(double gentlest, double hardest) => double.Lerp(gentlest, hardest, (Rank - 1) / 9.0);
}
