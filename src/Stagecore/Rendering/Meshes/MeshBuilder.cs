namespace Stagecore.Rendering;

/// <summary>
/// Puts a mesh together from shapes. <see cref="Paint"/> and <see cref="At(Matrix4x4)"/> hold for the shapes that follow:
/// <c>new MeshBuilder().Paint(steel).Box(size, 0.1f).Paint(neon, glow: 1).At(0, 1, 0).Sphere(0.3f).Build()</c>.
/// </summary>
public sealed partial class MeshBuilder
{
    private readonly List<Vertex> vertices = [];
    private readonly List<int> indices = [];
    private Func<Vector3, Color> colorAt = _ => Color.White;
    private float glow;
    private Rect mapping = new(0, 0, 1, 1);
    private Matrix4x4 placement = Matrix4x4.Identity;
    private Matrix4x4 normalPlacement = Matrix4x4.Identity;

    public MeshBuilder Paint(Color color, float glow = 0f) => Paint(_ => color, glow);

    /// <summary>Colours each vertex by its position in the finished mesh.</summary>
    public MeshBuilder Paint(Func<Vector3, Color> gradient, float glow = 0f)
    {
        (colorAt, this.glow) = (gradient, glow);
        return this;
    }

    /// <summary>Lays this part of the texture, in place of the whole, over the shapes that follow.</summary>
    public MeshBuilder Map(Rect region)
    {
        mapping = region;
        return this;
    }

    public MeshBuilder At(float x, float y, float z) => At(new Vector3(x, y, z));

    public MeshBuilder At(Vector3 position, Vector3 angles = default, Vector3? scale = null) => At(
        Matrix4x4.CreateScale(scale ?? Vector3.One)
        * Matrix4x4.CreateFromQuaternion(Euler.ToRotation(angles))
        * Matrix4x4.CreateTranslation(position));

    /// <summary>Replaces the placement; it may mirror.</summary>
    public MeshBuilder At(Matrix4x4 matrix)
    {
        placement = matrix;
        normalPlacement = Matrix4x4.Invert(matrix, out var inverse) ? Matrix4x4.Transpose(inverse) : matrix;
        return this;
    }

    /// <summary>Adds a finished mesh at the placement, its colours multiplied by the paint.</summary>
    public MeshBuilder Append(Mesh mesh)
    {
        var first = vertices.Count;
        foreach (var vertex in mesh.Vertices)
        {
            Add(vertex);
        }

        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            Connect(first + mesh.Indices[i], first + mesh.Indices[i + 1], first + mesh.Indices[i + 2]);
        }

        return this;
    }

    /// <summary>A flat convex face whose corners run clockwise; the first four span the texture from its bottom left.</summary>
    public MeshBuilder Face(params ReadOnlySpan<Vector3> corners) =>
        Face(Mesh.FaceNormal(corners[0], corners[1], corners[2]), corners);

    /// <summary>A rectangle in the x-y plane that faces a camera looking ahead.</summary>
    public MeshBuilder Quad(float width, float height)
    {
        var (x, y) = (width / 2f, height / 2f);
        return Face(new(-x, -y, 0), new(-x, y, 0), new(x, y, 0), new(x, -y, 0));
    }

    /// <summary>A rectangle in the x-z plane that faces up.</summary>
    public MeshBuilder Floor(float width, float length)
    {
        var (x, z) = (width / 2f, length / 2f);
        return Face(new(-x, 0, -z), new(-x, 0, z), new(x, 0, z), new(x, 0, -z));
    }

    public Mesh Build() => new([.. vertices], [.. indices]);

    private MeshBuilder Face(Vector3 normal, ReadOnlySpan<Vector3> corners)
    {
        var first = vertices.Count;
        for (var i = 0; i < corners.Length; i++)
        {
            Add(corners[i], normal, new Vector2(i < 2 ? 0 : 1, i is 1 or 2 ? 1 : 0));
            if (i >= 2)
            {
                Connect(first, first + i - 1, first + i);
            }
        }

        return this;
    }

    private int Add(Vector3 position, Vector3 normal, Vector2 uv) => Add(new Vertex(position, Color.White, uv, normal));

    private int Add(Vertex vertex)
    {
        var position = Vector3.Transform(vertex.Position, placement);
        var normal = Mesh.Unit(Vector3.TransformNormal(vertex.Normal, normalPlacement));
        var uv = mapping.Min + (vertex.Uv * mapping.Size);
        vertices.Add(new Vertex(position, vertex.Color * colorAt(position), uv, normal, MathF.Max(vertex.Glow, glow)));
        return vertices.Count - 1;
    }

    // The normals decide which side is the front, so that no shape and no mirroring has to mind the order of its corners.
    private void Connect(int a, int b, int c)
    {
        var face = Mesh.FaceNormal(vertices[a].Position, vertices[b].Position, vertices[c].Position);
        if (face.LengthSquared() > 1e-16f)
        {
            var agrees = Vector3.Dot(face, vertices[a].Normal + vertices[b].Normal + vertices[c].Normal) >= 0f;
            indices.AddRange(agrees ? [a, b, c] : [a, c, b]);
        }
    }
}
