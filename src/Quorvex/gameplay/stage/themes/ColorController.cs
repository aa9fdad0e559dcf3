/*
 * Writes the shown colour set into the fog and the stage's materials, and trades it for the hidden
 * set on request. Start leads to StartInit, which sets up the fog and paints through UpdateColor.
 * SwitchThemeColor calls SwapSets and then UpdateColor. A subclass with colours of its own extends
 * both methods and calls the base, so that all colours change together.
 */
using Stagecore.Effects;
using Stagecore.Rendering;

namespace Quorvex.Gameplay;

/// <summary>Paints a stage with one of two colour sets. The fields that begin with n_ hold the set that is not shown.</summary>
public abstract class ColorController(float fogEnd) : Component
{
    public Color fogColor, n_fogColor;
    public Color colorPlanarReflection, n_colorPlanarReflection;
    public Color colorBall1, n_colorBall1;
    public Color colorBall2, n_colorBall2;
    public Color colorObstacle, n_colorObstacle;
    public Color colorGlowBall, n_colorGlowBall;

    private const float LargestBonus = 2f;

    private float value = 1f;

    public required Material planarReflection { get; init; }

    public required Material ball { get; init; }

    public required Material obstacle { get; init; }

    public required Material glowBall { get; init; }

    public required ParticleSystem dustPS { get; init; }

    public float bonusColor { get; private set; }

    public float tweeningIncrease { get; init; } = 0.5f;

    public float timeInterval { get; init; }

    public float timeStep { get; private set; }

    protected bool ShowsFirstSet { get; set; } = true;

    public void IsHit()
    {
        // Tested before the step is added: at 0.5 the bonus stops at 2 after four hits, but a step
        // of 0.75 would end at 2.25.
        if (bonusColor < LargestBonus)
        {
            bonusColor += tweeningIncrease;
        }
    }

    /// <summary>
    /// The fog starts at distance 0 and ends at the distance the subclass passes in, such as 99 for
    /// the second stage.
    /// </summary>
    public void SettingFog()
    {
        var air = Atmosphere.Current;
        (air.HasFog, air.FogColor, air.FogStart, air.FogEnd) = (true, fogColor, 0f, fogEnd);
    }

    public virtual void UpdateColor()
    {
        Atmosphere.Current.FogColor = Valued(fogColor);
        planarReflection.Color = Valued(colorPlanarReflection);
        ball.Color = Valued(colorBall1);
        ball.Emission = Valued(colorBall2);
        obstacle.Emission = Valued(colorObstacle);
        glowBall.Color = Valued(colorGlowBall);
    }

    public void SwitchThemeColor()
    {
        // Must come before UpdateColor, which reads the shown fields only. Two switches restore
        // the first set.
        SwapSets();
        ShowsFirstSet = !ShowsFirstSet;
        UpdateColor();
    }

    public void StartInit()
    {
        (value, timeStep) = (1f, timeInterval);
        SettingFog();
        UpdateColor();
    }

    /// <summary>
    /// Works by reference, so the fields themselves trade values.
    /// </summary>
    protected static void Swap(ref Color shown, ref Color other) => (shown, other) = (other, shown);

    /// <summary>Runs the systems anew, so that no particle of the old colour is left.</summary>
    protected static void Refill(ColorRange color, float seconds, params ReadOnlySpan<ParticleSystem> systems)
    {
        foreach (var system in systems)
        {
            // Set before the prewarm, so that the particles it creates already have the new
            // colour.
            system.StartColor = color;
            system.Prewarm(seconds);
        }
    }

    protected override void Start() => StartInit();

    protected Color Valued(Color color) => color.Brightened(value);

    /// <summary>
    /// Each pair must be swapped exactly once; one left out would keep its colour through a switch.
    /// </summary>
    protected virtual void SwapSets()
    {
        Swap(ref fogColor, ref n_fogColor);
        Swap(ref colorPlanarReflection, ref n_colorPlanarReflection);
        Swap(ref colorBall1, ref n_colorBall1);
        Swap(ref colorBall2, ref n_colorBall2);
        Swap(ref colorObstacle, ref n_colorObstacle);
        Swap(ref colorGlowBall, ref n_colorGlowBall);
    }
}
