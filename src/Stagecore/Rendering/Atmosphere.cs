namespace Stagecore.Rendering;

/// <summary>The fog and the light of the loaded scene. Every scene starts from the defaults.</summary>
public sealed class Atmosphere
{
    public static Atmosphere Current => Runtime.Current.World.Atmosphere;

    public bool HasFog { get; set; }

    public Color FogColor { get; set; } = Color.Black;

    /// <summary>The fog thickens evenly from this distance ahead of the camera to <see cref="FogEnd"/>.</summary>
    public float FogStart { get; set; }

    public float FogEnd { get; set; } = 100f;

    /// <summary>
    /// When above 0, the fog hugs the horizon and gives way to the camera's background colour at this slope above and
    /// below it. The sky is then that same gradient, so whatever is far enough away melts into it.
    /// </summary>
    public float HazeHeight { get; set; }

    public Color AmbientLight { get; set; } = new(0.42f, 0.42f, 0.5f);

    /// <summary>The way towards the one light that shades lit surfaces.</summary>
    public Vector3 ToLight { get; set; } = new(-0.35f, 0.75f, -0.55f);

    public Color LightColor { get; set; } = new(0.75f, 0.73f, 0.7f);

    /// <summary>How strongly bright colours bleed into their surroundings.</summary>
    public float Glow { get; set; } = 1f;
}
