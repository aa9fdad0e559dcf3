/*
 * Runs iterators step by step, each yielded Wait deciding when the next step is due. The scheduler
 * advances a new routine at once and later offers it turns through Resume, where endOfFrame
 * selects which kind of wait may end. A nested iterator takes the place of steps while its caller
 * waits on a stack. Null steps mean stopped or finished.
 */
namespace Stagecore;

/// <summary>An iterator that the runtime carries on from frame to frame.</summary>
public sealed class Routine
{
    /// <summary>
    /// Activation rises on switching off and again on switching back on, say from 1 to 3, so a
    /// routine from before stays ended.
    /// </summary>
    private readonly int activation;
    private IEnumerator<Wait>? steps;
    private Stack<IEnumerator<Wait>>? callers;
    private Wait wait;
    private long waitingSinceFrame;

    internal Routine(Component owner, IEnumerator<Wait> steps)
    {
        Owner = owner;
        this.steps = steps;
        activation = owner.SceneObject.Activation;
    }

    public bool IsRunning =>
        steps is not null && Owner is { IsAlive: true, SceneObject: { IsActiveInScene: true } home } && home.Activation == activation;

    internal Component Owner { get; }

    public void Stop() => steps = null;

    internal void Resume(bool endOfFrame, long frame)
    {
        // A routine that yields NextFrame in frame 10 is skipped until frame 11; an end-of-frame
        // wait may end in the frame that began it.
        if (IsRunning && wait.IsEndOfFrame == endOfFrame && (endOfFrame || frame > waitingSinceFrame))
        {
            Advance(frame);
        }
    }

    internal void Advance(long frame)
    {
        try
        {
            var goOn = wait.IsOver;
            while (goOn && IsRunning)
            {
                waitingSinceFrame = frame;
                goOn = Step();
            }
        }
        catch (Exception exception)
        {
            Stop();
            Runtime.Report(exception);
        }
    }

    /// <returns>Whether the routine goes on within this frame.</returns>
    private bool Step()
    {
        var current = steps!;
        var yielded = current.MoveNext();
        // The step itself may have stopped the routine; going on could set steps again and revive
        // it.
        if (steps is null)
        {
            return false;
        }

        if (!yielded)
        {
            // The caller goes on in this same frame; with none left, null steps end the loop in
            // Advance.
            steps = callers is { Count: > 0 } ? callers.Pop() : null;
            return true;
        }

        wait = current.Current;
        if (wait.Nested is { } nested)
        {
            (callers ??= new()).Push(current);
            steps = nested;
        }

        return wait.IsAlreadyOver;
    }
}

/// <summary>Resumes the routines in the order in which they were started.</summary>
internal sealed class RoutineScheduler
{
    private readonly List<Routine> routines = [];

    public Routine Start(Component owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        routines.Add(routine);
        routine.Advance(Time.FrameCount);
        return routine;
    }

    public void StopAll(Component owner)
    {
        foreach (var routine in routines)
        {
            if (routine.Owner == owner)
            {
                routine.Stop();
            }
        }
    }

    public void Resume(bool endOfFrame)
    {
        var frame = Time.FrameCount;
        // Steps may start routines, which join the list having already advanced, so the count is
        // taken first.
        for (int i = 0, count = routines.Count; i < count; i++)
        {
            routines[i].Resume(endOfFrame, frame);
        }

        routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
