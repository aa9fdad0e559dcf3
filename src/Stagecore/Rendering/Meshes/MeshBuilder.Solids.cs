namespace Stagecore.Rendering;

// Flat-sided shapes, centred on the placement.
public sealed partial class MeshBuilder
{
    public MeshBuilder Box(float width, float height, float depth, float bevel = 0f) => Box(new Vector3(width, height, depth), bevel);

    /// <summary>A box whose edges are cut back by the bevel and shaded as if they were round.</summary>
    public MeshBuilder Box(Vector3 size, float bevel = 0f)
    {
        var inner = (size / 2f) - new Vector3(bevel);
        var first = vertices.Count;

        // Each of the eight corners has one vertex on each of its three sides.
        for (var i = 0; i < 24; i++)
        {
            var (corner, axis) = Math.DivRem(i, 3);
            var sign = new Vector3(((corner & 1) * 2) - 1, (corner & 2) - 1, ((corner & 4) / 2) - 1);
            var normal = Vector3.Zero.WithElement(axis, sign[axis]);
            var uv = (new Vector2(sign[axis == 0 ? 2 : 0], sign[axis == 1 ? 2 : 1]) + Vector2.One) / 2f;
            Add((inner * sign) + (normal * bevel), normal, uv);
        }

        for (var i = 0; i < 24; i++)
        {
            var (corner, axis) = Math.DivRem(i, 3);
            var (u, v) = ((axis + 1) % 3, (axis + 2) % 3);
            var (alongU, alongV) = (corner | (1 << u), corner | (1 << v));
            if (alongU != corner && alongV != corner)
            {
                ConnectQuad(Of(corner, axis), Of(alongU, axis), Of(alongU | alongV, axis), Of(alongV, axis));
            }

            if (alongU != corner)
            {
                ConnectQuad(Of(corner, axis), Of(alongU, axis), Of(alongU, v), Of(corner, v));
            }

            if (axis == 0)
            {
                Connect(Of(corner, 0), Of(corner, 1), Of(corner, 2));
            }
        }

        return this;

        int Of(int corner, int axis) => first + (corner * 3) + axis;
    }

    /// <summary>A bar of square section between two points.</summary>
    public MeshBuilder Beam(Vector3 from, Vector3 to, float thickness)
    {
        var outer = placement;
        var along = Vector3.Normalize(to - from);
        var up = MathF.Abs(along.Z) > 0.9f ? Vector3.UnitY : Vector3.UnitZ;
        return At(Matrix4x4.CreateWorld((from + to) / 2f, along, up) * outer)
            .Box(thickness, thickness, (to - from).Length()).At(outer);
    }

    /// <summary>Gives an outline in the x-y plane, which may be concave, a depth along z. A bevel draws in its front and back.</summary>
    public MeshBuilder Extrude(ReadOnlySpan<Vector2> outline, float depth, float bevel = 0f)
    {
        var rim = Outline.CounterClockwise(outline);
        var cap = Outline.Inset(rim, bevel);
        var (front, shoulder) = (depth / 2f, MathF.Max(0f, (depth / 2f) - bevel));
        Wall(cap, -front, rim, -shoulder);
        Wall(rim, -shoulder, rim, shoulder);
        Wall(rim, shoulder, cap, front);
        foreach (var (a, b, c) in Outline.Triangles(rim))
        {
            Face(-Vector3.UnitZ, [new(cap[a], -front), new(cap[b], -front), new(cap[c], -front)]);
            Face(Vector3.UnitZ, [new(cap[a], front), new(cap[b], front), new(cap[c], front)]);
        }

        return this;
    }

    private void Wall(Vector2[] near, float nearZ, Vector2[] far, float farZ)
    {
        for (var i = 0; i < near.Length && nearZ < farZ; i++)
        {
            var next = (i + 1) % near.Length;
            Face(new(near[i], nearZ), new(near[next], nearZ), new(far[next], farZ), new(far[i], farZ));
        }
    }

    private void ConnectQuad(int a, int b, int c, int d)
    {
        Connect(a, b, c);
        Connect(a, c, d);
    }
}
