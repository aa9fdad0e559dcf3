using Quorvex.Gameplay;
using Stagecore.Rendering;

namespace Quorvex.Scenes;

/// <summary>A pooled obstacle, which shows as a spike ball or as a wall.</summary>
internal static class ObstacleTemplate
{
    /// <summary>The road that passes in a second at the usual speed.</summary>
    private const float WallLength = 12f;

    private static readonly Bounds SpikeBall = new(Vector3.Zero, new(0.7f, 0.7f, 0.3f));
    private static readonly Bounds Wall = new(new(0f, 0f, WallLength / 2f), new(0.7f, 2f, WallLength));

    public static SceneObject Build() => new SceneObject("Obstacle")
        .Containing(
            new SceneObject("Meshes").As(out var meshes).Containing(Shape("SpikeBall", SpikeBall).As(out var spikeBall)),
            Shape("Wall", Wall).As(out var wall),
            OrderLabel.Build(out var label))
        .With(new Obstacle { meshHolder = meshes.Transform, text_debug = label, transform_spikeball = spikeBall.Transform, transform_wall = wall.Transform });

    private static SceneObject Shape(string name, Bounds body) => new SceneObject(name).Tagged(Obstacle.Tag).With(
        new Collider { Shape = body },
        new MeshRenderer(new MeshBuilder().Paint(Color.Yellow).At(body.Center).Box(body.Extents * 2f).Build(), Material.Lit(Color.White)));
}
