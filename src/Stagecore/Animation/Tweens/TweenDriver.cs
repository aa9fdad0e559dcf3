using System.Runtime.CompilerServices;

namespace Stagecore.Animation;

/// <summary>Knows how one kind of tween reads and writes its target; the numbers are kept by the job.</summary>
internal class TweenDriver
{
    /// <summary>For waits, callbacks and sequences, which write nothing themselves.</summary>
    public static readonly TweenDriver None = new();

    public virtual void Begin(TweenJob job) { }

    public virtual void Apply(TweenJob job, float progress) { }
}

/// <summary>Drives any value of up to four floats through the job's accessors.</summary>
internal sealed class ValueDriver<T, TValue> : TweenDriver
    where T : class
    where TValue : unmanaged
{
    public static readonly ValueDriver<T, TValue> Instance = new();

    public static Vector4 Pack(TValue value)
    {
        var packed = Vector4.Zero;
        Unsafe.As<Vector4, TValue>(ref packed) = value;
        return packed;
    }

    public override void Begin(TweenJob job)
    {
        if (job.Getter is Func<T, TValue> get)
        {
            job.From = Pack(get((T)job.Target!));
        }
    }

    public override void Apply(TweenJob job, float progress)
    {
        var value = Vector4.Lerp(job.From, job.To, progress);
        ((Action<T, TValue>)job.Setter!)((T)job.Target!, Unsafe.As<Vector4, TValue>(ref value));
    }
}
