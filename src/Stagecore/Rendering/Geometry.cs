using System.Runtime.InteropServices;

namespace Stagecore.Rendering;

/// <summary>The triangles that dynamic renderers make for one picture. It is reused, so filling it makes no garbage.</summary>
public sealed class Geometry
{
    private readonly List<Vertex> vertices = [];
    private readonly List<int> indices = [];

    public Span<Vertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    public Span<int> Indices => CollectionsMarshal.AsSpan(indices);

    /// <returns>The vertex's index.</returns>
    public int Add(in Vertex vertex)
    {
        vertices.Add(vertex);
        return vertices.Count - 1;
    }

    /// <inheritdoc cref="Add(in Vertex)"/>
    public int Add(Vector3 position, Color color, Vector2 uv) => Add(new Vertex(position, color, uv));

    public void Connect(int a, int b, int c)
    {
        indices.Add(a);
        indices.Add(b);
        indices.Add(c);
    }

    /// <summary>Joins four vertices, given in order round the rim.</summary>
    public void Connect(int a, int b, int c, int d)
    {
        Connect(a, b, c);
        Connect(a, c, d);
    }

    /// <summary>A quad that reaches from its centre by <paramref name="right"/> and <paramref name="up"/> to either side.</summary>
    public void AddQuad(Vector3 centre, Vector3 right, Vector3 up, Color color, Rect? region = null)
    {
        var uv = region ?? new Rect(0, 0, 1, 1);
        Connect(
            Add(centre - right - up, color, uv.Min),
            Add(centre - right + up, color, new Vector2(uv.X, uv.Max.Y)),
            Add(centre + right + up, color, uv.Max),
            Add(centre + right - up, color, new Vector2(uv.Max.X, uv.Y)));
    }

    public void Clear()
    {
        vertices.Clear();
        indices.Clear();
    }
}

/// <summary>Where a camera stands and its axes, in world space.</summary>
public readonly record struct Viewpoint(Vector3 Position, Vector3 Right, Vector3 Up, Vector3 Forward);
