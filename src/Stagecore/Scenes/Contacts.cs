/*
 * Compares the world bounds of enabled probes with those of enabled bodies and reports a pair
 * once, when its overlap begins. Colliders enter and leave through their OnEnabled and OnDisabled,
 * and touching remembers pairs between Detect calls. A pair that separates or loses a collider is
 * forgotten, so it can be reported again.
 */
namespace Stagecore;

/// <summary>Finds, after each fixed step, the probes and colliders that have begun to touch.</summary>
internal sealed class Contacts
{
    private readonly List<Collider> probes = [];
    private readonly List<Collider> bodies = [];
    private readonly List<(Collider Probe, Collider Body)> touching = [];
    private readonly List<(Collider Probe, Collider Body)> begun = [];

    public void Add(Collider collider) => (collider.IsProbe ? probes : bodies).Add(collider);

    public void Remove(Collider collider)
    {
        (collider.IsProbe ? probes : bodies).Remove(collider);
        for (var i = touching.Count - 1; i >= 0; i--)
        {
            if (touching[i].Probe == collider || touching[i].Body == collider)
            {
                touching.RemoveAt(i);
            }
        }
    }

    public void Detect()
    {
        foreach (var probe in probes)
        {
            var reach = probe.WorldBounds;
            foreach (var body in bodies)
            {
                if (!reach.Overlaps(body.WorldBounds))
                {
                    touching.Remove((probe, body));
                }
                else if (!touching.Contains((probe, body)))
                {
                    touching.Add((probe, body));
                    begun.Add((probe, body));
                }
            }
        }

        // Callbacks run only after the search, because one that enables or disables a collider
        // changes the lists looped over above.
        foreach (var (probe, body) in begun)
        {
            Tell(probe, body);
            Tell(body, probe);
        }

        begun.Clear();
    }

    private static void Tell(Collider own, Collider other)
    {
        var components = own.SceneObject.Components;
        // Both are checked before each call, since an earlier callback may have stopped either
        // collider.
        for (var i = 0; i < components.Count && own.IsRunning && other.IsRunning; i++)
        {
            components[i].Call(Callback.Contact, other);
        }
    }
}
