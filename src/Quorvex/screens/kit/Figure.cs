using Stagecore.Rendering;

namespace Quorvex.Screens;

/// <summary>
/// A flat shape on a grid of 24 by 24 with y pointing down, given by each point's distance from its edge (negative inside).
/// Points are written as x, y, x, y, ... and angles run clockwise from three o'clock.
/// </summary>
public readonly record struct Figure(Func<Vector2, float> Distance)
{
    private const float Grid = 24f;
    private const float Stroke = 2.4f;

    public static Figure operator +(Figure a, Figure b) => new(point => MathF.Min(a.Distance(point), b.Distance(point)));

    public static Figure operator -(Figure a, Figure b) => new(point => MathF.Max(a.Distance(point), -b.Distance(point)));

    public static Figure Disc(float x, float y, float radius) => new(point => Vector2.Distance(point, new(x, y)) - radius);

    public static Figure Ring(float x, float y, float radius) => Disc(x, y, radius).Outlined();

    public static Figure Box(float left, float top, float right, float bottom, float radius = 1f) =>
        Polygon(left + radius, top + radius, right - radius, top + radius, right - radius, bottom - radius, left + radius, bottom - radius)
            .Grown(radius);

    /// <summary>A stroke with round ends through the points.</summary>
    public static Figure Line(params float[] coordinates)
    {
        var points = Points(coordinates);
        return new(point => DistanceToPath(points, point) - (Stroke / 2f));
    }

    public static Figure Arc(float x, float y, float radius, float from, float to) =>
        Line([.. Enumerable.Range(0, 21).SelectMany(i => OnCircle(x, y, radius, float.Lerp(from, to, i / 20f)))]);

    public static Figure Polygon(params float[] coordinates)
    {
        var points = Points([.. coordinates, coordinates[0], coordinates[1]]);
        return new(point => DistanceToPath(points, point) * (Encloses(points, point) ? -1f : 1f));
    }

    /// <summary>A star around the middle of the grid, one point up.</summary>
    public static Figure Star(int points, float outer, float inner) =>
        Polygon([.. Enumerable.Range(0, points * 2)
            .SelectMany(i => OnCircle(12, 12, i % 2 == 0 ? outer : inner, (i * 180f / points) - 90))]);

    public Figure Grown(float by)
    {
        var distance = Distance;
        return new(point => distance(point) - by);
    }

    public Figure Outlined(float width = Stroke)
    {
        var distance = Distance;
        return new(point => MathF.Abs(distance(point)) - (width / 2f));
    }

    public Figure Moved(float x, float y) => Warped(point => point - new Vector2(x, y));

    public Figure Turned(float degrees)
    {
        var back = Matrix3x2.CreateRotation(float.DegreesToRadians(-degrees), new Vector2(Grid / 2f));
        return Warped(point => Vector2.Transform(point, back));
    }

    /// <summary>Leans the top to the right, like italic type.</summary>
    public Figure Slanted(float slope) => Warped(point => point with { X = point.X + ((point.Y - (Grid / 2f)) * slope) });

    /// <summary>Together with its mirror image about the vertical middle line.</summary>
    public Figure Mirrored() => this + Warped(point => point with { X = Grid - point.X });

    /// <summary>Paints the shape in white, with an optional halo that reaches that far beyond it.</summary>
    public Texture Paint(int pixels = 128, float halo = 0f)
    {
        var distance = Distance;
        return Texture.Paint(pixels, pixels, uv =>
        {
            var away = distance(new Vector2(uv.X, 1f - uv.Y) * Grid);
            var glow = halo > 0f ? 0.45f * MathF.Pow(1f - Motion.Fraction(0f, halo, away), 2.5f) : 0f;
            return Color.White.WithAlpha(MathF.Max(0.5f - (away * pixels / Grid), glow));
        });
    }

    private static float[] OnCircle(float x, float y, float radius, float degrees) =>
        [x + (radius * float.CosPi(degrees / 180f)), y + (radius * float.SinPi(degrees / 180f))];

    private static Vector2[] Points(float[] coordinates) => [.. coordinates.Chunk(2).Select(pair => new Vector2(pair))];

    private static float DistanceToPath(Vector2[] path, Vector2 point)
    {
        var nearest = float.MaxValue;
        for (var i = 1; i < path.Length; i++)
        {
            var (side, offset) = (path[i] - path[i - 1], point - path[i - 1]);
            var along = Math.Clamp(Vector2.Dot(offset, side) / MathF.Max(side.LengthSquared(), 1e-6f), 0f, 1f);
            nearest = MathF.Min(nearest, Vector2.DistanceSquared(offset, side * along));
        }

        return MathF.Sqrt(nearest);
    }

    private static bool Encloses(Vector2[] path, Vector2 point)
    {
        var inside = false;
        for (var i = 1; i < path.Length; i++)
        {
            var (a, b) = (path[i - 1], path[i]);
            inside ^= a.Y > point.Y != b.Y > point.Y && point.X < float.Lerp(a.X, b.X, (point.Y - a.Y) / (b.Y - a.Y));
        }

        return inside;
    }

    private Figure Warped(Func<Vector2, Vector2> warp)
    {
        var distance = Distance;
        return new(point => distance(warp(point)));
    }
}
