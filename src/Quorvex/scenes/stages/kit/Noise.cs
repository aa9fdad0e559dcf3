namespace Quorvex.Scenes;

/// <summary>Repeatable randomness for pictures and landscapes.</summary>
internal static class Noise
{
    /// <summary>A number from 0 to 1 for each cell of a grid.</summary>
    public static float Cell(int x, int y)
    {
        var hash = (uint)((x * 374761393) + (y * 668265263) + 1013904223);
        hash = (hash ^ (hash >> 13)) * 1274126177u;
        return ((hash ^ (hash >> 16)) & 0xFFFF) / 65535f;
    }

    /// <summary>Billows from 0 to 1, the largest about one unit across.</summary>
    public static float Cloud(Vector2 point) =>
        (Smooth(point) * 0.52f) + (Smooth(point * 2.1f) * 0.27f) + (Smooth(point * 4.3f) * 0.14f) + (Smooth(point * 8.9f) * 0.07f);

    /// <summary>From 0 to 1 between two values, starting and ending gently.</summary>
    public static float Step(float from, float to, float value)
    {
        var t = Motion.Fraction(from, to, value);
        return t * t * (3f - (2f * t));
    }

    private static float Smooth(Vector2 point)
    {
        var (x, y) = ((int)MathF.Floor(point.X), (int)MathF.Floor(point.Y));
        var across = Step(x, x + 1, point.X);
        var below = float.Lerp(Cell(x, y), Cell(x + 1, y), across);
        var above = float.Lerp(Cell(x, y + 1), Cell(x + 1, y + 1), across);
        return float.Lerp(below, above, Step(y, y + 1, point.Y));
    }
}
