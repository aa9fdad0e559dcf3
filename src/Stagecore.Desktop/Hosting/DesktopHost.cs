using System.Diagnostics;
using System.Runtime.InteropServices;
using Stagecore.Storage;

namespace Stagecore.Desktop;

/// <summary>Runs an application in a window, on real time, until the player closes it.</summary>
public sealed class DesktopHost(RuntimeOptions options) : IHostClock
{
    private const int PausedFrameRate = 15;

    /// <summary>Far longer than the last save takes, and short enough for a system that is shutting down.</summary>
    private static readonly TimeSpan UnansweredStop = TimeSpan.FromSeconds(5);

    private readonly long startedAt = Stopwatch.GetTimestamp();
    private volatile bool stopRequested;
    private double nextFrameAt;

    /// <summary>Raised once a frame is on the screen, with the seconds of work that it took.</summary>
    public event Action<double>? FrameShown;

    /// <summary>Draws frames as fast as they come, whatever the application and the monitor ask for.</summary>
    public bool IsUncapped { get; init; }

    public double Seconds => Stopwatch.GetElapsedTime(startedAt).TotalSeconds;

    public DateTime Now => DateTime.Now;

    /// <summary>Quits after this frame, as closing the window does. Any thread may call it.</summary>
    public void Stop() => stopRequested = true;

    /// <param name="start">Sets the application up, before the first frame.</param>
    /// <returns>The exit code of the process.</returns>
    public int Run(Action start)
    {
        using var home = Home.Claim(options.HomeFolder);
        if (home is null)
        {
            Console.Error.WriteLine($"{options.ProductName} is already running on {options.HomeFolder}. Close that copy first.");
            return 1;
        }

        try
        {
            RunInWindow(home, start);
            return 0;
        }
        catch (Exception exception) when (exception is DllNotFoundException or PlatformNotSupportedException)
        {
            Console.Error.WriteLine($"{options.ProductName} cannot run on this computer: {exception.Message.Split(". ")[0]}");
            return 1;
        }
    }

    private void RunInWindow(Home home, Action start)
    {
        WarmUp.Basics();
        using var interrupt = StopOn(PosixSignal.SIGINT);
        using var terminate = StopOn(PosixSignal.SIGTERM);
        using var window = new Window(options.ProductName, waitsForMonitor: !IsUncapped);
        using var log = new LogFile(options.HomeFolder);
        using var runtime = new Runtime(options, this);
        log.Follow(runtime);
        DesktopDevice.Connect(home);
        using var sound = new SoundOutput(runtime);
        using var screen = new Screen(window);
        var controls = new Controls(window, runtime.Input);

        window.Measure();
        runtime.Invoke(start);
        for (var isFirst = true; !stopRequested && !window.IsClosing && !runtime.IsQuitting; isFirst = false)
        {
            var frameStart = Seconds;
            controls.Poll();
            window.Measure();
            runtime.SetPaused(!window.IsInFront);
            runtime.Frame();
            screen.Draw();
            FrameShown?.Invoke(Seconds - frameStart);
            if (isFirst)
            {
                WarmUp.Code();
            }

            AwaitNextFrame(runtime.IsPaused ? PausedFrameRate : IsUncapped ? 0 : App.TargetFrameRate);
        }

        runtime.Quit();
    }

    private PosixSignalRegistration StopOn(PosixSignal signal) => PosixSignalRegistration.Create(signal, context =>
    {
        // A second signal ends a process that has hung, and so does the first when no frame comes round to answer it.
        context.Cancel = !stopRequested;
        if (!stopRequested)
        {
            Stop();
            _ = Task.Delay(UnansweredStop).ContinueWith(_ => Environment.Exit(1), TaskScheduler.Default);
        }
    });

    private void AwaitNextFrame(int frameRate)
    {
        // Frames are due on a fixed grid, so that a sleep that ends late does not lower the rate.
        var now = Seconds;
        nextFrameAt = frameRate > 0 ? Math.Max(nextFrameAt + (1.0 / frameRate), now) : now;
        if (nextFrameAt > now)
        {
            Thread.Sleep(TimeSpan.FromSeconds(nextFrameAt - now));
        }
    }
}
