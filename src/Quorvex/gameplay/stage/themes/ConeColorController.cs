/*
 * Colours a stage's dust, two light cones and two particle walls from paired fields, the plain one
 * shown and its n_ twin waiting. SwapSets exchanges the twins and UpdateColor writes the shown
 * ones out, both after the base class has done its part. The constructor arguments set the fog end
 * and the walls' pre-run. Separately, ReLinkChildren gathers the objects marked for either colour
 * set.
 */
using Stagecore.Effects;
using Stagecore.Rendering;

namespace Quorvex.Gameplay;

/// <summary>What the two themes with a pair of light cones and walls of particles have in common.</summary>
public abstract class ConeColorController(float fogEnd, float wallPreRun) : ColorController(fogEnd)
{
    public Color colorDustPS, n_colorDustPS;
    public Color colorSingleConeCore, n_colorSingleConeCore;
    public Color colorSingleConeGlow, n_colorSingleConeGlow;
    /// <summary>
    /// Exchanged with the others but not written out by UpdateColor here, so a subclass that shows
    /// it has to apply it.
    /// </summary>
    public Color colorDotLineRoad, n_colorDotLineRoad;
    public Color colorLightWall_1, n_colorLightWall_1;
    public Color colorLightWall_2, n_colorLightWall_2;

    public required SpriteRenderer singleConeCore1 { get; init; }

    public required SpriteRenderer singleConeCore2 { get; init; }

    public required SpriteRenderer singleConeGlow1 { get; init; }

    public required SpriteRenderer singleConeGlow2 { get; init; }

    public required ParticleSystem particle_Light_Wall_1 { get; init; }

    public required ParticleSystem particle_Light_Wall_2 { get; init; }

    public SceneObject[] array_color_1 { get; private set; } = [];

    public SceneObject[] array_color_2 { get; private set; } = [];

    public bool isColorTheme1 => ShowsFirstSet;

    /// <summary>Collects the objects below the controller that are marked as belonging to one colour set.</summary>
    public void ReLinkChildren()
    {
        // Both arrays are snapshots: marks added or removed later count only after another call.
        // An object carrying both marks lands in both arrays.
        array_color_1 = [.. SceneObject.GetAllBelow<Theme_Color_Unit_1>().Select(mark => mark.SceneObject)];
        array_color_2 = [.. SceneObject.GetAllBelow<Theme_Color_Unit_2>().Select(mark => mark.SceneObject)];
    }

    public override void UpdateColor()
    {
        base.UpdateColor();
        dustPS.StartColor = colorDustPS;
        // Both cones get one value, alpha included, so a fade on a cone sprite is replaced here.
        singleConeCore1.Color = singleConeCore2.Color = colorSingleConeCore;
        singleConeGlow1.Color = singleConeGlow2.Color = colorSingleConeGlow;
        Refill(new ColorRange(colorLightWall_1, colorLightWall_2), wallPreRun, particle_Light_Wall_1, particle_Light_Wall_2);
    }

    protected override void SwapSets()
    {
        base.SwapSets();
        Swap(ref colorDustPS, ref n_colorDustPS);
        Swap(ref colorSingleConeCore, ref n_colorSingleConeCore);
        Swap(ref colorSingleConeGlow, ref n_colorSingleConeGlow);
        Swap(ref colorDotLineRoad, ref n_colorDotLineRoad);
        Swap(ref colorLightWall_1, ref n_colorLightWall_1);
        Swap(ref colorLightWall_2, ref n_colorLightWall_2);
    }
}

/// <summary>Marks an object of the first colour set.</summary>
public sealed class Theme_Color_Unit_1 : Component;

/// <summary>Marks an object of the second colour set.</summary>
public sealed class Theme_Color_Unit_2 : Component;
