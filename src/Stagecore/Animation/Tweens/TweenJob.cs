/*
 * Carries one tween or sequence from Reset to End. Advance adds up time, and Seek turns the total
 * into a play and a share of it, which Show hands to the driver or, for a sequence, to MoveSteps.
 * MoveSteps seeks the adopted steps directly, backwards too, without their Advance. End raises
 * Generation, drops the references and ends the steps; Reset then prepares the job for another
 * use.
 */
namespace Stagecore.Animation;

/// <summary>The pooled state behind a <see cref="Tween"/>. A job with steps is a sequence.</summary>
internal sealed class TweenJob
{
    private readonly List<TweenJob> steps = [];
    private double elapsed;
    private float duration;
    private float position;
    private float offset;
    private int play;
    private bool begun;

    /// <summary>Rises when the job ends, which disconnects every handle given out for it.</summary>
    public int Generation { get; private set; }

    public bool HasEnded { get; private set; }

    /// <summary>A step is advanced by its sequence instead of the scheduler.</summary>
    public bool IsStep { get; private set; }

    public object? Target { get; private set; }

    public TweenDriver Driver { get; private set; } = TweenDriver.None;

    public Delegate? Getter { get; set; }

    public Delegate? Setter { get; set; }

    public Action? Completed { get; set; }

    public Vector4 From { get; set; }

    public Vector4 To { get; set; }

    public Ease Ease { get; set; }

    public float Delay { get; set; }

    public int Plays { get; set; }

    public LoopMode LoopMode { get; set; }

    public bool IsUnscaled { get; set; }

    private float Length => Delay + (duration * Math.Max(1, Plays));

    private bool IsOrphan => Target switch
    {
        Transform transform => !transform.SceneObject.IsAlive,
        Component component => !component.IsAlive,
        SceneObject item => !item.IsAlive,
        _ => false,
    };

    public void Reset(object? target, TweenDriver driver, float seconds)
    {
        (Target, Driver, duration) = (target, driver, Math.Max(0f, seconds));
        (Ease, Delay, Plays, LoopMode) = (Ease.OutQuad, 0f, 1, LoopMode.Restart);
        (elapsed, position, offset, play) = (0, 0f, 0f, 0);
        begun = HasEnded = IsStep = IsUnscaled = false;
    }

    public void Adopt(TweenJob? step, bool together)
    {
        if (step is null || step.IsStep)
        {
            return;
        }

        step.IsStep = true;
        // After a 1 s step, a 2 s one added together also starts at 0 and makes the duration 2, so
        // the next in line starts at 2. Length is read now, so a step's delay and plays must be
        // set before it is adopted.
        step.offset = together && steps.Count > 0 ? steps[^1].offset : duration;
        duration = Math.Max(duration, step.offset + step.Length);
        steps.Add(step);
    }

    public void Advance(float delta)
    {
        elapsed += delta;
        if (Plays != Tween.Forever && elapsed >= Length - 1e-6)
        {
            Finish();
        }
        else
        {
            Seek(elapsed);
        }
    }

    private void Finish()
    {
        Seek(double.PositiveInfinity);
        // End clears Completed, so it is kept first, and the callback runs when the handle is
        // already disconnected. If Seek has ended an orphan, nothing is left to call.
        var completed = Completed;
        End();
        completed?.Invoke();
    }

    public void End()
    {
        Generation++;
        HasEnded = true;
        (Target, Getter, Setter, Completed) = (null, null, null, null);

        // A step that ends early stays out of the pool until its sequence lets go of it.
        foreach (var step in steps)
        {
            step.IsStep = false;
            step.End();
        }

        steps.Clear();
    }

    private void Seek(double time)
    {
        if (IsOrphan)
        {
            End();
        }

        // Once begun, a time before the delay still goes through, so that a sequence running
        // backwards can return the step to its start.
        if (HasEnded || (time < Delay && !begun))
        {
            return;
        }

        if (!begun)
        {
            begun = true;
            Driver.Begin(this);
        }

        var played = duration > 0f ? Math.Max(0, time - Delay) / duration : double.PositiveInfinity;
        // With 3 plays of 2 s, 5 s after the delay gives play 2 at share 0.5, and the cap makes
        // the end share 1 of the last play. An endless tween at infinity stays in its play, or the
        // loop below would count up to int.MaxValue.
        var lastPlay = Plays != Tween.Forever ? Plays - 1 : double.IsFinite(played) ? int.MaxValue : play;
        var current = (int)Math.Min(played, lastPlay);
        for (; steps.Count > 0 && play < current; play++)
        {
            // Plays passed since the last call are run to their end and rewound, so that their
            // steps are not skipped.
            Show(play, 1f);
            Show(play + 1, 0f);
        }

        play = current;
        Show(play, (float)Math.Min(1, played - current));
    }

    private void Show(int playIndex, float share)
    {
        var progress = LoopMode == LoopMode.Yoyo && playIndex % 2 == 1 ? 1f - share : share;
        if (steps.Count > 0)
        {
            MoveSteps(progress * duration);
        }
        else if (!HasEnded)
        {
            // A getter or a step's callback may have ended the job by now, which leaves Target and
            // Setter null.
            Driver.Apply(this, Ease.At(progress));
        }
    }

    private void MoveSteps(float to)
    {
        var from = position;
        var forwards = to >= from;
        position = to;
        for (var i = 0; i < steps.Count; i++)
        {
            var step = steps[forwards ? i : steps.Count - 1 - i];
            var end = step.offset + step.Length;
            if (step.offset > Math.Max(from, to) || end < Math.Min(from, to))
            {
                continue;
            }

            // A step's elapsed time tells whether its end has been passed already.
            var wasDone = double.IsPositiveInfinity(step.elapsed);
            // On a rewind to 0 nothing counts as done, so a step without length at the start can
            // fire again in the next play.
            var isDone = to >= end && (forwards || to > 0f);
            step.elapsed = isDone ? double.PositiveInfinity : to - step.offset;
            // A finished step whose end is merely touched again would otherwise run its callback
            // twice.
            if (!(wasDone && isDone))
            {
                step.Seek(step.elapsed);
                (isDone ? step.Completed : null)?.Invoke();
            }
        }
    }
}
