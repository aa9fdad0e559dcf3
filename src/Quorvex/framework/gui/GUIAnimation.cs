/*
 * A play starts in PlayGUIAnimation, which notes the element's pose and the offset and creates a
 * Run; LateUpdate or the Stepped routine then drives that Run through Advance. Advance draws the
 * elapsed time with ShowAt, raises the events around each repetition and calls Settle after the
 * last. Positions, angles and scales are worked out from the noted pose, not from the previous
 * step, so rounding does not pile up. ForceEndAnim jumps to the last picture and settles at once.
 */
using System.Globalization;
using Stagecore.Animation;
using Stagecore.UI;

namespace RAvoridori.GUI;

/// <summary>Moves, turns, zooms or blinks one element of a screen along a curve, or counts a number up in a text.</summary>
public sealed class GUIAnimation : Component
{
    private const float StepSeconds = 0.02f;

    private Pose rest;
    private Vector3 offset;
    private Run? perFrameRun;
    /// <summary>
    /// Keeps its last run after that has ended, so animCoroutine has to tell whether it still goes
    /// on; perFrameRun is null when idle.
    /// </summary>
    private Run? steppedRun;
    private Routine? animCoroutine;

    public event Action? AnimationBeginEvent;

    public event Action? AnimationEndEvent;

    /// <summary>Played whenever its screen is shown.</summary>
    public bool autoPlay { get; init; }

    public GUIAnimType animType { get; set; }

    public float moveDistance { get; set; }

    public Vector3 moveTo { get; set; }

    public float rotAngle { get; set; }

    public float zoomScale { get; set; }

    /// <summary>The share of each blink during which the element is visible.</summary>
    public float showingPercent { get; set; }

    public int fromInt { get; set; }

    public int toInt { get; set; }

    public float fromFloat { get; set; }

    public float toFloat { get; set; }

    public Text? textBox { get; set; }

    public Curve animCurve { get; set; } = Curve.Empty;

    public GUIAnimPlayType playType { get; set; }

    /// <summary>
    /// Read only for Several. Zero or less still gives one play, because Advance shows a play
    /// before it counts it.
    /// </summary>
    public int loopCount { get; set; }

    public bool isReverseAnim { get; set; }

    public bool isResetPos { get; set; } = true;

    /// <summary>Steps every 0.02 seconds instead of every frame.</summary>
    public bool isPlayCoroutine { get; set; }

    /// <param name="parameter">Up to three flags: reversed, return to rest, stepped.</param>
    public void PlayGUIAnimation(params object?[] parameter)
    {
        // A flag that is missing, null or not a bool leaves its property as it was; one that is
        // given stays in force for later calls.
        isReverseAnim = parameter.ElementAtOrDefault(0) as bool? ?? isReverseAnim;
        isResetPos = parameter.ElementAtOrDefault(1) as bool? ?? isResetPos;
        isPlayCoroutine = parameter.ElementAtOrDefault(2) as bool? ?? isPlayCoroutine;
        rest = Pose.Of(Transform);
        if (animType == GUIAnimType.None || animCurve.Keys.Count < 2)
        {
            // Neither event is raised on this way out, so a caller must not wait for
            // AnimationEndEvent here.
            return;
        }

        AnimationBeginEvent?.Invoke();
        // Fixed for all repetitions: changing moveTo, moveDistance or rotAngle during a run has no
        // effect on it, while zoomScale, showingPercent and the scroll bounds are read at each
        // step.
        offset = Offset();
        // With keys from 0.5 to 2, a play lasts 2 seconds per frame but 1.5 when stepped.
        var length = animCurve.EndTime - (isPlayCoroutine ? animCurve.StartTime : 0f);
        var playCount = playType == GUIAnimPlayType.Several ? loopCount : 1;
        var run = new Run { auCurveTime = length, auStartTime = Time.Now, auPlayCount = playCount };
        if (isPlayCoroutine)
        {
            steppedRun = run;
            animCoroutine = StartRoutine(Stepped(run));
        }
        else
        {
            perFrameRun = run;
        }
    }

    /// <param name="dest">The distance, place, angle, scale, share or text that the type of animation needs.</param>
    public void PlayGUIAnimation(GUIAnimType type, object dest, params object?[] parameter)
    {
        animType = type;
        switch (type, dest)
        {
            case (GUIAnimType.MoveHorizontal or GUIAnimType.MoveVertical, float distance): moveDistance = distance; break;
            case (GUIAnimType.MoveToWorldPos or GUIAnimType.MoveToLocalPos, Vector3 place): moveTo = place; break;
            case (GUIAnimType.RotateX or GUIAnimType.RotateY or GUIAnimType.RotateZ, float angle): rotAngle = angle; break;
            case (GUIAnimType.Zoom, float scale): zoomScale = scale; break;
            case (GUIAnimType.Blink, float share): showingPercent = share; break;
            case (GUIAnimType.ScrollInt or GUIAnimType.ScrollFloat, Text text): textBox = text; break;
            // The value must have exactly the type listed: a boxed int 100 does not match float,
            // so nothing plays, though animType has already changed.
            default: return;
        }

        PlayGUIAnimation(parameter);
    }

