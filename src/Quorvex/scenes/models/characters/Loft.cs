namespace Quorvex.Scenes;

/// <summary>
/// A smooth upright shape through elliptic rings, lowest first. A place on it is an angle (0 in front, 90 on the right,
/// 180 behind) and a height, so that garments can be cut to it.
/// </summary>
internal sealed class Loft(float x, params Ring[] rings)
{
    private readonly Vector3[] sizes = [.. rings.Select(ring => new Vector3(ring.HalfWidth, ring.Y, ring.HalfDepth))];
    private readonly Vector3[] centres = [.. rings.Select(ring => new Vector3(x, 0f, ring.Z))];

    public float Bottom => rings[0].Y;

    public float Top => rings[^1].Y;

    /// <summary>How many columns go once round.</summary>
    public int Sides { get; init; } = 8;

    /// <summary>How many rows lie between two rings.</summary>
    public float Detail { get; init; } = 1f;

    /// <summary>How far round either side an angle from 0 to 360 lies.</summary>
    public static float FromFront(float angle) => 180f - MathF.Abs(180f - angle);

    /// <summary>A height as a count of rings, by which rows are spread so that they crowd where the shape bends.</summary>
    public float Level(float y)
    {
        var below = Math.Clamp(Array.FindLastIndex(rings, ring => ring.Y <= y), 0, rings.Length - 2);
        return below + Motion.Fraction(rings[below].Y, rings[below + 1].Y, y);
    }

    public Vector3 At(float angle, float y, float lift = 0f) => AtLevel(angle, Level(y), lift);

    /// <param name="angle">Degrees from the front.</param>
    /// <param name="level">See <see cref="Level"/>.</param>
    /// <param name="lift">The distance above the surface.</param>
    public Vector3 AtLevel(float angle, float level, float lift)
    {
        const float Step = 0.02f;
        var point = Surface(angle, level);
        var normal = Vector3.Cross(Surface(angle + 1f, level) - point, Surface(angle, level + Step) - Surface(angle, level - Step));
        return lift == 0f ? point : point + (Vector3.Normalize(normal) * lift);
    }

    public Loft Thickened(float factor) =>
        new(x, [.. rings.Select(ring => ring with { HalfWidth = ring.HalfWidth * factor, HalfDepth = ring.HalfDepth * factor })])
        {
            Sides = Sides,
            Detail = Detail,
        };

    private Vector3 Surface(float angle, float level)
    {
        var t = level / (rings.Length - 1);
        var (sin, cos) = float.SinCosPi(angle / 180f);
        return Spline.Through(centres, t) + (Spline.Through(sizes, t) * new Vector3(sin, 1f, cos));
    }
}

/// <summary>A cross-section: its height, its two radii, and how far ahead its centre lies.</summary>
internal readonly record struct Ring(float Y, float HalfWidth, float HalfDepth, float Z = 0f);
