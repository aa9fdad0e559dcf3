namespace Stagecore.Animation;

// The target is handed back to the accessors, so that static lambdas do and starting a tween makes no garbage.
public readonly partial struct Tween
{
    /// <summary>Goes from one given value to another.</summary>
    public static Tween Value<T>(T target, float from, float to, float duration, Action<T, float> set)
        where T : class => Start(target, null, set, from, to, duration);

    public static Tween Value<T>(T target, Vector2 from, Vector2 to, float duration, Action<T, Vector2> set)
        where T : class => Start(target, null, set, from, to, duration);

    public static Tween Value<T>(T target, Color from, Color to, float duration, Action<T, Color> set)
        where T : class => Start(target, null, set, from, to, duration);

    /// <summary>Goes to a value from the one that the target has when the tween begins, which is after its delay.</summary>
    public static Tween To<T>(T target, float to, float duration, Func<T, float> get, Action<T, float> set)
        where T : class => Start(target, get, set, default, to, duration);

    public static Tween To<T>(T target, Vector2 to, float duration, Func<T, Vector2> get, Action<T, Vector2> set)
        where T : class => Start(target, get, set, default, to, duration);

    public static Tween To<T>(T target, Vector3 to, float duration, Func<T, Vector3> get, Action<T, Vector3> set)
        where T : class => Start(target, get, set, default, to, duration);

    public static Tween To<T>(T target, Color to, float duration, Func<T, Color> get, Action<T, Color> set)
        where T : class => Start(target, get, set, default, to, duration);

    /// <summary>An empty sequence, to be filled at once with <see cref="Then"/> and <see cref="Alongside"/>.</summary>
    public static Tween Sequence(object target) => Start(target, TweenDriver.None, 0f);

    /// <summary>Cancels every tween and sequence that was started on this target.</summary>
    public static void CancelAll(object target) => Runtime.Current.Tweens.CancelAll(target);

    internal static Tween Start(object? target, TweenDriver driver, float duration, Vector4 to = default)
    {
        var job = Runtime.Current.Tweens.Start(target, driver, duration);
        job.To = to;
        return new Tween(job);
    }

    private static Tween Start<T, TValue>(
        T target, Func<T, TValue>? get, Action<T, TValue> set, TValue from, TValue to, float duration)
        where T : class
        where TValue : unmanaged
    {
        var job = Runtime.Current.Tweens.Start(target, ValueDriver<T, TValue>.Instance, duration);
        (job.Getter, job.Setter) = (get, set);
        (job.From, job.To) = (ValueDriver<T, TValue>.Pack(from), ValueDriver<T, TValue>.Pack(to));
        return new Tween(job);
    }
}
