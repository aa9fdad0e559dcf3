/*
 * Rebuilds the interface's draw list and paints it from one shared mesh. Draw sends waiting glyphs
 * to the atlas, joins the vertices of the batches into one buffer, then walks the batches again
 * and sets shader, texture and scissor before each draws its run of indices. Both walks must keep
 * the same order, because a run is found only by adding up the counts before it. Culling, scissor
 * and blending are changed for the pass and put back at its end.
 */
using System.Runtime.InteropServices;
using Raylib_cs;
using Stagecore.UI;

namespace Stagecore.Desktop;

/// <summary>Paints the canvases and the developer panels on a part of the window, at its full resolution.</summary>
internal sealed unsafe class InterfacePainter : IDisposable
{
    private const PixelFormat AtlasFormat = PixelFormat.UncompressedGrayscale;

    private static readonly int[] QuadIndices = [0, 1, 2, 0, 2, 3];

    private readonly TextureCache textures;
    private readonly UI.DrawList list = new();
    /// <summary>
    /// Five attributes of four floats, 80 bytes in all, have to match the fields of UiVertex: the
    /// stride comes from the struct but the offsets from this list.
    /// </summary>
    private readonly GpuMesh mesh = new(isRefilled: true) { Layout = [4, 4, 4, 4, 4] };
    private readonly Dictionary<(Brush Brush, bool IsSoft), ShaderProgram> shaders = [];
    private readonly List<UiVertex> vertices = [];
    private readonly List<int> indices = [];
    private readonly uint atlas;

    public InterfacePainter(TextureCache textures)
    {
        this.textures = textures;
        // Zeros are uploaded because OpenGL leaves a texture made without data undefined, and
        // linear filtering can read texels beside a glyph.
        fixed (byte* blank = new byte[GlyphAtlas.Side * GlyphAtlas.Side])
        {
            atlas = Rlgl.LoadTexture(blank, GlyphAtlas.Side, GlyphAtlas.Side, AtlasFormat, 1);
        }

        Rlgl.TextureParameters(atlas, Rlgl.TEXTURE_MAG_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
        Rlgl.TextureParameters(atlas, Rlgl.TEXTURE_MIN_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
    }

    public void Draw(Rect area)
    {
        list.Rebuild();
        if (list.Count == 0)
        {
            return;
        }

        UploadGlyphs();
        UploadQuads();
        Rlgl.Viewport((int)area.X, (int)area.Y, (int)area.Width, (int)area.Height);
        Rlgl.DisableBackfaceCulling();
        Rlgl.EnableScissorTest();
        Gl.SetPremultiplied(true);
        for (int i = 0, first = 0; i < list.Count; i++)
        {
            var count = IndexCount(list[i].Vertices);
            Prepare(list[i].Key, area);
            mesh.Draw(first, count);
            first += count;
        }

        Gl.SetPremultiplied(false);
        Rlgl.DisableScissorTest();
        Rlgl.EnableBackfaceCulling();
    }

    public void Dispose()
    {
        foreach (var shader in shaders.Values)
        {
            shader.Dispose();
        }

        mesh.Dispose();
        Rlgl.UnloadTexture(atlas);
    }

    /// <summary>
    /// Four vertices make a quad of two triangles, so 8 vertices give 12 indices.
    /// </summary>
    private static int IndexCount(List<UiVertex> quads) => quads.Count / 4 * QuadIndices.Length;

    private void UploadGlyphs()
    {
        while (list.Glyphs.Fresh.TryDequeue(out var glyph))
        {
            fixed (byte* pixels = glyph.Pixels.Result)
            {
                Rlgl.UpdateTexture(atlas, glyph.X, glyph.Y, glyph.Width, glyph.Height, AtlasFormat, pixels);
            }
        }
    }

    private void UploadQuads()
    {
        vertices.Clear();
        for (var i = 0; i < list.Count; i++)
        {
            vertices.AddRange(list[i].Vertices);
        }

        // The pattern of indices is the same whatever the quads hold, so the list only grows and a
        // smaller frame uses its beginning.
        while (indices.Count < IndexCount(vertices))
        {
            // With 7 indices present, the next is 7 / 6 * 4 + QuadIndices[1] = 5, the second
            // corner of the second quad.
            indices.Add((indices.Count / QuadIndices.Length * 4) + QuadIndices[indices.Count % QuadIndices.Length]);
        }

        mesh.Fill<UiVertex>(CollectionsMarshal.AsSpan(vertices), CollectionsMarshal.AsSpan(indices)[..IndexCount(vertices)]);
    }

    private void Prepare(in BatchKey key, Rect area)
    {
        var (clip, soft, softness) = key.Clip;
        var variant = (key.Brush, IsSoft: softness != default);
        if (!shaders.TryGetValue(variant, out var shader))
        {
            shader = new ShaderProgram("Interface", key.Brush.ToString().ToUpperInvariant(), variant.IsSoft ? "SOFT" : "HARD");
            shaders[variant] = shader;
        }

        if (key.Brush is Brush.Picture or Brush.Glyph)
        {
            GpuTexture.Bind(0, key.Texture is { } texture ? textures.IdOf(texture) : atlas);
        }

        // The floor of 0.01 keeps a hard clip from dividing by zero; a softness of 4 gives a
        // sharpness of 0.25.
        shader.Use(new Pass(area.Size, Vector2.One / Vector2.Max(softness, new Vector2(0.01f)), soft.Center, soft.Size / 2f));
        // Corners are rounded rather than the size, so clips that share an edge meet on the same
        // pixel: 10.4 to 20.6 becomes 10 to 21.
        var cut = Rect.Between(Vector2.Round(area.Min + clip.Min), Vector2.Round(area.Min + clip.Max));
        Rlgl.Scissor((int)cut.X, (int)cut.Y, (int)cut.Width, (int)cut.Height);
    }

    /// <summary>
    /// Four pairs fill exactly two Vector4, the unit in which ShaderProgram counts what it uploads.
    /// </summary>
    private readonly record struct Pass(Vector2 ScreenSize, Vector2 ClipSharpness, Vector2 ClipCenter, Vector2 ClipHalf);
}
