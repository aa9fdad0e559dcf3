/*
 * Writes shapes and laid-out text as quads of four vertices. Both Add methods work out the bounds
 * on screen, ask Reserve for a batch, and stop if it gives none because the clip hides them. They
 * then place each corner with the pen's Warp and colour it with its Tint. Lengths are in canvas
 * units until multiplied by the pen's scale, since the vertices carry pixels.
 */
namespace Stagecore.UI;

internal sealed partial class DrawList
{
    private const float ItalicShear = 0.2f;

    private static readonly Vector2[] Corners = [Anchor.BottomLeft, Anchor.BottomRight, Anchor.TopRight, Anchor.TopLeft];

    public void Add(in Pen pen, in Shape shape)
    {
        var scale = pen.Scale;
        // The strongest alpha among fill, gradient end and border decides, so a border around a
        // clear fill is still drawn.
        var alpha = Math.Max(Math.Max(shape.Color.A, shape.Gradient?.End.A ?? 0f), shape.BorderWidth > 0f ? shape.BorderColor.A : 0f);
        if (scale <= 0f || alpha * pen.Tint.A < Invisible)
        {
            return;
        }

        var brush = shape.Texture is not null ? Brush.Picture : IsFlat(pen, shape) ? Brush.Flat : Brush.Shape;
        // The soft edge straddles the outline and is at least a pixel wide: a blur of 3 at scale 2
        // makes it 12 pixels.
        var edge = Math.Max(1f, 2f * shape.Blur * scale);
        var drawn = shape.Part ?? shape.Area;
        // Half of the edge lies outside the shape, so the quad grows by that much, turned back
        // into canvas units: 12 / 2 / 2 = 3. A flat quad has no soft edge, and a part keeps its
        // own bounds.
        var quad = brush == Brush.Flat || shape.Part is not null ? drawn : drawn.Grown(edge / 2f / scale);
        if (Reserve(new BatchKey(brush, shape.Texture, pen.Clip), quad.Transformed(pen.Warp)) is not { } vertices)
        {
            return;
        }

        var half = shape.Area.Size * scale / 2f;
        // The radius is no smaller than the blur and no larger than half the shorter side.
        var radius = Math.Min(Math.Max(shape.Radius, shape.Blur) * scale, Math.Min(half.X, half.Y));
        foreach (var corner in Corners)
        {
            var point = quad.Min + (quad.Size * corner);
            var color = shape.Gradient?.At(shape.Color, point, shape.Area) ?? shape.Color;
            // Box is measured from the middle of the whole area even if only a part is drawn, so
            // the pieces of a shape fit together.
            vertices.Add(new UiVertex
            {
                Position = Vector2.Transform(point, pen.Warp),
                Uv = shape.Source.Min + (shape.Source.Size * (point - drawn.Min) / drawn.Size),
                Color = color * pen.Tint,
                BorderColor = shape.BorderWidth > 0f ? shape.BorderColor * pen.Tint : Color.Clear,
                Box = new Vector4((point - shape.Area.Center) * scale, half.X, half.Y),
                Edge = new Vector4(radius, edge, shape.BorderWidth * scale, shape.Sweep * MathF.Tau),
            });
        }
    }

    /// <summary>Draws laid-out text, or its shadow, with the top left of the block at <paramref name="origin"/>.</summary>
    public void Add(in Pen pen, TextLayout text, Vector2 origin, Color color, Gradient? gradient = null, float? shadowBlur = null)
    {
        var scale = pen.Scale;
        // Y points up, so the block hangs below its origin.
        var block = new Rect(origin.X, origin.Y - text.Size.Y, text.Size.X, text.Size.Y);
        var bounds = block.Grown(shadowBlur ?? 0f).Transformed(pen.Warp);
        if (text.Glyphs.Count == 0 || scale <= 0f || Reserve(new BatchKey(Brush.Glyph, null, pen.Clip), bounds) is not { } vertices)
        {
            return;
        }

        var upright = pen.Warp.M12 == 0f && pen.Warp.M21 == 0f;
        foreach (var glyph in text.Glyphs)
        {
            if (Glyphs.Find(glyph.Font, glyph.Index) is not { } cell)
            {
                continue;
            }

            // Without a blur most of the cell's margin is empty, and not worth filling.
            var reach = GlyphAtlas.Spread * glyph.Size;
            var blur = Math.Min(shadowBlur ?? 0f, reach);
            // Leaves the blur and one pixel around the glyph. At size 28 and scale 1 the reach is
            // 6, so without a blur 5 units are trimmed from each side.
            var quad = cell.Area.Grown(-Math.Max(0f, reach - blur - (1f / scale)) / glyph.Size);

            // A baseline on a whole pixel keeps small text crisp.
            var baseline = Vector2.Transform(origin + glyph.Position, pen.Warp).Y;
            // A baseline at 10.3 moves the glyph by -0.3. Rotated text is left where it is.
            var snap = new Vector2(0f, upright ? MathF.Round(baseline) - baseline : 0f);
            foreach (var corner in Corners)
            {
                var em = quad.Min + (quad.Size * corner);
                // Slants around the baseline: a point 0.7 em up moves 0.14 em to the right. The
                // texture coordinates use the unslanted em.
                var point = origin + glyph.Position + (glyph.Size * em with { X = em.X + (glyph.Italic ? em.Y * ItalicShear : 0f) });
                // A tag's colour beats the gradient but still fades with the text's alpha. Shadows
                // ignore tags.
                var own = shadowBlur is null && glyph.Color is { } tagged
                    ? tagged.WithAlpha(tagged.A * color.A)
                    : gradient?.At(color, point, block) ?? color;
                vertices.Add(new UiVertex
                {
                    Position = Vector2.Transform(point, pen.Warp) + snap,
                    Uv = cell.Source.Min + (cell.Source.Size * (em - cell.Area.Min) / cell.Area.Size),
                    Color = own * pen.Tint,
                    Edge = new Vector4(2f * reach * scale, Math.Max(1f, 2f * blur * scale), 0f, 0f),
                });
            }
        }
    }

    /// <summary>
    /// A gradient does not rule out the flat brush, since its colours are set at the corners.
    /// </summary>
    private static bool IsFlat(in Pen pen, in Shape shape) =>
        shape is { Radius: 0f, Blur: 0f, BorderWidth: 0f, Sweep: 1f }
        && pen.Warp is { M12: 0f, M21: 0f }
        && Math.Min(shape.Area.Width, shape.Area.Height) * pen.Scale > 4f;
}
