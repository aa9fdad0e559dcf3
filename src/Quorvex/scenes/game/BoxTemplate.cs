using Quorvex.Gameplay;
using Stagecore.Effects;
using Stagecore.Rendering;

namespace Quorvex.Scenes;

/// <summary>A pooled box with all the looks it can take.</summary>
internal static class BoxTemplate
{
    private const float Size = 0.75f;

    private static readonly Mesh Cube = new MeshBuilder().Paint(Color.White).Box(new Vector3(Size), 0.08f).Build();

    public static SceneObject Build()
    {
        var (red, blue) = (Looks(Color.Red), Looks(Color.Blue));
        ParticleSystem[] lights = [Burst(Color.Red), Burst(Color.Blue)];
        ExplosionBox[] explosions = [Explosion(Color.Red), Explosion(Color.Blue)];
        return new SceneObject("Ball").Tagged(Ball.Tag)
            .Containing(new SceneObject("Meshes").As(out var meshes).Containing([.. red, .. blue]), OrderLabel.Build(out var label))
            .Containing(lights.Select(light => light.SceneObject))
            .Containing(explosions.Select(explosion => explosion.SceneObject))
            .With(new Collider { Shape = new Bounds(Vector3.Zero, new Vector3(Size)) }, new Ball
            {
                meshHolder = meshes.Transform,
                text_debug = label,
                boxArrRed = red,
                boxArrBlue = blue,
                lightColEffectArr = lights,
                explosionGroupArr = explosions,
            });
    }

    private static SceneObject[] Looks(Color color) =>
    [
        .. Enum.GetNames<LevelData.Direction>().Select(name => new SceneObject(name).With(new MeshRenderer(Cube, Material.Lit(color))).Inactive()),
    ];

    private static ExplosionBox Explosion(Color color)
    {
        var burst = Burst(color);
        return burst.SceneObject.Add(new ExplosionBox { trans = burst.Transform, particle = burst });
    }

    private static ParticleSystem Burst(Color color) => new SceneObject("Burst").Add(new ParticleSystem(
        new ParticleSettings { Burst = 20, Lifetime = 0.3f, Spread = 180f, Speed = 6f, Size = 0.4f },
        Material.Additive(color, Glows.Spot)));
}
