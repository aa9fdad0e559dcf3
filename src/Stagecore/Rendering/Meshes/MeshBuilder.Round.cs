namespace Stagecore.Rendering;

// Round shapes stand on the y axis, centred on the placement. Six sides or fewer make flat facets.
public sealed partial class MeshBuilder
{
    private const int MostFacets = 6;
    private const float SmoothCosine = 0.6f;

    public MeshBuilder Sphere(float radius, int sides = 16) => Capsule(radius, radius, 0f, sides);

    /// <summary>Two round ends whose centres lie <paramref name="length"/> apart.</summary>
    public MeshBuilder Capsule(float bottomRadius, float topRadius, float length, int sides = 12)
    {
        var steps = Math.Max(1, sides / 4);
        var bottom = Arc(new(0, -length / 2f), bottomRadius, -90f, 0f, steps);
        var top = Arc(new(0, length / 2f), topRadius, 0f, 90f, steps);
        return Lathe([.. bottom, .. top.Skip(length > 0f ? 0 : 1)], sides);
    }

    /// <summary>A closed cylinder, or with a radius of 0 a cone.</summary>
    public MeshBuilder Cylinder(float bottomRadius, float topRadius, float height, int sides = 16) =>
        Lathe([new(0, -height / 2f), new(bottomRadius, -height / 2f), new(topRadius, height / 2f), new(0, height / 2f)], sides);

    /// <summary>A ring that lies in the x-z plane.</summary>
    public MeshBuilder Torus(float radius, float tubeRadius, int sides = 24, int tubeSides = 8) =>
        Lathe([.. Arc(new(radius, 0), tubeRadius, -180f, 180f, tubeSides)], sides);

    /// <summary>Turns a profile of (radius, height) points, bottom first, about the y axis. Sharp bends stay sharp.</summary>
    public MeshBuilder Lathe(ReadOnlySpan<Vector2> profile, int sides = 16)
    {
        for (var i = 0; i + 1 < profile.Length; i++)
        {
            if (profile[i] == profile[i + 1])
            {
                continue;
            }

            var own = Outward(profile[i], profile[i + 1]);
            var lower = i > 0 ? Smoothed(own, Outward(profile[i - 1], profile[i])) : own;
            var upper = i + 2 < profile.Length ? Smoothed(own, Outward(profile[i + 1], profile[i + 2])) : own;
            var (v, dv) = ((float)i / (profile.Length - 1), 1f / (profile.Length - 1));
            var faceted = sides <= MostFacets;
            for (var side = 0; side <= sides; side++)
            {
                var u = (float)side / sides;
                var half = faceted ? 0.5f / sides : 0f;
                var last = AddTurned(profile[i], faceted ? own : lower, u, u - half, v);
                AddTurned(profile[i + 1], faceted ? own : upper, u, u - half, v + dv);
                if (side > 0)
                {
                    Connect(last - 2, last - 1, last + 1);
                    Connect(last - 2, last + 1, last);
                }

                if (faceted)
                {
                    AddTurned(profile[i], own, u, u + half, v);
                    AddTurned(profile[i + 1], own, u, u + half, v + dv);
                }
            }
        }

        return this;
    }

    /// <summary>Points on a circle, both ends included; 0 degrees is to the right and 90 up.</summary>
    public static IEnumerable<Vector2> Arc(Vector2 centre, float radius, float from, float to, int steps) =>
        Enumerable.Range(0, steps + 1)
            .Select(step => float.SinCosPi(float.Lerp(from, to, (float)step / steps) / 180f))
            .Select(turn => centre + (new Vector2(turn.CosPi, turn.SinPi) * radius));

    private static Vector2 Outward(Vector2 from, Vector2 to) => Vector2.Normalize(new Vector2(to.Y - from.Y, from.X - to.X));

    private static Vector2 Smoothed(Vector2 own, Vector2 neighbour) =>
        Vector2.Dot(own, neighbour) > SmoothCosine ? Vector2.Normalize(own + neighbour) : own;

    private static Vector3 Turned(Vector2 point, float turns) =>
        new(point.X * float.CosPi(turns * 2f), point.Y, point.X * float.SinPi(turns * 2f));

    private int AddTurned(Vector2 point, Vector2 normal, float turns, float normalTurns, float v) =>
        Add(Turned(point, turns), Turned(normal, normalTurns), new Vector2(turns, v));
}
