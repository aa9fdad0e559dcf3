using System.Runtime.InteropServices;
using Stagecore.Rendering;

namespace Stagecore.UI;

/// <summary>Quads that a host can draw in one call, each as four vertices, anticlockwise from the bottom left.</summary>
internal sealed class Batch
{
    private readonly List<Rect> covered = [];

    public List<UiVertex> Vertices { get; } = [];

    public BatchKey Key { get; private set; }

    public void Restart(BatchKey key)
    {
        Key = key;
        covered.Clear();
        Vertices.Clear();
    }

    /// <summary>Notes the screen area of the quads that are added next.</summary>
    public List<UiVertex> Cover(Rect area)
    {
        covered.Add(area);
        return Vertices;
    }

    public bool Overlaps(Rect area)
    {
        foreach (var other in covered)
        {
            if (other.Overlaps(area))
            {
                return true;
            }
        }

        return false;
    }
}

internal readonly record struct BatchKey(Brush Brush, Texture? Texture, Clip Clip);

/// <summary>The ways of colouring a quad. They are kept apart because a software renderer pays for every unused feature.</summary>
internal enum Brush
{
    Flat,
    Shape,
    Picture,
    Glyph,
}

/// <summary>A corner of a quad. All lengths are screen pixels.</summary>
[StructLayout(LayoutKind.Sequential)]
internal struct UiVertex
{
    public Vector2 Position;
    public Vector2 Uv;
    public Color Color;
    public Color BorderColor;

    /// <summary>The offset from the middle of the shape, and half the shape's size.</summary>
    public Vector4 Box;

    /// <summary>
    /// Of a shape: corner radius, width of the edge, width of the border, sweep in radians.
    /// Of a glyph: pixels to a unit of its distance field, and width of the edge.
    /// </summary>
    public Vector4 Edge;
}
