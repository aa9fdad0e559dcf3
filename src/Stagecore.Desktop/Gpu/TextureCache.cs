/*
 * Finds or makes the graphics card's copy of a texture through two caches, one for pictures with
 * pixels and one for textures that cameras draw into. IdOf and BufferOf reach the same entry for a
 * render texture, so what was drawn is what is later read, and either counts as use. EndFrame lets
 * both caches sweep out unused copies.
 */
using Raylib_cs;
using Stagecore.Rendering;

namespace Stagecore.Desktop;

/// <summary>The graphics card's copies of textures. All hold premultiplied colours, bottom row first.</summary>
internal sealed class TextureCache : IDisposable
{
    private readonly GpuCache<Texture, GpuTexture> pictures = new(Upload);
    private readonly GpuCache<RenderTexture, FrameBuffer> targets =
        new(target => new FrameBuffer(target.Width, target.Height, hasDepth: true));

    public uint IdOf(Texture texture) => (texture is RenderTexture target ? targets[target].Texture : pictures[texture]).Id;

    public FrameBuffer BufferOf(RenderTexture target) => targets[target];

    public void EndFrame()
    {
        pictures.EndFrame();
        targets.EndFrame();
    }

    public void Dispose()
    {
        pictures.Dispose();
        targets.Dispose();
    }

    private static GpuTexture Upload(Texture texture)
    {
        // Works on a copy: a texture can be uploaded again after a sweep, and its own pixels would
        // then be multiplied twice.
        var pixels = (byte[])texture.Pixels.Clone();
        for (var i = 0; i < pixels.Length; i++)
        {
            // The index i | 3 is the alpha of the same pixel, such as 7 for byte 5, and alpha
            // itself stays as it is. Adding 127 rounds to the nearest: 200 at alpha 128 becomes
            // 100.
            pixels[i] = i % 4 == 3 ? pixels[i] : (byte)(((pixels[i] * pixels[i | 3]) + 127) / 255);
        }

        return new GpuTexture(texture.Width, texture.Height, pixels, texture.Repeats, hasMipmaps: !texture.IsSoft);
    }
}

/// <summary>A smoothly filtered texture on the graphics card; without pixels it is a blank one to draw into.</summary>
internal sealed unsafe class GpuTexture : IDisposable
{
    private const PixelFormat Format = PixelFormat.UncompressedR8G8B8A8;

    public GpuTexture(int width, int height, byte[]? pixels = null, bool repeats = false, bool hasMipmaps = false)
    {
        // Without pixels the pointer is null, and OpenGL reserves the storage without filling it.
        fixed (byte* data = pixels)
        {
            Id = Rlgl.LoadTexture(data, width, height, Format, 1);
        }

        if (hasMipmaps)
        {
            int levels;
            Rlgl.GenTextureMipmaps(Id, width, height, Format, &levels);
        }

        var wrap = repeats ? Rlgl.TEXTURE_WRAP_REPEAT : Rlgl.TEXTURE_WRAP_CLAMP;
        Rlgl.TextureParameters(Id, Rlgl.TEXTURE_WRAP_S, wrap);
        Rlgl.TextureParameters(Id, Rlgl.TEXTURE_WRAP_T, wrap);
        Rlgl.TextureParameters(Id, Rlgl.TEXTURE_MAG_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
        // A filter that reads mipmaps would leave a texture without them incomplete, so it is
        // chosen only when they were made.
        Rlgl.TextureParameters(
            Id, Rlgl.TEXTURE_MIN_FILTER, hasMipmaps ? Rlgl.TEXTURE_FILTER_LINEAR_MIP_NEAREST : Rlgl.TEXTURE_FILTER_LINEAR);
    }

    public uint Id { get; }

    public static void Bind(int slot, uint id)
    {
        Rlgl.ActiveTextureSlot(slot);
        Rlgl.EnableTexture(id);
        // Goes back to slot 0, so that later calls that name no slot act on the first one.
        Rlgl.ActiveTextureSlot(0);
    }

    public void Dispose() => Rlgl.UnloadTexture(Id);
}
