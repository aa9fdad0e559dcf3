namespace Stagecore.Rendering;

/// <summary>Triangles, whose front is the side from which their corners run clockwise. A mesh never changes.</summary>
public sealed class Mesh
{
    public Mesh(Vertex[] vertices, int[] indices)
    {
        (Vertices, Indices) = (vertices, indices);
        if (vertices.Length > 0)
        {
            var positions = vertices.Select(vertex => vertex.Position);
            Bounds = Bounds.Between(positions.Aggregate(Vector3.Min), positions.Aggregate(Vector3.Max));
        }
    }

    public Vertex[] Vertices { get; }

    public int[] Indices { get; }

    public Bounds Bounds { get; }

    /// <summary>A copy with each vertex moved, and its normals and bounds worked out anew.</summary>
    public Mesh Deformed(Func<Vector3, Vector3> move)
    {
        var moved = Array.ConvertAll(Vertices, vertex => vertex with { Position = move(vertex.Position), Normal = default });
        for (var i = 0; i < Indices.Length; i += 3)
        {
            var normal = FaceNormal(moved[Indices[i]].Position, moved[Indices[i + 1]].Position, moved[Indices[i + 2]].Position);
            foreach (var corner in Indices.AsSpan(i, 3))
            {
                moved[corner].Normal += normal;
            }
        }

        return new Mesh(Array.ConvertAll(moved, vertex => vertex with { Normal = Unit(vertex.Normal) }), Indices);
    }

    /// <summary>Points out of a triangle's front; its length is twice the area.</summary>
    internal static Vector3 FaceNormal(Vector3 a, Vector3 b, Vector3 c) => Vector3.Cross(b - a, c - a);

    internal static Vector3 Unit(Vector3 direction) => direction.LengthSquared() > 0f ? Vector3.Normalize(direction) : Vector3.UnitY;
}

/// <summary>A corner of a triangle. With a glow of 1 a lit material shows its colour in full, whatever the light.</summary>
public record struct Vertex(Vector3 Position, Color Color, Vector2 Uv = default, Vector3 Normal = default, float Glow = 0f);
