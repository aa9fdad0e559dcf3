/*
 * Readies outlines for extrusion: CounterClockwise sets the winding that Inset and Triangles rely
 * on, and Triangles yields indices, which fit an inset copy of the points as well.
 */
namespace Stagecore.Rendering;

/// <summary>Geometry of a closed flat outline that does not cross itself.</summary>
internal static class Outline
{
    private const float LongestMitre = 3f;

    public static Vector2[] CounterClockwise(ReadOnlySpan<Vector2> outline)
    {
        var points = outline.ToArray();
        // The sum is twice the signed area, negative if clockwise: (0, 0), (0, 1), (1, 1) gives -1
        // and is reversed.
        if (points.Select((point, i) => Vector2.Cross(point, points[(i + 1) % points.Length])).Sum() < 0f)
        {
            Array.Reverse(points);
        }

        return points;
    }

    /// <summary>Moves every side of a counter-clockwise outline inwards.</summary>
    public static Vector2[] Inset(Vector2[] points, float distance) =>
    [
        .. points.Select((point, i) =>
        {
            var before = Inward(points[(i + points.Length - 1) % points.Length], point);
            var after = Inward(point, points[(i + 1) % points.Length]);
            // Dividing by 1 plus the cosine shifts both sides by the full distance; a square
            // corner moves 1.41 times as far, and the floor of 2/9 limits sharp ones to 3 times.
            var mitre = (before + after) / MathF.Max(1f + Vector2.Dot(before, after), 2f / (LongestMitre * LongestMitre));
            return point + (mitre * distance);
        }),
    ];

    /// <summary>Fills a counter-clockwise outline by cutting off, one by one, the corners that hold no other point.</summary>
    public static IEnumerable<(int A, int B, int C)> Triangles(Vector2[] points)
    {
        var left = Enumerable.Range(0, points.Length).ToList();
        while (left.Count >= 3)
        {
            var corners = left.Select((b, i) => (A: left[(i + left.Count - 1) % left.Count], B: b, C: left[(i + 1) % left.Count]));
            // With no ear left the first corner goes anyway, so each pass removes a point and the
            // loop ends.
            var ear = corners.FirstOrDefault(IsEar, corners.First());
            left.Remove(ear.B);
            yield return ear;
        }

        bool IsEar((int A, int B, int C) corner)
        {
            var (a, b, c) = corner;
            // Reflex and straight corners fail, and a point on the triangle's edge also blocks it.
            return Side(a, b, c) > 0f
                && !left.Except([a, b, c]).Any(p => Side(a, b, p) >= 0f && Side(b, c, p) >= 0f && Side(c, a, p) >= 0f);
        }

        float Side(int from, int to, int point) => Vector2.Cross(points[to] - points[from], points[point] - points[from]);
    }

    /// <summary>
    /// Turns the side left: one running right gives (0, 1).
    /// </summary>
    private static Vector2 Inward(Vector2 from, Vector2 to) => Vector2.Normalize(new Vector2(from.Y - to.Y, to.X - from.X));
}
