/*
 * Holds a vertex and an index buffer under one vertex array, made by the first Fill and made anew
 * when either runs out of room. Fill must come before Draw, and one mesh has to keep to one vertex
 * type, since room is counted in vertices and the stride is set on allocation.
 */
using Raylib_cs;

namespace Stagecore.Desktop;

/// <summary>Triangles on the graphics card. The buffers grow when they are given more than they hold.</summary>
internal sealed unsafe class GpuMesh(bool isRefilled) : IDisposable
{
    private uint array;
    private uint vertexBuffer;
    private uint indexBuffer;
    private int vertexRoom;
    private int indexRoom;

    /// <summary>Floats of each attribute of a vertex; by default position, colour, texture coordinates, and normal with glow.</summary>
    public int[] Layout { get; init; } = [3, 4, 2, 4];

    public GpuMesh Fill<TVertex>(ReadOnlySpan<TVertex> vertices, ReadOnlySpan<int> indices)
        where TVertex : unmanaged
    {
        if (array == 0 || vertices.Length > vertexRoom || indices.Length > indexRoom)
        {
            // A refilled mesh takes double room, so 100 vertices reserve 200 and the next growth
            // comes only at 201. The larger of old and new room is kept, so growth of one buffer
            // does not shrink the other.
            var spare = isRefilled ? 2 : 1;
            Allocate(Math.Max(vertexRoom, vertices.Length * spare), Math.Max(indexRoom, indices.Length * spare), sizeof(TVertex));
        }

        // The index buffer's binding belongs to the bound vertex array, so this one is bound
        // before its buffers are touched.
        Rlgl.EnableVertexArray(array);
        fixed (TVertex* vertexData = vertices)
        fixed (int* indexData = indices)
        {
            Rlgl.UpdateVertexBuffer(vertexBuffer, vertexData, vertices.Length * sizeof(TVertex), 0);
            Rlgl.UpdateVertexBufferElements(indexBuffer, indexData, indices.Length * sizeof(int), 0);
        }

        return this;
    }

    public void Draw(int firstIndex, int count)
    {
        Rlgl.EnableVertexArray(array);
        Gl.DrawTriangles(firstIndex, count);
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(array);
        Rlgl.UnloadVertexBuffer(vertexBuffer);
        Rlgl.UnloadVertexBuffer(indexBuffer);
    }

    private void Allocate(int vertexCount, int indexCount, int stride)
    {
        // On the first call the ids are still 0, which OpenGL ignores when deleting.
        Dispose();
        (vertexRoom, indexRoom) = (vertexCount, indexCount);
        array = Rlgl.LoadVertexArray();
        Rlgl.EnableVertexArray(array);
        vertexBuffer = Rlgl.LoadVertexBuffer(null, vertexCount * stride, isRefilled);
        indexBuffer = Rlgl.LoadVertexBufferElement(null, indexCount * sizeof(int), isRefilled);
        // Offsets add up in bytes: the default layout gives 0, 12, 28 and 36, with 52 bytes to a
        // vertex.
        for (int i = 0, offset = 0; i < Layout.Length; offset += Layout[i++] * sizeof(float))
        {
            Rlgl.SetVertexAttribute((uint)i, Layout[i], Gl.Float, false, stride, offset);
            Rlgl.EnableVertexAttribute((uint)i);
        }
    }
}
