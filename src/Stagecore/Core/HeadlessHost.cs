using System.Collections.Concurrent;
using System.Runtime.ExceptionServices;
using Stagecore.Audio;
using Stagecore.UI;

namespace Stagecore;

/// <summary>Steps a runtime on simulated time and draws nothing, so that a whole game can be played in a test.</summary>
public sealed class HeadlessHost : IHostClock, IDisposable
{
    private readonly ConcurrentQueue<Exception> faults = new();
    private readonly ConcurrentQueue<LogEntry> log = new();
    private DateTime dateAtStart = new(2025, 3, 10, 12, 0, 0, DateTimeKind.Local);

    public HeadlessHost(RuntimeOptions options)
    {
        Runtime = new Runtime(options with { Seed = options.Seed ?? 1 }, this);
        Audio = new SimulatedAudioDevice(Runtime.Mixer);
        Runtime.Faulted += faults.Enqueue;
        Log.Received += log.Enqueue;
    }

    public Runtime Runtime { get; }

    public InputQueue Input => Runtime.Input;

    public SimulatedAudioDevice Audio { get; }

    public double Seconds { get; private set; }

    public DateTime Now
    {
        get => dateAtStart.AddSeconds(Seconds);
        set => dateAtStart = value.AddSeconds(-Seconds);
    }

    public double FrameTime { get; set; } = 1.0 / 60.0;

    /// <summary>The real time that each frame grants a peer which has not answered yet.</summary>
    public TimeSpan RemotePatience { get; set; } = TimeSpan.FromMilliseconds(20);

    /// <summary>Runs before every frame: something outside the game that is timed on this clock, such as a server, keeps pace with it there.</summary>
    public Action? BeforeStep { get; set; }

    /// <summary>Whether an exception that a callback let escape is thrown again once its frame is over.</summary>
    public bool ThrowsFaults { get; set; } = true;

    public IReadOnlyCollection<LogEntry> LogEntries => log;

    public void Step() => Step(FrameTime);

    public void Step(double frameTime)
    {
        BeforeStep?.Invoke();
        Runtime.Work.Settle(RemotePatience);
        Spend(frameTime);
        Runtime.Frame();
        if (ThrowsFaults && faults.TryDequeue(out var fault))
        {
            ExceptionDispatchInfo.Throw(fault);
        }
    }

    /// <summary>Lets real time pass without a frame, as slow code would.</summary>
    public void Spend(double seconds)
    {
        Seconds += seconds;
        Audio.RunUntil(Seconds);
    }

    public void Run(double seconds)
    {
        var end = Seconds + seconds - 1e-9;
        while (Seconds < end)
        {
            Step();
        }
    }

    public void RunUntil(
        Func<bool> condition,
        double limit = 30,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string description = "")
    {
        var end = Seconds + limit;
        while (!condition())
        {
            if (Seconds >= end)
            {
                throw new TimeoutException($"Still false after {limit} s: {description}");
            }

            Step();
        }
    }

    public void Tap(Vector2 position)
    {
        Input.Press(position);
        Step();
        Input.Release(position);
        Step();
    }

    public void Drag(Vector2 from, Vector2 to, int frames = 10)
    {
        Input.Press(from);
        Step();
        for (var i = 1; i <= frames; i++)
        {
            Input.Move(Vector2.Lerp(from, to, (float)i / frames));
            Step();
        }

        Input.Release(to);
        Step();
    }

    /// <summary>Turns the user interface into quads as a window would, so that a fault in that code shows here too.</summary>
    public void DrawInterface() => Runtime.Invoke(Runtime.State<DrawList>().Rebuild);

    public void Dispose() => Runtime.Dispose();
}
