using Stagecore.Animation;
using Stagecore.UI;

namespace Quorvex.Screens;

/// <summary>The small motions that parts of screens share, and the tracks they are made of.</summary>
public static class Flourishes
{
    public static readonly AnimationClip PopIn = new("pop_in", Scale("", (0f, 0f), (0.35f, 1f, Ease.OutBack)));

    public static readonly AnimationClip Breathe =
        new("breathe", Scale("", (0f, 1f), (0.6f, 1.045f, Ease.InOutSine), (1.2f, 1f, Ease.InOutSine))) { Loops = true };

    public static readonly AnimationClip Twinkle =
        new("twinkle", Scale("", (0f, 0f), (0.3f, 0f), (0.6f, 1f, Ease.OutQuad), (1.2f, 0f, Ease.InQuad), (2.2f, 0f))) { Loops = true };

    public static readonly AnimationClip Spin = Turn("spin", 0.9f);

    public static readonly AnimationClip Revolve = Turn("revolve", 6f);

    public static readonly AnimationClip Drift = Turn("drift", 50f);

    public static readonly AnimationClip Nudge = new("nudge", Scale("", (0f, 1f), (0.1f, 1.02f, Ease.OutQuad), (0.3f, 1f, Ease.InOutSine)));

    /// <summary>Up and down, each at its own pace.</summary>
    public static readonly IReadOnlyList<AnimationClip> Bounces = [Bounce(0.52f), Bounce(0.38f), Bounce(0.66f), Bounce(0.45f)];

    /// <summary>From the far left to the far right and back, over and over.</summary>
    public static AnimationClip Sway(float reach, float seconds, Ease ease) =>
        new("sway", SlideX("", (0f, -reach), (seconds / 2, reach, ease), (seconds, -reach, ease))) { Loops = true };

    /// <summary>Fades an object that has a canvas group, and keeps it inactive while it is invisible.</summary>
    public static Track Reveal(string path, params CurveKey[] keys) =>
        Track.Value(path, static (item, alpha) => (item.Get<CanvasGroup>()!.Alpha, item.Active) = (alpha, alpha > 0f), new Curve(keys));

    public static Track Scale(string path, params CurveKey[] keys) =>
        Track.Value(path, static (item, scale) => item.Transform.LocalScale = new Vector3(scale), new Curve(keys));

    /// <summary>Fades an object that has a canvas group.</summary>
    public static Track Alpha(string path, params CurveKey[] keys) =>
        Track.Value(path, static (item, alpha) => item.Get<CanvasGroup>()!.Alpha = alpha, new Curve(keys));

    public static Track SlideX(string path, params CurveKey[] keys) =>
        Track.Value(path, static (item, x) => item.RectTransform.AnchoredX = x, new Curve(keys));

    public static Track SlideY(string path, params CurveKey[] keys) =>
        Track.Value(path, static (item, y) => item.RectTransform.AnchoredY = y, new Curve(keys));

    private static AnimationClip Turn(string name, float seconds) =>
        new(name, Track.Angles("", new Keyframe(0f, 0f), new Keyframe(seconds, 0, 0, -360, Ease.Linear))) { Loops = true };

    private static AnimationClip Bounce(float seconds)
    {
        var curve = new Curve((0f, 0.25f), (seconds / 3, 1f, Ease.OutQuad), (seconds, 0.25f, Ease.InOutSine));
        var height = Track.Value("", static (bar, share) => bar.RectTransform.Height = share * bar.Parent!.RectTransform.Height, curve);
        return new AnimationClip("bounce", height) { Loops = true };
    }
}
