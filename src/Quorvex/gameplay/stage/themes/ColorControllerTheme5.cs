using Stagecore.Rendering;

namespace Quorvex.Gameplay;

/// <summary>The colours of the first stage, which has dotted lines on its road and its walls.</summary>
public sealed class ColorControllerTheme5() : ConeColorController(fogEnd: 115f, wallPreRun: 5f)
{
    public Color colorDotLineWall, n_colorDotLineWall;

    public required Material dotLightRoad { get; init; }

    public required Material dotLightWall { get; init; }

    public override void UpdateColor()
    {
        base.UpdateColor();
        dotLightRoad.Tint = colorDotLineRoad;
        dotLightWall.Tint = colorDotLineWall;
    }

    protected override void SwapSets()
    {
        base.SwapSets();
        Swap(ref colorDotLineWall, ref n_colorDotLineWall);
    }
}
