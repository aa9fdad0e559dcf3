using Stagecore.Rendering;

namespace Quorvex.Scenes;

/// <summary>The shapes that characters are dressed in. Places on a loft are pairs of angle and height.</summary>
internal static class Tailoring
{
    public static MeshBuilder Cover(this MeshBuilder mesh, Loft loft, float lift = 0f) =>
        mesh.Cover(loft, loft.Bottom, loft.Top, lift);

    /// <summary>A band all round a loft.</summary>
    public static MeshBuilder Cover(this MeshBuilder mesh, Loft loft, float bottom, float top, float lift = 0f) =>
        mesh.Panel(loft, (0f, 360f), _ => (bottom, top), lift);

    /// <summary>A piece between two angles, whose lower and upper edges may depend on the angle.</summary>
    public static MeshBuilder Panel(
        this MeshBuilder mesh,
        Loft loft,
        (float From, float To) angles,
        Func<float, (float Bottom, float Top)> edges,
        float lift = 0f,
        bool lined = false)
    {
        var columns = Math.Max(2, (int)MathF.Ceiling(loft.Sides * (angles.To - angles.From) / 360f));
        var levels =
            Enumerable.Range(0, columns + 1).Select(column => Levels((float)column / columns)).Max(span => span.Top - span.Bottom);
        return mesh.Sheet(columns, Math.Max(1, (int)MathF.Ceiling(levels * loft.Detail)), PointAt, lined);

        Vector3 PointAt(float u, float v) =>
            loft.AtLevel(float.Lerp(angles.From, angles.To, u), float.Lerp(Levels(u).Bottom, Levels(u).Top, v), lift);

        (float Bottom, float Top) Levels(float u)
        {
            var (bottom, top) = edges(float.Lerp(angles.From, angles.To, u));
            return (loft.Level(bottom), loft.Level(top));
        }
    }

    /// <summary>A line drawn on a loft through the given places.</summary>
    public static MeshBuilder Stripe(
        this MeshBuilder mesh, Loft loft, float width, float lift, params (float Angle, float Y)[] places)
    {
        Vector3[] path = [.. places.Select(place => new Vector3(place.Angle, place.Y, 0f))];
        return mesh.Sheet(1, (places.Length - 1) * 3, (u, v) =>
        {
            var across = Vector3.Cross(On(v + 0.01f, lift) - On(v - 0.01f, lift), On(v, lift + 0.01f) - On(v, lift));
            return On(v, lift) + (Vector3.Normalize(across) * width * (u - 0.5f));
        });

        Vector3 On(float t, float height)
        {
            var place = Spline.Through(path, t);
            return loft.At(place.X, place.Y, height);
        }
    }

    /// <summary>An oval on a loft, its radii in degrees and in height, its right end raised by the slant.</summary>
    public static MeshBuilder Oval(
        this MeshBuilder mesh,
        Loft loft,
        (float Angle, float Y) centre,
        (float Angle, float Y) radii,
        float lift,
        float slant = 0f) =>
        mesh.Sheet(10, 1, (u, v) =>
        {
            var (sin, cos) = float.SinCosPi(2f * u);
            var reach = 1f - v;
            return loft.At(centre.Angle + (cos * reach * radii.Angle), centre.Y + (((sin * radii.Y) + (cos * slant)) * reach), lift);
        });

    /// <summary>A lock of hair, a horn or a feather: widest near its root and pointed at its end.</summary>
    public static MeshBuilder Lock(this MeshBuilder mesh, float width, float thickness, Vector3 facing, params Vector3[] path) =>
        mesh.Strand(
            t => new Vector2(width, thickness) * MathF.Pow(float.SinPi(MathF.Pow(0.03f + (0.969f * t), 0.7f)), 0.75f), facing, path);

    /// <summary>A tube along a path, with the two radii given for each point of it; its broad side looks the way it faces.</summary>
    private static MeshBuilder Strand(this MeshBuilder mesh, Func<float, Vector2> radiiAt, Vector3 facing, params Vector3[] path)
    {
        var broad = Vector3.Cross(path[^1] - path[0], facing);
        return mesh.Sheet(radiiAt(0.4f).Y > 0.05f ? 8 : 4, Math.Max(4, (path.Length - 1) * 3), (u, v) =>
        {
            var along = Spline.Through(path, v + 0.01f) - Spline.Through(path, v - 0.01f);
            var front = Vector3.Normalize(Vector3.Cross(broad, along));
            var side = Vector3.Normalize(Vector3.Cross(along, front));
            var (sin, cos) = float.SinCosPi(2f * u);
            return Spline.Through(path, v) + (side * sin * radiiAt(v).X) + (front * cos * radiiAt(v).Y);
        });
    }

    /// <summary>A colour that changes with the height.</summary>
    public static MeshBuilder Shaded(
        this MeshBuilder mesh, (float Y, Color Color) low, (float Y, Color Color) high, float glow = 0f) =>
        mesh.Paint(point => Color.Lerp(low.Color, high.Color, Motion.Fraction(low.Y, high.Y, point.Y)), glow);

    public static MeshBuilder Neon(this MeshBuilder mesh, Color color) => mesh.Paint(color, glow: 1f);
}
