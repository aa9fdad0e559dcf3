namespace Stagecore.UI;

/// <summary>Something that a canvas draws. It lets taps through; see <see cref="HitArea"/>.</summary>
public abstract class Graphic : Element
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Runs <see cref="Color"/> over into a second colour.</summary>
    public Gradient? Gradient { get; set; }

    public Shadow? Shadow { get; set; }

    /// <summary>Fades all of it: both colours, border and shadow.</summary>
    public float Opacity { get; set; } = 1f;

    private protected Pen PenFor(in Pen pen) =>
        pen with { Warp = RectTransform.ToScreen * pen.Warp, Tint = pen.Tint.WithAlpha(pen.Tint.A * Opacity) };
}

/// <summary>The colour reached at the far side of a graphic, and the direction in which that side lies.</summary>
public readonly record struct Gradient(Color End, Vector2 Direction)
{
    public static Gradient Down(Color end) => new(end, -Vector2.UnitY);

    public static Gradient Diagonal(Color end) => new(end, new Vector2(1f, -1f));

    internal Color At(Color start, Vector2 point, Rect area)
    {
        var fromMiddle = (point - area.Center) / Vector2.Max(area.Size, Vector2.One);
        var reach = Math.Abs(Direction.X) + Math.Abs(Direction.Y);
        return Color.Lerp(start, End, Math.Clamp(0.5f + (Vector2.Dot(fromMiddle, Direction) / reach), 0f, 1f));
    }
}

/// <summary>A blurred copy of a graphic's outline behind it; bright and without an offset, it is a glow.</summary>
public readonly record struct Shadow(Color Color, float Blur, Vector2 Offset = default);
