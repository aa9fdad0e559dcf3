/*
 * Calculates with angles in degrees, polygons, line segments and integer matrices, without keeping
 * any state. Directions become angles through Degrees, and the 3D polygon test drops the height
 * and reuses the flat one. The rectangle test is built on the segment test, and the distance to a
 * segment on the projection onto it.
 */
namespace Quorvex.Framework;

public sealed partial class MyUtils
{
    /// <summary>
    /// At or below this length a segment is not normalized, which keeps the division away from
    /// zero.
    /// </summary>
    private const float ShortestLine = 0.000001f;

    /// <summary>The same direction, from 0 to below 360.</summary>
    public static float normalAngle(float angle) => angle % 360f is var rest && rest < 0f ? rest + 360f : rest;

    /// <summary>Brings an angle at most one turn closer to the range from -180 to 180.</summary>
    public static float normalAngle2(float angle) => angle switch
    {
        > 180f => angle - 360f,
        < -180f => angle + 360f,
        _ => angle,
    };

    /// <summary>
    /// Each component moves by one turn at most: 350 becomes -10, but 800 only 440.
    /// </summary>
    public static Vector3 normalEuler(Vector3 angles) => new(normalAngle2(angles.X), normalAngle2(angles.Y), normalAngle2(angles.Z));

    /// <summary>The turn about z that points up along the direction.</summary>
    public static Quaternion GetRotationByDir(Vector2 direction) => Euler.ToRotation(0f, 0f, -Degrees(direction.X, direction.Y));

    /// <summary>The turn about the vertical that faces along the direction.</summary>
    public static Quaternion GetRotationByDir3D(Vector3 direction) => Euler.ToRotation(0f, Degrees(direction.X, direction.Z), 0f);

    /// <summary>
    /// Unsigned, from 0 to 180, and the vectors need not be normalized: (1, 0) and (0, 1) give
    /// cross 1 and dot 0, hence 90.
    /// </summary>
    public static float AngleBetween(Vector2 a, Vector2 b) => MathF.Abs(Degrees(Vector2.Cross(a, b), Vector2.Dot(a, b)));

    /// <summary>
    /// Counts the edges crossed by a ray from the point towards greater x; an odd count means
    /// inside. From (1, 1) in a square from 0 to 2 only the edge at x = 2 is crossed. An empty list
    /// gives false.
    /// </summary>
    public static bool IsPointInPolygon(IReadOnlyList<Vector2> points, Vector2 point)
    {
        var inside = false;
        for (int i = 0, previous = points.Count - 1; i < points.Count; previous = i++)
        {
            var (a, b) = (points[i], points[previous]);
            // The height test comes first and skips level edges, so the division never meets equal
            // heights. Its strict comparison on both ends counts a corner shared by two edges once
            // when the outline passes through it.
            inside ^= (a.Y > point.Y) != (b.Y > point.Y) && point.X < float.Lerp(a.X, b.X, (point.Y - a.Y) / (b.Y - a.Y));
        }

        return inside;
    }

    /// <summary>As seen from above.</summary>
    public static bool IsInPolygon(IReadOnlyList<Vector3> points, Vector3 point) =>
        points.Count >= 3 && IsPointInPolygon([.. points.Select(OnGround)], OnGround(point));

    public static bool LineIntersectsLine(Vector2 start1, Vector2 end1, Vector2 start2, Vector2 end2)
    {
        var (first, second, gap) = (end1 - start1, end2 - start2, start2 - start1);
        // Zero for parallel lines, which count as not meeting even where they overlap. Otherwise
        // the two quotients are the fractions of each segment at the meeting point, ends included:
        // (0, 0)-(2, 2) and (0, 2)-(2, 0) give -4 / -8 = 0.5 for both.
        var cross = Vector2.Cross(first, second);
        return cross != 0f
            && Vector2.Cross(gap, second) / cross is >= 0f and <= 1f
            && Vector2.Cross(gap, first) / cross is >= 0f and <= 1f;
    }

    public static bool LineIntersectsRect(Vector2 start, Vector2 end, Rect rect)
    {
        var (bottomRight, topLeft) = (new Vector2(rect.Max.X, rect.Y), new Vector2(rect.X, rect.Max.Y));
        return LineIntersectsLine(start, end, rect.Min, bottomRight)
            || LineIntersectsLine(start, end, bottomRight, rect.Max)
            || LineIntersectsLine(start, end, rect.Max, topLeft)
            || LineIntersectsLine(start, end, topLeft, rect.Min)
            || (rect.Contains(start) && rect.Contains(end));
    }

    /// <summary>The point of the segment that lies nearest.</summary>
    public static Vector3 ProjectPointLine(Vector3 point, Vector3 start, Vector3 end)
    {
        var length = Vector3.Distance(start, end);
        // With a unit direction the dot product is the distance along the segment, and clamping
        // keeps the result between the ends: on a segment from x = 0 to 10, a point at x = 12
        // lands on the end.
        var direction = length > ShortestLine ? (end - start) / length : end - start;
        return start + (direction * Math.Clamp(Vector3.Dot(direction, point - start), 0f, length));
    }

    public static float DistancePointLine(Vector3 point, Vector3 start, Vector3 end) =>
        Vector3.Distance(point, ProjectPointLine(point, start, end));

    /// <summary>
    /// Saves the square root; compare it with a squared distance.
    /// </summary>
    public static float SqrMagnitude(Vector3 a, Vector3 b) => Vector3.DistanceSquared(a, b);

    public static int[,] RotateMatrixCounterClockwise(int[,] matrix)
    {
        var (rows, columns) = (matrix.GetLength(0), matrix.GetLength(1));
        var turned = new int[columns, rows];
        for (var i = 0; i < columns; i++)
        {
            for (var k = 0; k < rows; k++)
            {
                // The last column becomes the first row: rows 1 2 and 3 4 turn into 2 4 and 1 3.
                turned[i, k] = matrix[k, columns - 1 - i];
            }
        }

        return turned;
    }

    /// <summary>
    /// Atan2 minds both signs, so the result covers -180 to 180, and a zero vector gives 0 without
    /// an error.
    /// </summary>
    private static float Degrees(float opposite, float adjacent) => float.RadiansToDegrees(MathF.Atan2(opposite, adjacent));

    private static Vector2 OnGround(Vector3 point) => new(point.X, point.Z);
}
