namespace Composer.Levels;

/// <summary>The rules a level must keep to be shipped: a human hand can clear it, and no box leads into an obstacle.</summary>
internal static class Playability
{
    /// <summary>What the runner's easing needs to catch up with the finger.</summary>
    public const double SettleSeconds = 0.05;

    // A quick hand manages 12 lanes a second. Moves are also measured from centre to centre, so the blades' reach is spare.
    private const double HandSpeed = 10;
    private const double ReactionSeconds = 0.3;
    private const double LureSeconds = 0.5;

    /// <summary>The least time in which any lane can be reached from any other.</summary>
    public static double RoadCrossingSeconds => TravelSeconds(Level.Lanes - 1);

    public static IEnumerable<string> Faults(Level level)
    {
        var rushed = level.Slashes.Zip(level.Slashes.Skip(1))
            .Where(pair => pair.Second.Time - pair.First.Time < TravelSeconds(pair.Second.Place - pair.First.Place))
            .Select(pair => $"the box at {pair.Second.Time:0.00} s cannot be reached in time");
        var traps = level.Obstacles
            .Where(obstacle => !IsFair(obstacle, level.Slashes))
            .Select(obstacle => $"a box lures the runner into the obstacle at {obstacle.Time:0.00} s");
        return rushed.Concat(traps);
    }

    public static bool IsFair(Obstacle obstacle, List<Slash> slashes) =>
        obstacle.End < slashes[^1].Time
        && !slashes.Any(slash => SharesLane(obstacle, slash, slash) && IsNear(obstacle, slash))
        && slashes.Zip(slashes.Skip(1)).All(pair => LeavesWay(obstacle, pair.First, pair.Second));

    private static bool IsNear(Obstacle obstacle, Slash slash) =>
        slash.Time > obstacle.Time - LureSeconds && slash.Time < obstacle.End + LureSeconds;

    /// <summary>Whether a player who heads for the next box after each slash gets there untouched.</summary>
    private static bool LeavesWay(Obstacle obstacle, Slash from, Slash to)
    {
        if (obstacle.End < from.Time || obstacle.Time > to.Time || !SharesLane(obstacle, from, to))
        {
            return true;
        }

        double arrival = from.Time + ReactionSeconds + TravelSeconds(to.Place - from.Place);
        return arrival < obstacle.Time && !SharesLane(obstacle, to, to);
    }

    private static bool SharesLane(Obstacle obstacle, Slash from, Slash to) =>
        obstacle.Lane >= Math.Min(from.Lane, to.Lane) && obstacle.Lane <= Math.Max(from.LastLane, to.LastLane);

    private static double TravelSeconds(double lanes) => SettleSeconds + Math.Abs(lanes) / HandSpeed;
}
