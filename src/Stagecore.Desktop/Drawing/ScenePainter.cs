/*
 * Draws the cameras by rising depth, those without a target sharing one picture that is filtered
 * and later shown in the window. For each camera the list is collected, a glossy floor first gets
 * a mirrored picture, and SurfacePainter then draws into the bound buffer. Draw must run before
 * Present, which relies on the picture and on hasPicture as Draw left them.
 */
using Raylib_cs;
using Stagecore.Rendering;

namespace Stagecore.Desktop;

/// <summary>Draws the cameras of the scene in their order, each into its target or into the picture on the screen.</summary>
internal sealed class ScenePainter(TextureCache textures) : IDisposable
{
    private const float SmoothHeight = 1920f;

    private readonly bool isSoftware = Gl.IsSoftware;
    private readonly SurfacePainter surfaces = new(textures);
    private readonly Filters filters = new();
    private readonly DrawList list = new();
    private FrameBuffer? picture;
    private FrameBuffer? reflection;
    private bool hasPicture;

    public void Draw(Rect area)
    {
        var cameras = Runtime.State<Drawables>().Cameras;
        cameras.Sort(static (a, b) => a.Depth.CompareTo(b.Depth));
        hasPicture = false;
        Gl.SetPremultiplied(true);
        foreach (var camera in cameras)
        {
            var buffer = camera.Target is { } target
                ? textures.BufferOf(target)
                : FrameBuffer.Fit(ref picture, PictureSize(area.Size), hasDepth: true);
            // An overlay on the screen keeps the colours only if an earlier camera drew this
            // frame; one with a target keeps whatever the target holds. Depth is cleared either
            // way.
            Draw(camera, buffer, keepsPicture: camera.IsOverlay && (hasPicture || camera.Target is not null));
            hasPicture |= camera.Target is null;
        }

        if (hasPicture)
        {
            filters.GatherGlow(picture!, area);
        }

        Gl.SetPremultiplied(false);
        Rlgl.DisableFramebuffer();
        surfaces.EndFrame();
    }

    /// <summary>Puts the picture that was last drawn on a part of the window.</summary>
    public void Present(Rect area)
    {
        if (hasPicture)
        {
            filters.Present(picture!, Atmosphere.Current.Glow, area);
        }

        Rlgl.DisableVertexArray();
        Rlgl.DisableShader();
    }

    public void Dispose()
    {
        surfaces.Dispose();
        filters.Dispose();
        picture?.Dispose();
        reflection?.Dispose();
    }

    private Vector2 PictureSize(Vector2 screen)
    {
        // A graphics card can afford a larger picture, and scaling that down smooths its edges.
        var full = isSoftware ? screen : screen * MathF.Max(1f, SmoothHeight / screen.Y);
        // On a graphics card, a 1280 x 720 screen is first enlarged by 1920 / 720 to about 3413 x
        // 1920. A cap 1920 wide then gives 0.5625, and at a scale of 1 the picture is 1920 x 1080.
        // The smaller factor wins, so the cap cannot enlarge.
        var cap = Quality.ResolutionCap is { } limit ? limit.X / full.X : 1f;
        return full * MathF.Min(Quality.Scale, cap);
    }

    private void Draw(Camera camera, FrameBuffer buffer, bool keepsPicture)
    {
        var shot = Shot.Of(camera);
        list.Collect(shot);
        uint mirrored = 0;
        if (list.HasGlossyFloor)
        {
            mirrored = DrawReflection(shot, buffer.Size);
            // DrawReflection has refilled the shared list for the mirrored view, so it is
            // collected again for the direct one.
            list.Collect(shot);
        }

        buffer.Bind();
        if (keepsPicture)
        {
            Gl.ClearDepth();
        }
        else
        {
            Clear(camera.BackgroundColor);
        }

        surfaces.Draw(list, shot, buffer.Size, mirrored);
    }

    private uint DrawReflection(in Shot shot, Vector2 pictureSize)
    {
        var mirror = shot.Mirrored();
        // A third of each side leaves about a ninth of the pixels to fill.
        var buffer = FrameBuffer.Fit(ref reflection, pictureSize / 3f, hasDepth: true);
        list.Collect(mirror);
        buffer.Bind();
        Clear(Color.Black);
        Gl.SetClipping(true);
        surfaces.Draw(list, mirror, buffer.Size, reflection: 0);
        Gl.SetClipping(false);
        return filters.Streak(buffer).Texture.Id;
    }

    private static void Clear(Color color)
    {
        var shown = color.Brightened(color.A);
        Rlgl.ClearColor(Color.ToByte(shown.R), Color.ToByte(shown.G), Color.ToByte(shown.B), Color.ToByte(shown.A));
        Rlgl.ClearScreenBuffers();
    }
}
