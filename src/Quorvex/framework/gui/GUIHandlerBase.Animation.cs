/*
 * Plays a screen's show and hide motions, either as animation clips or by moving the canvas's
 * children along a curve. PrepareAnimation must come first: it records the children's resting
 * poses and registers the clips under fixed names. Play then picks the way by guiAnimType and
 * returns a routine that lasts as long as the motion, and PlayScripted places each child relative
 * to its recorded pose.
 */
using Stagecore.Animation;
using Stagecore.UI;

namespace RAvoridori.GUI;

public partial class GUIHandlerBase
{
    private const string ShowClipName = "showAnimClip";
    private const string HideClipName = "hideAnimClip";
    private const float StepSeconds = 0.02f;

    private Pose[] restPoses = [];

    public GUIAnimationType guiAnimType { get; init; }

    public GUIAnimShowHide showAnim { get; init; }

    public Curve showCurve { get; init; } = Curve.Empty;

    public GUIAnimShowHide hideAnim { get; init; }

    public Curve hideCurve { get; init; } = Curve.Empty;

    public AnimationClip? showAnimClip { get; init; }

    public AnimationClip? hideAnimClip { get; init; }

    /// <summary>
    /// A direct change needs no curve; any other motion needs two keys, as fewer span no time.
    /// </summary>
    private static bool CanPlay(GUIAnimShowHide motion, Curve curve) => motion == GUIAnimShowHide.Direct || curve.Keys.Count >= 2;

    /// <summary>
    /// Amounts are shares of the display or of a quarter turn: on a display 1080 wide, -0.5 moves
    /// by -540, and 0.5 turns by 45 degrees.
    /// </summary>
    private static Pose Displaced(Pose rest, GUIAnimShowHide motion, float amount) => motion switch
    {
        GUIAnimShowHide.MoveHorizontal => rest.Moved(Vector3.UnitX * Display.Width * amount),
        GUIAnimShowHide.MoveVertical => rest.Moved(Vector3.UnitY * Display.Height * amount),
        GUIAnimShowHide.RotateX => rest.Turned(Vector3.UnitX * 90f * amount),
        GUIAnimShowHide.RotateY => rest.Turned(Vector3.UnitY * 90f * amount),
        GUIAnimShowHide.RotateZ => rest.Turned(Vector3.UnitZ * 90f * amount),
        _ => rest.Scaled(amount),
    };

    /// <summary>
    /// Direct children only, in child order, which is what pairs them with restPoses by index.
    /// </summary>
    private Transform[] Targets() => [.. guiCanvas!.SceneObject.Children.Select(child => child.Transform).OfType<RectTransform>()];

    private void PrepareAnimation()
    {
        restPoses = Array.ConvertAll(Targets(), Pose.Of);
        foreach (var (name, clip) in new[] { (ShowClipName, showAnimClip), (HideClipName, hideAnimClip) })
        {
            if (guiAnimType == GUIAnimationType.AnimationClip && clip is not null)
            {
                gui!.animController?.AddClip(name, clip);
            }
        }
    }

    /// <summary>Undoes what the last hide clip left behind.</summary>
    private void SkipShowClip()
    {
        gui!.animController?.Play(ShowClipName);
        gui.animController?.Finish();
    }

    private IEnumerator<Wait> Play(GUIAnimShowHide motion, Curve curve, string clipName)
    {
        // With no clip under that name, or with a Direct motion, the routine ends without waiting.
        if (guiAnimType == GUIAnimationType.AnimationClip && gui!.animController?.Clip(clipName) is { } clip)
        {
            gui.animController.Play(clipName);
            yield return Wait.Seconds(clip.Length);
        }
        else if (guiAnimType == GUIAnimationType.Scripting && motion != GUIAnimShowHide.Direct)
        {
            yield return Wait.For(PlayScripted(motion, curve));
        }
    }

    private IEnumerator<Wait> PlayScripted(GUIAnimShowHide motion, Curve curve)
    {
        var targets = Targets();
        // Children were added or removed since PrepareAnimation, so the indexes no longer match;
        // the motion is skipped.
        if (targets.Length != restPoses.Length)
        {
            yield break;
        }

        var (start, elapsed) = (Time.Now, 0f);
        while (elapsed < curve.EndTime - curve.StartTime)
        {
            for (var i = 0; i < targets.Length; i++)
            {
                // Starting from the resting pose each time keeps displacements from adding up.
                Displaced(restPoses[i], motion, curve.Evaluate(elapsed)).ApplyTo(targets[i]);
            }

            elapsed = (float)(Time.Now - start);
            yield return Wait.Seconds(StepSeconds);
        }

        for (var i = 0; i < targets.Length; i++)
        {
            // Hiding ends here too, so the children are back in place before the next show.
            restPoses[i].ApplyTo(targets[i]);
        }
    }
}
