namespace Composer.Levels;

/// <summary>Lays a song's lead line on the road: its strongest notes become boxes, and its contour their lanes.</summary>
internal sealed class Choreographer(Score score, Challenge challenge, LevelFormat format)
{
    private const double RoomAroundDouble = 0.33;

    private readonly List<Slash> slashes = [];
    private double lastDoubleTime;

    public Level Arrange()
    {
        var picked = PickCues();
        var timesPlayed = new Dictionary<Mood, int>();
        foreach (var passage in picked.GroupBy(pick => pick.Section, pick => pick.Cue))
        {
            // A returning section comes back mirrored: familiar to the ear, new to the hand.
            var mood = passage.Key.Mood;
            timesPlayed[mood] = timesPlayed.GetValueOrDefault(mood) + 1;
            int side = timesPlayed[mood] % 2 == 1 ? 1 : -1;
            int[] pitches = [.. passage.Select(cue => cue.Pitch).Order()];
            foreach (var cue in passage)
            {
                double nextTime = slashes.Count + 1 < picked.Count ? picked[slashes.Count + 1].Cue.Time : double.MaxValue;
                Place(cue, ContourLane(cue, pitches, mood, side), side, nextTime - cue.Time);
            }
        }

        return new Level(slashes, new ObstaclePlanner(score, challenge, slashes).Plan(format.Spikes, format.Walls));
    }

    /// <summary>Keeps the notes that stand out most, as far as they leave the player time between them.</summary>
    private List<(Section Section, Cue Cue)> PickCues()
    {
        var picked = new List<(Section Section, Cue Cue)>();
        var candidates = score.Sections.SelectMany(section => section.Cues, (section, cue) => (section, cue));
        foreach (var (section, cue) in candidates.OrderByDescending(candidate => Math.Round(candidate.cue.Weight, 3)))
        {
            double gap = Math.Max(challenge.ShortestGap(section.Mood), format.ShortestGap);
            if (cue.Time >= Level.FirstBoxTime && picked.All(other => Math.Abs(other.Cue.Time - cue.Time) >= gap))
            {
                picked.Add((section, cue));
            }
        }

        return [.. picked.OrderBy(pick => pick.Cue.Time)];
    }

    /// <summary>Spreads a passage's pitches over the road by rank, so that a narrow tune still uses its width.</summary>
    private int ContourLane(Cue cue, int[] pitches, Mood mood, int side)
    {
        double rank = (Array.IndexOf(pitches, cue.Pitch) + Array.LastIndexOf(pitches, cue.Pitch) + 1.0) / pitches.Length - 1;
        double reach = challenge.Difficulty == 1 && mood != Mood.Chorus ? 1.49 : 2.3;
        return Level.MiddleLane + side * (int)Math.Round(rank * reach);
    }

    private void Place(Cue cue, int wanted, int side, double timeToNext)
    {
        if (slashes.Count == 0)
        {
            slashes.Add(new Slash(cue.Time, cue.Pitch, Level.MiddleLane, Blade.Red, Cut.Down));
            return;
        }

        var last = slashes[^1];
        double gap = cue.Time - last.Time;
        double reach = Math.Min(challenge.WidestLeap, (gap - Playability.SettleSeconds) * challenge.HandSpeed);
        if (wanted == last.Lane && challenge.Difficulty > 1)
        {
            // Past the easy songs every change of pitch is a move, which turns scales into sweeps.
            int step = side * Math.Sign(cue.Pitch - last.Pitch);
            wanted += wanted + step is >= 0 and < Level.Lanes ? step : -step;
        }

        int lane = Enumerable.Range(0, Level.Lanes)
            .Where(candidate => Math.Abs(candidate - last.Place) <= Math.Max(reach, 0.5))
            .MinBy(candidate => Math.Abs(candidate - wanted));
        var slash = new Slash(cue.Time, cue.Pitch, lane, BladeFor(lane, last), CutFor(lane, last));
        bool isAccent = (cue.OnDownbeat || cue.Length > 2 * RoomAroundDouble) && Math.Min(gap, timeToNext) >= RoomAroundDouble;
        if (format.Doubles && isAccent && cue.Time - lastDoubleTime >= challenge.SecondsBetweenDoubles)
        {
            // The twin goes on the side the runner comes from, so that the move is never longer for it.
            bool twinOnLeft = lane > last.Place || lane == Level.Lanes - 1;
            slash = slash with { Lane = twinOnLeft ? lane - 1 : lane, Cut = Cut.Down, IsDouble = true };
            lastDoubleTime = cue.Time;
        }

        slashes.Add(slash);
    }

    // Each blade takes its own side of the road; in the middle, and on a repeated lane, they take turns.
    private static Blade BladeFor(int lane, Slash last) =>
        lane == Level.MiddleLane || lane == last.Lane ? (last.Blade == Blade.Red ? Blade.Blue : Blade.Red)
        : lane < Level.MiddleLane ? Blade.Blue
        : Blade.Red;

    private static Cut CutFor(int lane, Slash last) =>
        lane < last.Lane ? Cut.Left
        : lane > last.Lane ? Cut.Right
        : last.Cut == Cut.Down ? Cut.Up
        : Cut.Down;
}
