namespace Stagecore.Animation;

/// <summary>
/// A handle to a running change of a value. Once the tween has ended, and for the default handle, every operation does
/// nothing. A tween ends silently when its target is destroyed; of two that write one value, the later one wins.
/// </summary>
public readonly partial struct Tween
{
    public const int Forever = -1;

    private readonly TweenJob? job;
    private readonly int generation;

    internal Tween(TweenJob job) => (this.job, generation) = (job, job.Generation);

    public bool IsRunning => Job is not null;

    private TweenJob? Job => job?.Generation == generation ? job : null;

    /// <summary>Replaces the default easing, which is <see cref="Ease.OutQuad"/>.</summary>
    public Tween Eased(Ease ease)
    {
        Job?.Ease = ease;
        return this;
    }

    public Tween Delayed(float seconds)
    {
        Job?.Delay = seconds;
        return this;
    }

    /// <summary>Plays this many times in all, or <see cref="Forever"/>.</summary>
    public Tween Looped(int plays = Forever, LoopMode mode = LoopMode.Restart)
    {
        Job?.Plays = plays < 0 ? Forever : Math.Max(1, plays);
        Job?.LoopMode = mode;
        return this;
    }

    /// <summary>Runs on real time, whatever the time scale.</summary>
    public Tween Unscaled()
    {
        Job?.IsUnscaled = true;
        return this;
    }

    public Tween OnComplete(Action callback)
    {
        Job?.Completed += callback;
        return this;
    }

    /// <summary>Ends the tween where it is, without its completion.</summary>
    public void Cancel() => Job?.End();

    /// <summary>On a sequence: plays a tween after everything added so far.</summary>
    public Tween Then(Tween next)
    {
        Job?.Adopt(next.Job, together: false);
        return this;
    }

    /// <summary>On a sequence: plays a tween together with the one added last.</summary>
    public Tween Alongside(Tween other)
    {
        Job?.Adopt(other.Job, together: true);
        return this;
    }

    public Tween ThenWait(float seconds) => Then(Start(null, TweenDriver.None, seconds));

    public Tween ThenCall(Action callback) => Then(Start(null, TweenDriver.None, 0f).OnComplete(callback));
}

/// <summary>Where a repeated tween goes on from.</summary>
public enum LoopMode
{
    Restart,

    /// <summary>Every second play runs backwards.</summary>
    Yoyo,
}
