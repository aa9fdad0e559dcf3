using Quorvex.Gameplay;
using Stagecore.Animation;
using Stagecore.Rendering;
using static Quorvex.Scenes.Scenery;

namespace Quorvex.Scenes;

/// <summary>What stands beyond the fog. From the road, the sky reaches about 95 units to either side and 90 up.</summary>
internal static class Sky
{
    public const float Distance = 250f;

    private const int Order = Renderer.MeltingOrder - 1;

    public static Material Glow(Color tint, Texture? texture = null) =>
        new() { Tint = tint, Texture = texture, Blend = Blend.Additive, FogAmount = 0f };

    /// <summary>A light in the sky; see <see cref="Scenery.Light"/>.</summary>
    public static SpriteRenderer Light(Sprite sprite, float strength = 1f) =>
        new SpriteRenderer(sprite, Glow(Grey(strength))).Behind();

    /// <summary>A thing in the sky that hides what is behind it.</summary>
    public static SpriteRenderer Body(Sprite sprite) =>
        new SpriteRenderer(sprite, new Material { Blend = Blend.Alpha, FogAmount = 0f }).Behind();

    /// <summary>Sorts a renderer behind all that comes out of the fog, and keeps it out of the road's mirror.</summary>
    public static T Behind<T>(this T renderer)
        where T : Renderer
    {
        (renderer.SortingOrder, renderer.IsReflected) = (Order, false);
        return renderer;
    }

    public static SpriteRenderer Colored(this SpriteRenderer sprite, Color color)
    {
        sprite.Color = color;
        return sprite;
    }

    public static SceneObject InSky(this SpriteRenderer sprite, float x, float y, float width, float height, float nearer = 0f) =>
        sprite.Placed().At(x, y, Distance - nearer).Scaled(width, height, 1);

    /// <summary>A field of stars that thins out towards the haze, a few of which twinkle.</summary>
    public static SceneObject Stars(int count, float lowest = 18f)
    {
        var dice = new Random(count);
        var field = new MeshBuilder();
        for (var i = 0; i < count; i++)
        {
            var place = Place();
            var size = dice.Range(0.9f, 2f);
            field.Paint(Grey(dice.Range(0.25f, 1f) * Noise.Step(lowest, lowest + 35f, place.Y))).At(place).Quad(size, size);
        }

        var stars = field.Drawn(Glow(Color.White, Glows.Spot)).Behind().Placed().Named("Stars");
        return stars.Containing(Enumerable.Range(0, 6).Select(_ =>
        {
            var place = Place();
            var star = Light(StagePictures.Sparkle, 0.7f).InSky(place.X, MathF.Max(place.Y, 50f), 6f, 6f, nearer: -20f);
            return Group("Twinkle", star.With(new RandomAngle())).With(new RandomShowOff());
        }));

        Vector3 Place() => new(dice.Range(-125f, 125f), dice.Range(lowest, 110f), Distance + 20f);
    }

    /// <summary>A glow along the horizon that the road mirrors.</summary>
    public static SceneObject Dawn(SpriteRenderer glow, float width, float height)
    {
        glow.IsReflected = true;
        return glow.InSky(0f, 4f, width, height, nearer: 50f).LitBy(new FogColor());
    }

    /// <summary>Rocks an object to and fro about z for ever.</summary>
    public static SceneObject Sweeping(this SceneObject beam, float from, float to, float seconds) =>
        beam.Turned(0, 0, from).With(new Sweep { To = to, Seconds = seconds });

    private sealed class Sweep : Component
    {
        public float To { get; init; }

        public float Seconds { get; init; }

        protected override void Start() =>
            Transform.TurnTo(Vector3.UnitZ * To, Seconds).Eased(Ease.InOutSine).Looped(mode: LoopMode.Yoyo);
    }
}
