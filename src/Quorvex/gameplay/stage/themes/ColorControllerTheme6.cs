/*
 * Adds smoke, ground and dotted road colours to the cone stage's painting. UpdateColor and
 * SwapSets each run the base version first and then handle this stage's own materials and pairs.
 */
using Stagecore.Rendering;

namespace Quorvex.Gameplay;

/// <summary>The colours of the second stage, which has a ground and two layers of smoke.</summary>
public sealed class ColorControllerTheme6() : ConeColorController(fogEnd: 99f, wallPreRun: 6f)
{
    public Color smokeColor, n_smokeColor;
    public Color subSmokeColor, n_subSmokeColor;
    public Color colorGround, n_colorGround;

    public required Material smokePlane { get; init; }

    public required Material subSmokePlane { get; init; }

    public required Material ground { get; init; }

    public required Material mat_particle_DotLine_Road { get; init; }

    public override void UpdateColor()
    {
        base.UpdateColor();
        smokePlane.Color = Valued(smokeColor);
        subSmokePlane.Color = Valued(subSmokeColor);
        ground.Color = Valued(colorGround);
        // Written as it is, without Valued, so the brightness value does not affect the dotted
        // line.
        mat_particle_DotLine_Road.Tint = colorDotLineRoad;
    }

    protected override void Start()
    {
        ShowsFirstSet = true;
        base.Start();
    }

    protected override void SwapSets()
    {
        base.SwapSets();
        // These three pairs are unknown to the base, and without these lines smoke and ground
        // would not change on a switch.
        Swap(ref smokeColor, ref n_smokeColor);
        Swap(ref subSmokeColor, ref n_subSmokeColor);
        Swap(ref colorGround, ref n_colorGround);
    }
}
