namespace Stagecore;

/// <summary>A box whose sides follow the axes.</summary>
public readonly record struct Bounds(Vector3 Center, Vector3 Size)
{
    public Vector3 Extents => Size / 2f;

    public Vector3 Min => Center - Extents;

    public Vector3 Max => Center + Extents;

    public static Bounds Between(Vector3 min, Vector3 max) => new((min + max) / 2f, max - min);

    public bool Overlaps(Bounds other) => Vector3.LessThanOrEqualAll(Vector3.Abs(Center - other.Center), Extents + other.Extents);

    /// <summary>The smallest such box around this one once it has been moved, turned and scaled.</summary>
    public Bounds Transformed(in Matrix4x4 m) => new(
        Vector3.Transform(Center, m),
        (Vector3.Abs(new(m.M11, m.M12, m.M13)) * Size.X)
        + (Vector3.Abs(new(m.M21, m.M22, m.M23)) * Size.Y)
        + (Vector3.Abs(new(m.M31, m.M32, m.M33)) * Size.Z));

    /// <summary>How far along the ray it enters the box, or null when it passes by.</summary>
    public float? Intersect(Ray ray)
    {
        var (enter, leave) = (0f, float.MaxValue);
        for (var axis = 0; axis < 3; axis++)
        {
            var a = (Min[axis] - ray.Origin[axis]) / ray.Direction[axis];
            var b = (Max[axis] - ray.Origin[axis]) / ray.Direction[axis];
            enter = float.MaxNumber(enter, MathF.Min(a, b));
            leave = float.MinNumber(leave, MathF.Max(a, b));
        }

        return enter <= leave ? enter : null;
    }
}

public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    public Vector3 At(float distance) => Origin + (Direction * distance);
}
