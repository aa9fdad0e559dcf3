/*
 * Holds each colour of a stage as a pair, the plain field being the one shown and its n_ twin the
 * one waiting, and pushes the shown ones onto the scene. UpdateColor lets the base class do its
 * part, then writes to the camera, particles, sprites and materials. The exchange in SwapSets only
 * changes fields here, so it shows once UpdateColor runs. A subclass adds layers by overriding
 * UpdateColor and SwapOwnPlanes.
 */
using Stagecore.Animation;
using Stagecore.Effects;
using Stagecore.Rendering;

namespace Quorvex.Gameplay;

/// <summary>The colours of the third stage. Its lights keep their alpha, which belongs to the light timeline.</summary>
public class ColorControllerTheme7() : ColorController(fogEnd: 97.2f)
{
    /// <summary>
    /// Each pair declared here needs its Swap call in SwapSets or SwapOwnPlanes; a pair left out
    /// would keep its colour when the set changes.
    /// </summary>
    public Color cameraBackGroundColor, n_cameraBackGroundColor;
    public Color colorDustPS_Start, n_colorDustPS_Start;
    public Color colorDustPS_End, n_colorDustPS_End;
    public Color outsideWalk_Start, n_outsideWalk_Start;
    public Color outsideWalk_End, n_outsideWalk_End;
    public Color dottedLineColor, n_dottedLineColor;
    public Color insideWalk1, n_insideWalk1;
    public Color insideWalk2, n_insideWalk2;
    public Color insideWalk3, n_insideWalk3;
    public Color insideWalk4, n_insideWalk4;
    public Color rayConeColor, n_rayConeColor;
    public Color fogPlaneColor, n_fogPlaneColor;
    public Color fogPlaneColor_b, n_fogPlaneColor_b;
    public Color fogPlaneColor_c, n_fogPlaneColor_c;
    public Color fogPlaneShadowColor, n_fogPlaneShadowColor;

    private const float WalkPreRun = 5f;
    private const float PlaneBlendSeconds = 0.05f;

    public Camera? gameCamera { get; init; }

    public required ParticleSystem outsideWalkMat1 { get; init; }

    public required ParticleSystem outsideWalkMat2 { get; init; }

    public IReadOnlyList<Renderer> dottedLinePS { get; init; } = [];

    public IReadOnlyList<SpriteRenderer> insideWalkSprite1 { get; init; } = [];

    public IReadOnlyList<SpriteRenderer> insideWalkSprite2 { get; init; } = [];

    public IReadOnlyList<SpriteRenderer> insideWalkSprite3 { get; init; } = [];

    public IReadOnlyList<SpriteRenderer> insideWalkSprite4 { get; init; } = [];

    public IReadOnlyList<MeshRenderer> rayConesMeshRenderers { get; init; } = [];

    public IReadOnlyList<MeshRenderer> fogMeshRenderers { get; init; } = [];

    public IReadOnlyList<MeshRenderer> fog_b_MeshRendererArr { get; init; } = [];

    public IReadOnlyList<MeshRenderer> fog_c_MeshRendererArr { get; init; } = [];

    public MeshRenderer? fogMeshShadow { get; init; }

    public bool isStartingTheme => ShowsFirstSet;

    public override void UpdateColor()
    {
        base.UpdateColor();
        gameCamera?.BackgroundColor = cameraBackGroundColor;
        dustPS.StartColor = new ColorRange(colorDustPS_Start, colorDustPS_End);
        Refill(new ColorRange(outsideWalk_Start, outsideWalk_End), WalkPreRun, outsideWalkMat1, outsideWalkMat2);
        foreach (var line in dottedLinePS)
        {
            // Unlike the sprites and cones, the lines take the colour whole, alpha included.
            line.Material.Tint = dottedLineColor;
        }

        Recolor(insideWalkSprite1, insideWalk1);
        Recolor(insideWalkSprite2, insideWalk2);
        Recolor(insideWalkSprite3, insideWalk3);
        Recolor(insideWalkSprite4, insideWalk4);
        foreach (var cone in rayConesMeshRenderers)
        {
            // Only red, green and blue come from the theme: a cone now at alpha 0.2 stays at 0.2
            // whatever alpha rayConeColor has.
            cone.Material.Tint = rayConeColor.WithAlpha(cone.Material.GetColor(Material.TintProperty).A);
        }

        BlendPlanes(fogMeshRenderers, fogPlaneColor);
        BlendPlanes(fog_b_MeshRendererArr, fogPlaneColor_b);
        BlendPlanes(fog_c_MeshRendererArr, fogPlaneColor_c);
        // The single shadow plane is optional, so it is wrapped in a list that is empty without
        // it.
        BlendPlanes(fogMeshShadow is null ? [] : [fogMeshShadow], fogPlaneShadowColor);
    }

    protected static void Recolor(IEnumerable<SpriteRenderer> sprites, Color color)
    {
        foreach (var sprite in sprites)
        {
            sprite.Color = color.WithAlpha(sprite.Color.A);
        }
    }

    protected static void BlendPlanes(IEnumerable<MeshRenderer> planes, Color color)
    {
        foreach (var plane in planes)
        {
            // The alpha is read again at each step, not once at the start, so the blend does not
            // undo a fade running on the plane meanwhile. The plane comes in as an argument
            // because static lambdas capture nothing.
            Tween.To(
                plane,
                color,
                PlaneBlendSeconds,
                static plane => plane.Material.Color,
                static (plane, blend) => plane.Material.Color = blend.WithAlpha(plane.Material.Color.A));
        }
    }

    /// <summary>
    /// Sealed, so a subclass can alter the exchange only through SwapOwnPlanes, and the pairs
    /// listed here are exchanged for it in any case.
    /// </summary>
    protected sealed override void SwapSets()
    {
        base.SwapSets();
        Swap(ref cameraBackGroundColor, ref n_cameraBackGroundColor);
        Swap(ref colorDustPS_Start, ref n_colorDustPS_Start);
        Swap(ref colorDustPS_End, ref n_colorDustPS_End);
        Swap(ref outsideWalk_Start, ref n_outsideWalk_Start);
        Swap(ref outsideWalk_End, ref n_outsideWalk_End);
        Swap(ref dottedLineColor, ref n_dottedLineColor);
        Swap(ref insideWalk1, ref n_insideWalk1);
        Swap(ref insideWalk2, ref n_insideWalk2);
        Swap(ref insideWalk3, ref n_insideWalk3);
        Swap(ref insideWalk4, ref n_insideWalk4);
        Swap(ref rayConeColor, ref n_rayConeColor);
        Swap(ref fogPlaneColor, ref n_fogPlaneColor);
        SwapOwnPlanes();
    }

    /// <summary>
    /// An override that leaves out the base call keeps these three pairs as they are, which suits a
    /// stage that does not show their layers.
    /// </summary>
    protected virtual void SwapOwnPlanes()
    {
        Swap(ref fogPlaneColor_b, ref n_fogPlaneColor_b);
        Swap(ref fogPlaneColor_c, ref n_fogPlaneColor_c);
        Swap(ref fogPlaneShadowColor, ref n_fogPlaneShadowColor);
    }
}
