using Stagecore.Rendering;

namespace Stagecore.UI;

/// <summary>A rectangle of colour or a tinted picture, which can be rounded, bordered, sliced or partly filled.</summary>
public sealed class Image : Graphic
{
    /// <summary>The corner radius that makes a pill or a disc of any size.</summary>
    public const float Round = 100_000f;

    public Sprite? Sprite { get; set; }

    /// <summary>A whole texture or a render texture, shown when there is no sprite.</summary>
    public Texture? Texture { get; set; }

    /// <summary>Shrinks the picture to fit rather than stretch it.</summary>
    public bool KeepsAspect { get; set; }

    /// <summary>The picture's rim in its own pixels, which keeps its size in canvas units while the middle stretches.</summary>
    public Insets Slices { get; set; }

    public float CornerRadius { get; set; }

    /// <summary>The border lies inside the rectangle.</summary>
    public float BorderWidth { get; set; }

    public Color BorderColor { get; set; } = Color.White;

    public FillMode FillMode { get; set; }

    /// <summary>The share that is drawn, from 0 to 1.</summary>
    public float Fill
    {
        get;
        set => field = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
    } = 1f;

    internal override void Draw(DrawList list, in Pen inherited)
    {
        var pen = PenFor(inherited);
        var texture = Sprite?.Texture ?? Texture;
        var textureSize = texture is null ? Vector2.One : new Vector2(texture.Width, texture.Height);
        var source = Sprite?.Region ?? Rect.Between(Vector2.Zero, textureSize);
        var area = RectTransform.Rect;
        if (KeepsAspect && texture is not null)
        {
            var half = source.Size * Math.Min(area.Width / source.Width, area.Height / source.Height) / 2f;
            area = Rect.Between(area.Center - half, area.Center + half);
        }

        if (FillMode == FillMode.Horizontal)
        {
            (area, source) = (area with { Width = area.Width * Fill }, source with { Width = source.Width * Fill });
        }

        if (Fill <= 0f || area.Width <= 0f || area.Height <= 0f)
        {
            return;
        }

        var sweep = FillMode == FillMode.Radial ? Fill : 1f;
        var shape = new Shape(area, Color) { Radius = CornerRadius, Sweep = sweep };
        if (Shadow is { } shadow)
        {
            list.Add(pen, shape with { Area = area.Moved(shadow.Offset), Color = shadow.Color, Blur = shadow.Blur });
        }

        shape = shape with { Gradient = Gradient, BorderWidth = BorderWidth, BorderColor = BorderColor, Texture = texture };
        if (texture is not null && Slices != default)
        {
            DrawSliced(list, pen, shape, source, textureSize);
        }
        else
        {
            list.Add(pen, shape with { Source = Rect.Between(source.Min / textureSize, source.Max / textureSize) });
        }
    }

    private void DrawSliced(DrawList list, in Pen pen, in Shape whole, Rect source, Vector2 textureSize)
    {
        var (low, high) = (new Vector2(Slices.Left, Slices.Bottom), new Vector2(Slices.Right, Slices.Top));
        var area = whole.Area;
        var squeeze = Vector2.Min(Vector2.One, area.Size / Vector2.Max(Slices.Total, Vector2.One));
        ReadOnlySpan<Vector2> cuts = [area.Min, area.Min + (low * squeeze), area.Max - (high * squeeze), area.Max];
        ReadOnlySpan<Vector2> sourceCuts = [source.Min, source.Min + low, source.Max - high, source.Max];
        for (var cell = 0; cell < 9; cell++)
        {
            var part = Cell(sourceCuts, cell);
            var uv = Rect.Between(part.Min / textureSize, part.Max / textureSize);
            list.Add(pen, whole with { Part = Cell(cuts, cell), Source = uv });
        }

        static Rect Cell(ReadOnlySpan<Vector2> cuts, int cell) =>
            Rect.Between(new Vector2(cuts[cell % 3].X, cuts[cell / 3].Y), new Vector2(cuts[(cell % 3) + 1].X, cuts[(cell / 3) + 1].Y));
    }
}

public enum FillMode
{
    /// <summary>From the left edge.</summary>
    Horizontal,

    /// <summary>Clockwise from the top.</summary>
    Radial,
}
