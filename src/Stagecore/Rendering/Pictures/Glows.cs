namespace Stagecore.Rendering;

/// <summary>The soft white shapes that lights and particles are drawn with.</summary>
public static class Glows
{
    /// <summary>A round light, brightest in the middle and gone at the rim.</summary>
    public static readonly Texture Spot = Shape(64, point => Falloff(point.Length())).AsSoft();

    /// <summary>A light that fades to the left and right and is even from bottom to top.</summary>
    public static readonly Texture Band = Shape(64, point => Falloff(MathF.Abs(point.X))).AsSoft();

    /// <summary>Paints white with the alpha given for each point of the square from (-1, -1) to (1, 1).</summary>
    public static Texture Shape(int size, Func<Vector2, float> alphaAt) =>
        Texture.Paint(size, size, uv => Color.White.WithAlpha(alphaAt((uv * 2f) - Vector2.One)));

    /// <summary>From 1 at a distance of 0 smoothly down to 0 at a distance of 1.</summary>
    public static float Falloff(float distance)
    {
        var rest = Math.Clamp(1f - (distance * distance), 0f, 1f);
        return rest * rest / (1f + (5f * distance * distance));
    }
}
