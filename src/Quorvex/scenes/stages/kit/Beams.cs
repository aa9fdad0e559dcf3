using Quorvex.Gameplay;
using Stagecore.Rendering;
using static Quorvex.Scenes.Scenery;

namespace Quorvex.Scenes;

/// <summary>The four groups of beams: two that rise from the horizon at the screen's edges, and two that shine down from above.</summary>
internal static class Beams
{
    private const float Distance = 112f;

    /// <summary>Stands a beam, which points up, at the foot of one side of the sky.</summary>
    public static SceneObject FromBelow(int side, params IEnumerable<SceneObject> parts) =>
        Group("Bottom light", Group("Beam", parts).Sweeping(side * 14f, side * 40f, 3.3f + (side * 0.4f)))
            .At(side, 0f, Distance)
            .With(new LightBottomPositionByResolutionRatio())
            .LitBy(side < 0 ? new BottomLeftLight() : new BottomRightLight());

    /// <summary>Hangs a beam, which points up, upside down in one top corner.</summary>
    public static SceneObject FromAbove(int side, params IEnumerable<SceneObject> parts) =>
        Group("Top light", parts)
            .At(side * 40f, 50f, Distance)
            .Sweeping(side * 128f, side * 156f, 4.1f - (side * 0.5f))
            .LitBy(side < 0 ? new TopLeftLed() : new TopRightLed());

    /// <summary>A searchlight of a bright core in a wide glow.</summary>
    public static SceneObject Searchlight(int side, out SpriteRenderer core, out SpriteRenderer glow)
    {
        (core, glow) = (Sky.Light(StagePictures.Cone, 0.5f), Sky.Light(StagePictures.Cone, 0.45f));
        return FromBelow(side, core.Placed().Scaled(3.5f, 60f, 1f), glow.Placed().Scaled(12f, 48f, 1f));
    }

    /// <summary>A faint shaft of one colour from above.</summary>
    public static SceneObject Skylight(int side, Color color) =>
        FromAbove(side, Sky.Light(StagePictures.Cone, 0.2f).Colored(color).Placed().Scaled(11f, 42f, 1f));

    /// <summary>A fan of thin rays that point up from its origin.</summary>
    public static MeshRenderer Fan(int count, float degreesApart, float width, float strength)
    {
        var fan = new MeshBuilder().Paint(Grey(strength));
        for (var i = 0; i < count; i++)
        {
            var way = Vector3.Transform(Vector3.UnitY, Euler.ToRotation(0f, 0f, (i - ((count - 1) / 2f)) * degreesApart));
            fan.Line(Vector3.Zero, way * 85f, width, Vector3.UnitZ);
        }

        return fan.Drawn(Sky.Glow(Color.White, StagePictures.Shaft.Texture)).Behind();
    }
}
