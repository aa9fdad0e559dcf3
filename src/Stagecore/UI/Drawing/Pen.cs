namespace Stagecore.UI;

/// <summary>What an object inherits from its ancestors when it is drawn.</summary>
/// <param name="Warp">Carries what is drawn to the screen.</param>
internal record struct Pen(Matrix3x2 Warp, Color Tint, Clip Clip)
{
    public static Pen ForScreen => new(Matrix3x2.Identity, Color.White, new Clip(new Rect(0f, 0f, Display.Width, Display.Height)));

    public readonly float Scale => ScaleOf(Warp);

    public static float ScaleOf(in Matrix3x2 matrix) => MathF.Sqrt(Math.Abs(matrix.GetDeterminant()));
}

/// <summary>The part of the screen that may be drawn on, and the innermost rectangle with a fading rim, in pixels.</summary>
internal readonly record struct Clip(Rect Area, Rect SoftArea = default, Vector2 Softness = default)
{
    public Clip Within(Rect area, Vector2 softness = default) =>
        (softness == default ? this : this with { SoftArea = area, Softness = softness }) with { Area = Area.Intersection(area) };
}

/// <summary>A rounded rectangle and what fills it.</summary>
internal readonly record struct Shape(Rect Area, Color Color)
{
    public float Radius { get; init; }

    public float Blur { get; init; }

    public Gradient? Gradient { get; init; }

    public float BorderWidth { get; init; }

    public Color BorderColor { get; init; }

    /// <summary>The share of a full turn that is drawn, clockwise from the top.</summary>
    public float Sweep { get; init; } = 1f;

    public Rendering.Texture? Texture { get; init; }

    /// <summary>Texture coordinates of what is drawn.</summary>
    public Rect Source { get; init; }

    /// <summary>When set, only this piece of the area is drawn.</summary>
    public Rect? Part { get; init; }
}
