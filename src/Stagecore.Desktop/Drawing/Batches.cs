using System.Runtime.InteropServices;
using Stagecore.Rendering;

namespace Stagecore.Desktop;

/// <summary>
/// Gathers the triangles of all dynamic renderers in one buffer. Unlit colours go into the vertices, so neighbours in
/// the drawing order that share a texture and a way of blending become one draw, whatever their materials.
/// </summary>
internal sealed class Batches : IDisposable
{
    private readonly Geometry geometry = new();
    private readonly List<Batch> batches = [];

    public GpuMesh Mesh { get; } = new(isRefilled: true);

    /// <returns>The draws in order; a mesh renderer is one by itself.</returns>
    public ReadOnlySpan<Batch> Make(ReadOnlySpan<DrawItem> items, in Viewpoint view)
    {
        geometry.Clear();
        batches.Clear();
        foreach (var item in items)
        {
            if (item.Renderer is DynamicRenderer dynamic)
            {
                Add(dynamic, item.Order == DrawItem.Solid, view);
            }
            else if (item.Renderer is MeshRenderer single)
            {
                batches.Add(new Batch(single, item.Order == DrawItem.Solid, 0, single.Mesh.Indices.Length));
            }
        }

        Mesh.Fill(geometry.Vertices, geometry.Indices);
        return CollectionsMarshal.AsSpan(batches);
    }

    public void Dispose() => Mesh.Dispose();

    private static bool LookAlike(Material a, Material b) =>
        a == b || (!a.IsLit && !b.IsLit && a.Blend == b.Blend && a.FogAmount == b.FogAmount);

    private void Add(DynamicRenderer renderer, bool isSolid, in Viewpoint view)
    {
        var (firstVertex, firstIndex) = (geometry.Vertices.Length, geometry.Indices.Length);
        renderer.Build(geometry, view);
        var count = geometry.Indices.Length - firstIndex;
        if (count == 0)
        {
            return;
        }

        if (renderer.SharedMaterial is { IsLit: false, Shade: var shade })
        {
            foreach (ref var vertex in geometry.Vertices[firstVertex..])
            {
                vertex.Color *= shade;
            }
        }

        if (batches is [.., { Renderer: DynamicRenderer previous } last]
            && previous.Texture == renderer.Texture
            && LookAlike(previous.SharedMaterial, renderer.SharedMaterial))
        {
            batches[^1] = last with { IndexCount = last.IndexCount + count };
        }
        else
        {
            batches.Add(new Batch(renderer, isSolid, firstIndex, count));
        }
    }
}

/// <summary>One draw, with the look of its first renderer.</summary>
internal readonly record struct Batch(Renderer Renderer, bool IsSolid, int FirstIndex, int IndexCount);
