namespace Stagecore.Animation;

/// <summary>Advances a runtime's tweens once a frame, in the order in which they were started, and reuses their jobs.</summary>
internal sealed class TweenScheduler
{
    private readonly List<TweenJob> jobs = [];
    private readonly Stack<TweenJob> spare = new();

    public TweenJob Start(object? target, TweenDriver driver, float duration)
    {
        var job = spare.TryPop(out var reused) ? reused : new TweenJob();
        job.Reset(target, driver, duration);
        jobs.Add(job);
        return job;
    }

    public void CancelAll(object target)
    {
        foreach (var job in jobs)
        {
            if (job.Target == target)
            {
                job.End();
            }
        }
    }

    /// <summary>
    /// A tween started earlier in this frame gets the whole frame, so one that is restarted in every fixed step still
    /// moves its target by the time that has passed. One started by another's completion waits for the next frame.
    /// </summary>
    public void Advance(float delta, float unscaledDelta)
    {
        for (int i = 0, count = jobs.Count; i < count; i++)
        {
            var job = jobs[i];
            try
            {
                if (job is { HasEnded: false, IsStep: false })
                {
                    job.Advance(job.IsUnscaled ? unscaledDelta : delta);
                }
            }
            catch (Exception exception)
            {
                job.End();
                Runtime.Report(exception);
            }
        }

        Recycle();
    }

    private void Recycle()
    {
        var kept = 0;
        for (var i = 0; i < jobs.Count; i++)
        {
            if (jobs[i] is { HasEnded: true, IsStep: false })
            {
                spare.Push(jobs[i]);
            }
            else
            {
                jobs[kept++] = jobs[i];
            }
        }

        jobs.RemoveRange(kept, jobs.Count - kept);
    }
}
