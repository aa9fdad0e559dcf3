/*
 * Checks particle systems and trails by how many particles live and where their vertices lie.
 * Tests let the host run, or call Prewarm to simulate ahead, and then read Count or the geometry
 * that Drawn has the renderer build. Two settings serve them: a steady stream along X and a single
 * burst.
 */
using Stagecore.Effects;
using Stagecore.Rendering;

namespace Stagecore.Tests.Effects;

public sealed class EffectTests : IDisposable
{
    /// <summary>
    /// Ten a second for 2 s keep about 20 alive, and at speed 3 the oldest is near X = 6. Size 0
    /// puts the vertices of a particle at its centre, so they give its position.
    /// </summary>
    private static readonly ParticleSettings stream = new() { Rate = 10f, Lifetime = 2f, Direction = Vector3.UnitX, Speed = 3f, Size = 0f };
    private static readonly ParticleSettings puff = new() { Burst = 5, Lifetime = 0.5f };

    private readonly TestHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_prewarmed_system_is_full_at_once_and_all_in_its_new_colours()
    {
        var system = host.Add(Particles(stream));
        host.Run(1);

        system.StartColor = new ColorRange(Color.Red, Color.Blue);
        // Seven seconds are longer than the lifetime of 2, so the particles emitted in the old
        // colour are all gone.
        system.Prewarm(7f);

        var drawn = Drawn(system);
        Assert.InRange(system.Count, 19, 20);
        Assert.InRange(drawn.Max(vertex => vertex.Position.X), 5.6f, 6.01f);
        // Each mix of red and blue has no green and a red and blue that add up to 1.
        Assert.All(drawn, vertex => Assert.Equal((0f, 1f), (vertex.Color.G, MathF.Round(vertex.Color.R + vertex.Color.B, 3))));
        // Many different reds show that the particles draw their own mix from the range.
        Assert.True(drawn.DistinctBy(vertex => vertex.Color.R).Count() > 10);
    }

    [Theory]
    [InlineData(0f, 0)]
    [InlineData(1f, 6)]
    [InlineData(3f, 17)]
    public void The_simulation_speed_sets_the_pace_of_the_emission(float speed, int count)
    {
        var system = host.Add(Particles(stream));
        system.SimulationSpeed = speed;

        host.Run(0.55);

        // The first particle comes at time 0: 0.55 s give those at 0 to 0.5, which is 6, and at
        // speed 3 the 1.65 s give 17. At speed 0 not even the first appears.
        Assert.Equal(count, system.Count);
    }

    [Fact]
    public void A_burst_waits_to_be_played_plays_its_children_and_is_gone_after_its_life()
    {
        var (parent, child) = (host.Add(Particles(puff)), Particles(puff));
        // The object between them has no particle system, so Play must look deeper than the direct
        // children.
        parent.SceneObject.Containing(new SceneObject("Group").Containing(new SceneObject("Child").With(child)));
        host.Step();
        Assert.False(parent.IsPlaying);

        parent.Play();
        host.Run(0.4);
        Assert.Equal((5, 5), (parent.Count, child.Count));

        // At 0.6 s the life of 0.5 s is over, and with no particles left and none to come both
        // systems stop by themselves.
        host.Run(0.2);
        Assert.False(parent.IsPlaying || child.IsPlaying);
    }

    [Fact]
    public void A_trail_covers_only_the_recent_way_and_forgets_it_when_hidden()
    {
        var trail = host.Add(new Trail(Material.Additive(Color.White)) { Lifetime = 0.25f });
        for (var frame = 1; frame <= 60; frame++)
        {
            trail.SceneObject.At(frame / 60f, 0, 0);
            host.Step();
        }

        // Faded vertices may remain in the geometry, so those with no alpha are left out.
        var visible = Drawn(trail).Where(vertex => vertex.Color.A > 0f).Select(vertex => vertex.Position.X).ToArray();
        // The object moves one unit a second, so the last 0.25 s cover X from 0.75 to 1.
        Assert.Equal(0.75f, visible.Min(), 0.01f);
        Assert.Equal(1f, visible.Max(), 0.01f);

        // Hiding and showing again must drop the old points, or the trail would stretch from where
        // it was last seen.
        trail.SceneObject.Inactive().Active = true;
        Assert.Empty(Drawn(trail));
    }

    private static ParticleSystem Particles(ParticleSettings settings) => new(settings, Material.Additive(Color.White));

    private static Vertex[] Drawn(DynamicRenderer renderer)
    {
        var geometry = new Geometry();
        // Builds the geometry directly for a fixed viewpoint, so no picture has to be rendered.
        renderer.Build(geometry, new Viewpoint(new Vector3(0, 0, -10), Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ));
        return geometry.Vertices.ToArray();
    }
}
