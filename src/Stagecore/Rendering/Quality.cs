namespace Stagecore.Rendering;

/// <summary>What the picture of the scene may cost. The user interface is always drawn at full size.</summary>
public static class Quality
{
    private const float ReferenceDpi = 300f;

    /// <summary>The resolution of the scene's picture, as a share of 300 dots per inch.</summary>
    public static ref float ResolutionFactor => ref Shared.ResolutionFactor;

    /// <summary>Samples per pixel that the game asks for. The desktop smooths edges by drawing larger instead.</summary>
    public static ref int AntiAliasing => ref Shared.AntiAliasing;

    /// <summary>A size in pixels that the scene's picture does not exceed.</summary>
    public static ref Vector2? ResolutionCap => ref Shared.ResolutionCap;

    /// <summary>The scene's picture as a share of the screen's size.</summary>
    public static float Scale => Math.Clamp(ResolutionFactor * ReferenceDpi / Display.Dpi, 0.1f, 1f);

    private static Statics Shared => Runtime.State<Statics>();

    private sealed class Statics
    {
        public float ResolutionFactor = 1f;
        public int AntiAliasing;
        public Vector2? ResolutionCap;
    }
}
