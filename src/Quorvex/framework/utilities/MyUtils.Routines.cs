using Stagecore.UI;

namespace Quorvex.Framework;

// Effects that run on real time, so that they keep their pace whatever the time scale.
public sealed partial class MyUtils
{
    /// <summary>The way back of a ping-pong stops at its last step, just short of <paramref name="from"/>.</summary>
    public static void TweenScale(Transform target, float duration, float from, float to, bool pingPong)
    {
        Instance?.StartRoutine(Steps());

        IEnumerator<Wait> Steps()
        {
            yield return Wait.For(Scale(from, to, arrives: true));
            if (pingPong)
            {
                yield return Wait.For(Scale(to, from, arrives: false));
            }
        }

        IEnumerator<Wait> Scale(float start, float end, bool arrives) =>
            C_Blend(duration, Wait.EndOfFrame, part => target.LocalScale = new Vector3(float.Lerp(start, end, part)), arrives);
    }

    public static void SlowMotion(float timeScale, float duration) => SmoothSlowMotion(0f, timeScale, duration, 0f);

    /// <summary>Holds the time scale, then eases it back to 1. It sets in at once, whatever <paramref name="easeIn"/> says.</summary>
    public static void SmoothSlowMotion(float easeIn, float timeScale, float hold, float easeOut)
    {
        Instance?.StartRoutine(Steps());

        IEnumerator<Wait> Steps()
        {
            Time.Scale = timeScale;
            yield return Wait.Seconds(hold * timeScale);
            yield return Wait.For(C_Blend(easeOut, Wait.NextFrame, part => Time.Scale = float.Lerp(timeScale, 1f, part)));
        }
    }

    /// <summary>Counts a text towards a number, quickly at first.</summary>
    public void TweenValueForTextUI(Text text, int from, int to, float duration)
    {
        var value = from;
        StartRoutine(C_Blend(duration, Wait.NextFrame, part =>
        {
            value = (int)double.Lerp(value, to, part);
            text.Value = convertNumberToStringWithCommas(value);
        }));
    }

    private static IEnumerator<Wait> C_Blend(float duration, Wait step, Action<float> apply, bool arrives = true)
    {
        for (var began = Time.Real; Time.Real - began < duration;)
        {
            apply((float)(Time.Real - began) / duration);
            yield return step;
        }

        if (arrives)
        {
            apply(1f);
        }
    }
}
