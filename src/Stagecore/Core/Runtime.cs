using Stagecore.Animation;
using Stagecore.Audio;

namespace Stagecore;

/// <summary>One running application. It owns all engine and game state; a host drives it frame by frame.</summary>
public sealed partial class Runtime : IDisposable
{
    private static readonly AsyncLocal<Runtime?> current = new();
    private static int slotCount;

    private readonly Dictionary<Type, object> services = [];
    private readonly List<IDisposable> owned = [];
    private readonly Lock stateGate = new();
    private object?[] states = new object?[64];
    private bool disposed;

    public Runtime(RuntimeOptions options, IHostClock clock)
    {
        Options = options;
        HostClock = clock;
        current.Value = this;
    }

    /// <summary>Raised for every exception that a callback let escape, whether or not the log is on.</summary>
    public event Action<Exception>? Faulted;

    /// <summary>The runtime of this flow of execution; work started from it on other threads sees the same one.</summary>
    public static Runtime Current => current.Value ?? throw new InvalidOperationException("No runtime is running.");

    public static bool Exists => current.Value is { disposed: false };

    public RuntimeOptions Options { get; }

    internal IHostClock HostClock { get; }

    internal FrameTime Time { get; } = new();

    internal World World { get; } = new();

    internal RoutineScheduler Routines { get; } = new();

    internal TweenScheduler Tweens { get; } = new();

    internal Mixer Mixer { get; } = new();

    internal WorkTracker Work { get; } = new();

    /// <summary>Where a host puts what the player does.</summary>
    public InputQueue Input { get; } = new();

    /// <summary>
    /// The runtime's one <typeparamref name="T"/>, made on first use and disposed with the runtime.
    /// What would otherwise be a mutable static field lives in such an object.
    /// </summary>
    public static T State<T>()
        where T : class, new()
    {
        var runtime = Current;
        var slots = runtime.states;
        var index = Slot<T>.Index;
        return index < slots.Length && slots[index] is T state ? state : runtime.CreateState<T>(index);
    }

    /// <summary>Installs the implementation of an outside service, replacing an earlier one.</summary>
    public static void Provide<T>(T service)
        where T : class
    {
        var runtime = Current;
        lock (runtime.stateGate)
        {
            runtime.services[typeof(T)] = service;
            runtime.Own(service);
        }
    }

    public static T Service<T>()
        where T : class =>
        FindService<T>() ?? throw new InvalidOperationException($"No {typeof(T).Name} has been provided.");

    public static T? FindService<T>()
        where T : class
    {
        var runtime = Current;
        lock (runtime.stateGate)
        {
            return runtime.services.GetValueOrDefault(typeof(T)) as T;
        }
    }

    /// <summary>Logs an exception that must not stop the frame.</summary>
    public static void Report(Exception exception)
    {
        Log.Exception(exception);
        Current.Faulted?.Invoke(exception);
    }

    /// <summary>Runs a callback of the game; an exception is reported instead of passed on.</summary>
    public static void Guard(Action? callback)
    {
        try
        {
            callback?.Invoke();
        }
        catch (Exception exception)
        {
            Report(exception);
        }
    }

    /// <summary>Releases everything without telling the game, as a killed process would; see <see cref="Quit"/>.</summary>
    public void Dispose()
    {
        if (disposed)
        {
            return;
        }

        current.Value = this;
        Work.CancelAll();
        for (var i = owned.Count - 1; i >= 0; i--)
        {
            Guard(owned[i].Dispose);
        }

        disposed = true;
    }

    private T CreateState<T>(int index)
        where T : class, new()
    {
        lock (stateGate)
        {
            if (index < states.Length && states[index] is T existing)
            {
                return existing;
            }

            var state = new T();
            if (index >= states.Length)
            {
                Array.Resize(ref states, index * 2);
            }

            states[index] = state;
            Own(state);
            return state;
        }
    }

    private void Own(object item)
    {
        if (item is IDisposable disposable && !owned.Contains(disposable))
        {
            owned.Add(disposable);
        }
    }

    private static class Slot<T>
    {
        public static readonly int Index = Interlocked.Increment(ref slotCount);
    }
}
