namespace Stagecore;

/// <summary>Blends that never overshoot their target.</summary>
public static class Motion
{
    public static float Towards(float from, float to, float maxStep) => from + Math.Clamp(to - from, -Math.Abs(maxStep), Math.Abs(maxStep));

    public static float Blend(float from, float to, float t) => float.Lerp(from, to, Math.Clamp(t, 0f, 1f));

    /// <summary>Where a value lies between two others, from 0 to 1.</summary>
    public static float Fraction(float from, float to, float value) => from == to ? 0f : Math.Clamp((value - from) / (to - from), 0f, 1f);
}
