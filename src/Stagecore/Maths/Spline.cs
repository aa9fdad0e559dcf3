namespace Stagecore;

/// <summary>Smooth lines through points.</summary>
public static class Spline
{
    /// <summary>A point between <paramref name="b"/> and <paramref name="c"/> on the Catmull-Rom line through all four.</summary>
    public static Vector3 Through(Vector3 a, Vector3 b, Vector3 c, Vector3 d, float t) =>
        b + (0.5f * t * (c - a + (t * ((2f * a) - (5f * b) + (4f * c) - d + (t * ((3f * (b - c)) + d - a))))));

    /// <summary>A point on the line through all the points, from 0 at the first to 1 at the last.</summary>
    public static Vector3 Through(ReadOnlySpan<Vector3> points, float t)
    {
        var last = points.Length - 1;
        var place = Math.Clamp(t, 0f, 1f) * last;
        var i = Math.Min((int)place, last - 1);
        var (b, c) = (points[i], points[i + 1]);
        return Through(i > 0 ? points[i - 1] : b + b - c, b, c, i + 1 < last ? points[i + 2] : c + c - b, place - i);
    }
}
