using Raylib_cs;

namespace Stagecore.Desktop;

/// <summary>What is done to whole pictures: the blur of a reflection, the glow, and the scaling to the window.</summary>
internal sealed class Filters : IDisposable
{
    private const float GlowGain = 0.9f;
    private const float StreakStride = 1f / 270f;
    private const float WidestStride = 1.5f;

    // The glow keeps its look at every resolution.
    private const float GlowHeight = 192f;

    private readonly ShaderProgram bright = new("Filter", "BRIGHT");
    private readonly ShaderProgram blur = new("Filter", "BLUR");
    private readonly ShaderProgram compose = new("Filter", "COMPOSE");
    private readonly ShaderProgram composeUnscaled = new("Filter", "COMPOSE", "UNSCALED");
    private readonly uint noVertices = Rlgl.LoadVertexArray();
    private FrameBuffer? glow;
    private FrameBuffer? spare;
    private FrameBuffer? softened;
    private FrameBuffer? streaked;

    /// <summary>Smears a reflection up and down, as a polished floor does, so that it is never taken for the thing itself.</summary>
    public FrameBuffer Streak(FrameBuffer reflection)
    {
        // The blur's few samples would show as steps in a sharp reflection, so that is softened first.
        if (reflection.Size.Y * StreakStride > WidestStride)
        {
            Apply(blur, reflection, FrameBuffer.Fit(ref softened, reflection.Size / 2f), new Vector2(0f, StreakStride / 2.5f));
            reflection = softened!;
        }

        var target = FrameBuffer.Fit(ref streaked, reflection.Size * new Vector2(1f, 0.5f));
        Apply(blur, reflection, target, new Vector2(0f, StreakStride));
        return target;
    }

    public void GatherGlow(FrameBuffer picture, Rect area)
    {
        var size = area.Size * (GlowHeight / area.Height);
        var (light, between) = (FrameBuffer.Fit(ref glow, size), FrameBuffer.Fit(ref spare, size));
        Apply(bright, picture, light, new Vector2(0.25f) / size);
        Apply(blur, light, between, Vector2.UnitX / size);
        Apply(blur, between, light, Vector2.UnitY / size);
    }

    /// <summary>Draws the picture with its gathered glow on a part of the window.</summary>
    public void Present(FrameBuffer picture, float glowStrength, Rect area)
    {
        Rlgl.Viewport((int)area.X, (int)area.Y, (int)area.Width, (int)area.Height);
        GpuTexture.Bind(1, glow!.Texture.Id);
        Cover(picture.Size == area.Size ? composeUnscaled : compose, picture, new Vector4(area.Min, glowStrength * GlowGain, 0f));
    }

    public void Dispose()
    {
        foreach (var owned in new IDisposable?[] { bright, blur, compose, composeUnscaled, glow, spare, softened, streaked })
        {
            owned?.Dispose();
        }

        Rlgl.UnloadVertexArray(noVertices);
    }

    private void Apply(ShaderProgram filter, FrameBuffer source, FrameBuffer target, Vector2 stride)
    {
        target.Bind();
        Cover(filter, source, new Vector4(stride, 0f, 0f));
    }

    private void Cover(ShaderProgram filter, FrameBuffer source, Vector4 values)
    {
        Rlgl.DisableColorBlend();
        filter.Use(values);
        GpuTexture.Bind(0, source.Texture.Id);
        Rlgl.EnableVertexArray(noVertices);
        Rlgl.DrawVertexArray(0, 3);
        Rlgl.EnableColorBlend();
    }
}
