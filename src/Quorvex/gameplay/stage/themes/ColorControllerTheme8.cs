/*
 * Adds fog layers, light quads and middle rays to the colouring it inherits. LinkFogQuads fills
 * the two fog sprite lists from the scene, and until it has run UpdateColor finds them empty and
 * colours nothing there. UpdateColor colours the added layers and then lets the parent do the
 * rest, while SwapOwnPlanes takes the place of the parent's exchange of its extra planes.
 */
using Stagecore.Rendering;

namespace Quorvex.Gameplay;

/// <summary>The colours of the fourth stage: those of the third, with rays and fog layers of its own.</summary>
public sealed class ColorControllerTheme8 : ColorControllerTheme7
{
    public const string FirstFogQuadName = "Quad fog 2 a";
    public const string SecondFogQuadName = "Quad fog 2 b";

    public Color fogPlaneColor_1, n_fogPlaneColor_1;
    public Color midRayColor, n_midRayColor;
    public Color fogPlaneColor_2_a, n_fogPlaneColor_2_a;
    public Color fogPlaneColor_2_b, n_fogPlaneColor_2_b;

    public IReadOnlyList<MeshRenderer> fog_1_MeshRendererArr { get; init; } = [];

    public IReadOnlyList<SpriteRenderer> fog_2_a_spriteRendererArr { get; private set; } = [];

    public IReadOnlyList<SpriteRenderer> fog_2_b_spriteRendererArr { get; private set; } = [];

    public IReadOnlyList<SpriteRenderer> quadLights { get; init; } = [];

    public IReadOnlyList<SpriteRenderer> MidRays { get; init; } = [];

    /// <summary>Collects the two kinds of fog sprites below the controller by the names of their objects.</summary>
    public void LinkFogQuads()
    {
        var sprites = SceneObject.GetAllBelow<SpriteRenderer>(activeOnly: true).ToLookup(sprite => sprite.SceneObject.Name);
        // A lookup gives an empty sequence for a name it lacks, so a stage without such quads ends
        // with an empty list, not an exception.
        fog_2_a_spriteRendererArr = [.. sprites[FirstFogQuadName]];
        fog_2_b_spriteRendererArr = [.. sprites[SecondFogQuadName]];
    }

    public override void UpdateColor()
    {
        BlendPlanes(fog_1_MeshRendererArr, fogPlaneColor_1);
        Recolor(fog_2_a_spriteRendererArr, fogPlaneColor_2_a);
        Recolor(fog_2_b_spriteRendererArr, fogPlaneColor_2_b);
        // These follow the inherited ray colour, which the parent's SwapSets exchanges, so they
        // have no pair here.
        Recolor(quadLights, rayConeColor);
        Recolor(MidRays, midRayColor);
        base.UpdateColor();
    }

    protected override void Start()
    {
        base.Start();
        // Without a visual controller the assignment is skipped.
        ThemeVisualController.instance?.colorControllerTheme7 = this;
    }

    protected override void SwapOwnPlanes()
    {
        Swap(ref fogPlaneColor_1, ref n_fogPlaneColor_1);
        Swap(ref midRayColor, ref n_midRayColor);
        Swap(ref fogPlaneColor_2_a, ref n_fogPlaneColor_2_a);
        Swap(ref fogPlaneColor_2_b, ref n_fogPlaneColor_2_b);
    }
}
