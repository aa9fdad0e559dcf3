/*
 * Builds one obstacle that holds both shapes, each with its own tagged collider, and hands their
 * transforms to the Obstacle component on the root. The spike ball sits under the mesh holder and
 * the wall beside it, so moving the holder leaves the wall where it is.
 */
using Quorvex.Gameplay;

namespace Quorvex.Scenes;

/// <summary>A pooled obstacle, which shows as a spike ball or as a wall.</summary>
internal static class ObstacleTemplate
{
    private static readonly Bounds SpikeBall = new(Vector3.Zero, new(0.7f, 0.7f, 0.3f));
    /// <summary>
    /// The centre lies half a length forward, so the wall starts at the object's origin and reaches
    /// away along Z.
    /// </summary>
    private static readonly Bounds Wall = new(new(0f, 0f, ObstacleModels.WallLength / 2f), new(0.7f, 2f, ObstacleModels.WallLength));

    public static SceneObject Build() => new SceneObject("Obstacle")
        .Containing(
            new SceneObject("Meshes").As(out var meshes).Containing(
                Shape("SpikeBall", SpikeBall, ObstacleModels.SpikeBall()).As(out var spikeBall)),
            Shape("Wall", Wall, ObstacleModels.Wall()).As(out var wall),
            OrderLabel.Build(out var label))
        .With(new Obstacle
        {
            meshHolder = meshes.Transform,
            text_debug = label,
            transform_spikeball = spikeBall.Transform,
            transform_wall = wall.Transform,
        });

    private static SceneObject Shape(string name, Bounds body, SceneObject look) =>
        new SceneObject(name).Tagged(Obstacle.Tag).With(new Collider { Shape = body }).Containing(look);
}
