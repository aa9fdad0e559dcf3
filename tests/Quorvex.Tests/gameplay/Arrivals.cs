using Quorvex.Gameplay;

namespace Quorvex.Tests.Gameplay;

/// <summary>Measures how far from the runner's place in their lane the slashed boxes are drawn at their notes.</summary>
internal sealed class Arrivals
{
    private readonly Dictionary<Ball, List<(float TimeLeft, Vector3 Place)>> sightings = [];
    private readonly GamePlay play;

    public Arrivals(GamePlay play)
    {
        this.play = play;
        play.player.onBoxSlashed += OnSlashed;
    }

    public float Furthest { get; private set; }

    /// <summary>To be called after every frame.</summary>
    public void Watch()
    {
        foreach (var box in play.platform.boxList)
        {
            sightings.TryAdd(box, []);
            sightings[box].Add((box.TimeToArrive, box.Transform.DrawMatrix.Translation));
        }
    }

    // A note falls between two frames, and in the second the box is gone; so its last drawn motion is carried on to the note.
    private void OnSlashed(Ball box)
    {
        var (last, earlier) = (sightings[box][^1], sightings[box].FindLast(seen => seen.TimeLeft > 0.15f));
        var atNote = Vector3.Lerp(earlier.Place, last.Place, earlier.TimeLeft / (earlier.TimeLeft - last.TimeLeft));
        Furthest = Math.Max(Furthest, Vector3.Distance(atNote, box.appearPos with { Z = 0f }));
    }
}
