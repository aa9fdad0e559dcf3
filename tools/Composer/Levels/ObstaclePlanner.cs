namespace Composer.Levels;

/// <summary>Sets obstacles on the beat: beside the runner's path to frame it, and on it only in the melody's rests.</summary>
internal sealed class ObstaclePlanner(Score score, Challenge challenge, List<Slash> slashes)
{
    private const double LongestWall = 1.6;
    private const double TimeToDodge = 0.75;

    private readonly List<Obstacle> obstacles = [];

    public List<Obstacle> Plan(bool spikes, bool walls)
    {
        double freeFrom = Level.FirstObstacleTime;
        int spikesSinceWall = 0;
        foreach (var section in score.Sections.Where(section => spikes && section.Mood != Mood.Ending))
        {
            for (int beat = 0; beat < section.Beats; beat++)
            {
                double time = section.TimeOf(beat);
                if (time < Level.FirstObstacleTime || TryDodge(time) || time < freeFrom)
                {
                    continue;
                }

                double wallLength = Math.Floor(LongestWall / score.BeatSeconds) * score.BeatSeconds;
                bool walled = walls && spikesSinceWall >= 2 && TryFlank(time, wallLength);
                if (walled || TryFlank(time, 0))
                {
                    spikesSinceWall = walled ? 0 : spikesSinceWall + 1;
                    freeFrom = obstacles[^1].End + challenge.SecondsBetweenObstacles;
                }
            }
        }

        return obstacles;
    }

    /// <summary>In a rest, a spike ball comes down the lane of the last box and sends the runner on to the next.</summary>
    private bool TryDodge(double time)
    {
        var last = slashes.LastOrDefault(slash => slash.Time <= time);
        return challenge.Rank > 1
            && last is { IsDouble: false }
            && time - last.Time >= TimeToDodge
            && obstacles.TrueForAll(other => other.End < last.Time)
            && TryAdd(new Obstacle(time, last.Lane));
    }

    /// <summary>Takes the nearest safe lane on each side of the path; walls keep to the edges of the road.</summary>
    private bool TryFlank(double time, double length)
    {
        int first = Math.Max(0, slashes.FindLastIndex(slash => slash.Time <= time));
        var passed = slashes.Skip(first).TakeWhile((_, i) => i == 0 || slashes[first + i - 1].Time < time + length).ToList();
        var road = Enumerable.Range(0, Level.Lanes);
        var leftwards = road.Where(lane => lane <= passed.Min(slash => slash.Lane) - challenge.Clearance).Reverse();
        var rightwards = road.Where(lane => lane >= passed.Max(slash => slash.LastLane) + challenge.Clearance);
        bool TrySide(IEnumerable<int> lanes) =>
            lanes.Any(lane => (length == 0 || lane is 0 or Level.Lanes - 1) && TryAdd(new Obstacle(time, lane, length)));

        bool left = TrySide(leftwards);
        return (left && challenge.Difficulty == 1) || TrySide(rightwards) || left;
    }

    private bool TryAdd(Obstacle obstacle)
    {
        bool fair = Playability.IsFair(obstacle, slashes);
        if (fair)
        {
            obstacles.Add(obstacle);
        }

        return fair;
    }
}
