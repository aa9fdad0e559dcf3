/*
 * Describes one timeline entry, which the theme controller fires once the song time passes
 * timeAppear, handing duration to each group's change.
 */
namespace Quorvex.Gameplay;

/// <summary>What the light groups do at one song time.</summary>
public record struct VisualData
{
    public float timeAppear;
    public float duration;
    public int line;
    public VisualValue cameraShake;
    public VisualValue leftBeamTop;
    public VisualValue rightBeamTop;
    public VisualValue leftBeamBottom;
    public VisualValue rightBeamBottom;
    public VisualValue insideWalkLed;
    public VisualValue outsideWalkLed;
    public VisualValue fogColor;
    public VisualValue changeSceneColor;
}

public enum VisualValue
{
    /// <summary>
    /// The default value, so a column that is not set leaves its group unchanged.
    /// </summary>
    empty,
    instant,
    fadeIn,
    fadeOut,
}
