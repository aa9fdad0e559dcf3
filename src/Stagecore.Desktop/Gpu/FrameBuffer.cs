/*
 * Joins a colour texture and, if asked, a depth buffer into something to draw into and then read
 * through Texture. Fit keeps one in a caller's slot and replaces it when the size changes, which
 * loses its contents.
 */
using Raylib_cs;

namespace Stagecore.Desktop;

/// <summary>A texture that can be drawn into.</summary>
internal sealed class FrameBuffer : IDisposable
{
    private readonly uint id = Rlgl.LoadFramebuffer();

    public FrameBuffer(int width, int height, bool hasDepth)
    {
        Size = new Vector2(width, height);
        Texture = new GpuTexture(width, height);
        Rlgl.FramebufferAttach(id, Texture.Id, FramebufferAttachType.ColorChannel0, FramebufferAttachTextureType.Texture2D, 0);
        if (hasDepth)
        {
            var depth = Rlgl.LoadTextureDepth(width, height, true);
            // The depth was made as a renderbuffer, by the true above, and must be attached as
            // one.
            Rlgl.FramebufferAttach(id, depth, FramebufferAttachType.Depth, FramebufferAttachTextureType.Renderbuffer, 0);
        }
    }

    public Vector2 Size { get; }

    public GpuTexture Texture { get; }

    /// <summary>The buffer in the slot, made anew when it is missing or has another size.</summary>
    public static FrameBuffer Fit(ref FrameBuffer? slot, Vector2 size, bool hasDepth = false)
    {
        // Rounded to at least one pixel, so 853.4 x 0.3 becomes 853 x 1. Only the size is
        // compared, so a slot should be asked for with the same hasDepth each time.
        size = Vector2.Max(Vector2.Round(size), Vector2.One);
        if (slot?.Size != size)
        {
            slot?.Dispose();
            slot = new FrameBuffer((int)size.X, (int)size.Y, hasDepth);
        }

        return slot;
    }

    public void Bind()
    {
        Rlgl.EnableFramebuffer(id);
        Rlgl.Viewport(0, 0, (int)Size.X, (int)Size.Y);
    }

    public void Dispose()
    {
        // Rlgl frees the attached depth buffer along with the framebuffer, but not the colour
        // texture.
        Rlgl.UnloadFramebuffer(id);
        Texture.Dispose();
    }
}
