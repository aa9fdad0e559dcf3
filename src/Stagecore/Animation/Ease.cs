namespace Stagecore.Animation;

/// <summary>The pace of a motion from its start to its end.</summary>
public enum Ease
{
    Linear,
    InSine,
    OutSine,
    InOutSine,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutCubic,
    InQuart,
    OutQuart,
    InOutQuart,
    InQuint,
    OutQuint,
    InOutQuint,
    InExpo,
    OutExpo,
    InOutExpo,
    InBack,
    OutBack,
    InOutBack,
    InElastic,
    OutElastic,
    InOutElastic,
}

/// <summary>The formulas behind <see cref="Ease"/>.</summary>
public static class Easing
{
    private const float Overshoot = 1.70158f;

    /// <summary>How much of the way is done after the share <paramref name="t"/> of the time.</summary>
    public static float At(this Ease ease, float t)
    {
        if (ease == Ease.Linear || t is <= 0f or >= 1f)
        {
            return Math.Clamp(t, 0f, 1f);
        }

        // Each family is listed as in, out, in-out; the last two are mirror images of the first.
        var form = ((int)ease - 1) % 3;
        var family = ease - form;
        return form switch
        {
            0 => In(family, t),
            1 => 1f - In(family, 1f - t),
            _ => t < 0.5f ? In(family, 2f * t) / 2f : 1f - (In(family, 2f - (2f * t)) / 2f),
        };
    }

    private static float In(Ease family, float t) => family switch
    {
        Ease.InSine => 1f - float.CosPi(t / 2f),
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InQuart => t * t * t * t,
        Ease.InQuint => t * t * t * t * t,
        Ease.InExpo => float.Exp2(10f * (t - 1f)),
        Ease.InBack => t * t * (((Overshoot + 1f) * t) - Overshoot),
        _ => float.Exp2(10f * (t - 1f)) * float.CosPi((t - 1f) / 0.15f),
    };
}
