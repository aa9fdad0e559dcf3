/*
 * Turns a glyph's outline into a grid of bytes that tell how far each pixel lies from the edge.
 * Rim first drops the parts of edges that are buried inside the glyph, then the rest lower the
 * squared distances of the pixels near them. A second pass takes the roots, gives them a sign
 * through IsInside and packs them into bytes.
 */
namespace Stagecore.UI;

/// <summary>Samples the distance to an outline: 128 on it, more inside, less outside.</summary>
internal static class DistanceField
{
    private const float Hair = 0.0005f;

    public static byte[] Of(List<Segment> outline, Rect area, int width, int height, float spread)
    {
        var step = area.Width / width;
        var nearest = new float[width * height];
        // Starting at the squared spread caps the distance, so pixels that no edge comes near end
        // up fully inside or outside.
        Array.Fill(nearest, spread * spread);
        foreach (var edge in Rim(outline, step))
        {
            // Only samples within the spread of an edge can fall below the cap, so the loops visit
            // just the edge's box grown by it, in pixels.
            var low = (Vector2.Min(edge.From, edge.To) - new Vector2(spread) - area.Min) / step;
            var high = (Vector2.Max(edge.From, edge.To) + new Vector2(spread) - area.Min) / step;
            for (var y = Math.Max(0, (int)low.Y); y < Math.Min(height, high.Y); y++)
            {
                for (var x = Math.Max(0, (int)low.X); x < Math.Min(width, high.X); x++)
                {
                    ref var squared = ref nearest[(y * width) + x];
                    squared = Math.Min(squared, edge.SquaredDistanceTo(Sample(x, y)));
                }
            }
        }

        var pixels = new byte[nearest.Length];
        for (var y = 0; y < height; y++)
        {
            var level = Sample(0, y).Y;
            // IsInside counts only edges that cross the row, so the others are sorted out once for
            // the row and not at every pixel.
            var crossing = outline.FindAll(edge => edge.From.Y <= level != edge.To.Y <= level);
            for (var x = 0; x < width; x++)
            {
                var distance = MathF.Sqrt(nearest[(y * width) + x]) * (IsInside(crossing, Sample(x, y)) ? 1f : -1f);
                // With a spread of 0.2, a sample 0.1 inside gives 0.5 + 0.1 / 0.4 = 0.75, and one
                // 0.2 outside gives 0.
                pixels[(y * width) + x] = Color.ToByte(0.5f + (distance / (2f * spread)));
            }
        }

        return pixels;

        Vector2 Sample(int x, int y) => area.Min + (new Vector2(x + 0.5f, y + 0.5f) * step);
    }

    /// <summary>The strokes of a letter overlap, and an edge buried in another stroke would show as a seam.</summary>
    private static IEnumerable<Segment> Rim(List<Segment> outline, float step)
    {
        foreach (var (from, to) in outline)
        {
            // Pieces are at most half a pixel long. An edge of no length has none and yields
            // nothing.
            var pieces = (int)MathF.Ceiling(Vector2.Distance(from, to) / step * 2f);
            var aside = Vector2.Normalize(new Vector2(to.Y - from.Y, from.X - to.X)) * Hair;
            var start = 0;
            for (var i = 0; i <= pieces; i++)
            {
                var middle = Vector2.Lerp(from, to, (i + 0.5f) / pieces);
                // A piece is buried if points a hair to both sides of it are inside. The extra
                // round at i == pieces closes the last run: of 6 pieces with 2 and 3 buried, 0 to
                // 2 and 4 to 6 are yielded.
                if (i < pieces && !(IsInside(outline, middle + aside) && IsInside(outline, middle - aside)))
                {
                    continue;
                }

                if (i > start)
                {
                    yield return new Segment(Vector2.Lerp(from, to, (float)start / pieces), Vector2.Lerp(from, to, (float)i / pieces));
                }

                start = i + 1;
            }
        }
    }

    private static bool IsInside(List<Segment> outline, Vector2 point)
    {
        var winding = 0;
        foreach (var (from, to) in outline)
        {
            // Counts crossings to the right of the point. A level edge fails the first test, so
            // the division never meets a zero.
            if (from.Y <= point.Y != to.Y <= point.Y && float.Lerp(from.X, to.X, (point.Y - from.Y) / (to.Y - from.Y)) > point.X)
            {
                winding += to.Y > from.Y ? 1 : -1;
            }
        }

        // Overlapping strokes of the same direction add up to 2 or more, which still counts as
        // inside.
        return winding != 0;
    }
}

internal readonly record struct Segment(Vector2 From, Vector2 To)
{
    public float SquaredDistanceTo(Vector2 point)
    {
        var along = To - From;
        // The clamp keeps the nearest point on the segment: from (0,0) to (4,0), the point (6,1)
        // has a share of 1.5, cut to 1, and a squared distance of 5.
        var share = Math.Clamp(Vector2.Dot(point - From, along) / along.LengthSquared(), 0f, 1f);
        return Vector2.DistanceSquared(point, From + (along * share));
    }
}
