using Stagecore.Rendering;
using static Quorvex.Scenes.Noise;

namespace Quorvex.Scenes;

/// <summary>The white shapes that the stages' lights and mists are drawn with.</summary>
internal static class StagePictures
{
    public static readonly Sprite Spot = Sprite.Unit(Glows.Spot);

    public static readonly Sprite Band = Sprite.Unit(Glows.Band);

    /// <summary>A neon tube from bottom to top: a narrow core in a wide halo.</summary>
    public static readonly Sprite Tube = Of(64, p => (0.72f * Step(0.26f, 0.1f, MathF.Abs(p.X))) + (0.28f * Glows.Falloff(p.X)));

    /// <summary>A searchlight that widens from its foot, which is its pivot.</summary>
    public static readonly Sprite Cone =
        Rising(128, (x, y) => Glows.Falloff(x / (0.06f + (0.94f * y))) * (1f - y) * Step(0f, 0.1f, y)).Soft();

    /// <summary>A shaft of even width that fades upwards from its foot, which is its pivot.</summary>
    public static readonly Sprite Shaft = Rising(64, (x, y) => Glows.Falloff(x) * (1f - y) * (1f - y) * Step(0f, 0.1f, y));

    public static readonly Sprite Cloud = Of(
        128, p => Step(0.25f, 0.85f, Noise.Cloud((p * 2.2f) + new Vector2(7f))) * Step(1f, 0.25f, p.Length())).Soft();

    /// <summary>A star with four points.</summary>
    public static readonly Sprite Sparkle = Of(64, p =>
        Glows.Falloff(p.Length() * 2.5f)
        + (0.7f * Glows.Falloff(p.Length()) * Step(0.09f, 0f, MathF.Min(MathF.Abs(p.X), MathF.Abs(p.Y)))));

    /// <summary>An arrowhead that points up.</summary>
    public static readonly Sprite Chevron = Of(
        64, p => Step(0.36f, 0.2f, MathF.Abs(p.Y - 0.55f + (MathF.Abs(p.X) * 1.2f))) * Step(0.95f, 0.8f, MathF.Abs(p.X)));

    /// <summary>Paints a square sprite by the points from (-1, -1) to (1, 1).</summary>
    public static Sprite Painted(int size, Func<Vector2, Color> colorAt) =>
        Sprite.Unit(Texture.Paint(size, size, uv => colorAt((uv * 2f) - Vector2.One)));

    private static Sprite Soft(this Sprite sprite) => sprite with { Texture = sprite.Texture.AsSoft() };

    private static Sprite Of(int size, Func<Vector2, float> alphaAt) => Sprite.Unit(Glows.Shape(size, alphaAt));

    private static Sprite Rising(int size, Func<float, float, float> alphaAt) =>
        Of(size, p => alphaAt(p.X, (p.Y + 1f) / 2f)) with { Pivot = new Vector2(0.5f, 0f) };
}