    public void ForceEndAnim()
    {
        if (perFrameRun is null && animCoroutine?.IsRunning != true)
        {
            return;
        }

        animCoroutine?.Stop();
        // The run is taken out of the fields before the event is raised, so a handler that calls
        // ForceEndAnim again finds nothing running and returns.
        var run = perFrameRun ?? steppedRun!;
        (perFrameRun, animCoroutine) = (null, null);
        AnimationEndEvent?.Invoke();
        // Needed for the scrolling types above all: the text jumps to its final number, which
        // Settle does not touch.
        ShowAt(run.auCurveTime, run.auCurveTime);
        Settle();
    }

    protected override void LateUpdate()
    {
        // A handler of AnimationEndEvent may start another run inside Advance; the last comparison
        // keeps that new run from being cleared with the old one.
        if (perFrameRun is { } run && !Advance(run) && perFrameRun == run)
        {
            perFrameRun = null;
        }
    }

    /// <summary>
    /// MoveToLocalPos stores a difference, so a curve value of 1 lands on the target: from x 100 to
    /// x 250 the offset is 150, and a value of 0.5 shows 175.
    /// </summary>
    private Vector3 Offset() => animType switch
    {
        GUIAnimType.MoveHorizontal => Vector3.UnitX * moveDistance,
        GUIAnimType.MoveVertical => Vector3.UnitY * moveDistance,
        GUIAnimType.MoveToWorldPos => Transform.ToLocal(moveTo),
        GUIAnimType.MoveToLocalPos => moveTo - Transform.LocalPosition,
        GUIAnimType.RotateX => Vector3.UnitX * rotAngle,
        GUIAnimType.RotateY => Vector3.UnitY * rotAngle,
        GUIAnimType.RotateZ => Vector3.UnitZ * rotAngle,
        _ => Vector3.Zero,
    };

    private IEnumerator<Wait> Stepped(Run run)
    {
        while (Advance(run))
        {
            yield return Wait.Seconds(StepSeconds);
        }
    }

    /// <returns>Whether the run goes on.</returns>
    private bool Advance(Run run)
    {
        // Time comes from the clock and not from counted steps, so late frames skip ahead instead
        // of lengthening the play.
        var auRunTime = (float)(Time.Now - run.auStartTime);
        ShowAt(MathF.Min(auRunTime, run.auCurveTime), run.auCurveTime);
        if (auRunTime < run.auCurveTime)
        {
            return true;
        }

        // A loop never uses up its single count. playType is read here at each end, so switching a
        // loop to Once lets the current play finish and then stops it.
        run.auPlayCount -= playType == GUIAnimPlayType.Loop ? 0 : 1;
        run.auStartTime = Time.Now;
        AnimationEndEvent?.Invoke();
        if (run.auPlayCount > 0)
        {
            AnimationBeginEvent?.Invoke();
            return true;
        }

        Settle();
        return false;
    }

    private void ShowAt(float time, float length)
    {
        // Reversing walks the curve from its end to its start. The last step of a count ignores
        // the curve and uses exactly 1, or 0 when reversed, so the text ends on its bound even if
        // the curve does not.
        var value = animCurve.Evaluate(isReverseAnim ? length - time : time);
        var counted = time < length ? value : isReverseAnim ? 0f : 1f;
        switch (animType)
        {
            // These ranges rely on the order of GUIAnimType; a member inserted among the moves or
            // turns would be treated as one.
            case >= GUIAnimType.MoveHorizontal and <= GUIAnimType.MoveToLocalPos:
                Transform.LocalPosition = rest.oPosition + (offset * value);
                break;
            case >= GUIAnimType.RotateX and <= GUIAnimType.RotateZ:
                Transform.LocalAngles = rest.oEulerAngles + (offset * value);
                break;
            case GUIAnimType.Zoom:
                // With zoomScale 1.5, a curve value of 0 shows 1.5 times the resting scale and a
                // value of 1 shows 3 times.
                Transform.LocalScale = rest.oScale * zoomScale * (value + 1f);
                break;
            case GUIAnimType.Blink:
                // A share of 0.3 in a 2 second play is visible until 0.6 seconds, hidden after
                // that, and visible again on the last step; reversing swaps the two.
                var lit = time < length * showingPercent || time >= length;
                Transform.LocalScale = lit != isReverseAnim ? rest.oScale : Vector3.Zero;
                break;
            case GUIAnimType.ScrollInt:
                // Double keeps large integers exact where float would not. Halves round to even,
                // so 2.5 shows as 2.
                textBox?.SetNumber((long)Math.Round(double.Lerp(fromInt, toInt, counted)));
                break;
            case GUIAnimType.ScrollFloat:
                textBox?.Value = float.Lerp(fromFloat, toFloat, counted).ToString(CultureInfo.CurrentCulture);
                break;
        }
    }

    private void Settle()
    {
        switch (animType)
        {
            case >= GUIAnimType.MoveHorizontal and <= GUIAnimType.MoveToLocalPos when isResetPos:
                Transform.LocalPosition = rest.oPosition;
                break;
            case >= GUIAnimType.RotateX and <= GUIAnimType.RotateZ when isResetPos:
                Transform.LocalAngles = rest.oEulerAngles;
                break;
            case GUIAnimType.Zoom when isResetPos:
            // A blink gets its scale back whatever isResetPos says, since a reversed one ends on a
            // scale of zero and would stay invisible.
            case GUIAnimType.Blink:
                Transform.LocalScale = rest.oScale;
                break;
        }

        rest = Pose.Of(Transform);
    }

    /// <summary>One call's plays: how long each lasts, when the current one began and how many are left.</summary>
    private sealed class Run
    {
        public float auCurveTime;
        public double auStartTime;
        public int auPlayCount;
    }
}
