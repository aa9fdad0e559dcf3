using System.Diagnostics;
using Quorvex.GameSystem;
using Quorvex.Scenes;
using Quorvex.Screens;
using RAvoridori.GUI;
using Stagecore.Desktop;

namespace Quorvex.Benchmarks;

/// <summary>The game in its real window with no frame cap, led by a script that goes one step further after each frame.</summary>
internal sealed class WindowedGame
{
    private const double Patience = 150;

    private readonly DesktopHost host;
    private long lastShown = Stopwatch.GetTimestamp();
    private double frameMilliseconds;

    private WindowedGame(DesktopHost host) => this.host = host;

    public double Seconds => host.Seconds;

    /// <param name="script">Begins before the first frame. It yields conditions, and goes on after the frame that meets each.</param>
    /// <returns>The exit code of the process.</returns>
    public static int Play(Func<WindowedGame, IEnumerable<Func<bool>>> script)
    {
        using var home = new TempFolder();
        var host = new DesktopHost(Game.Options(home.Path) with { Seed = 1 }) { IsUncapped = true };
        var game = new WindowedGame(host);
        IEnumerator<Func<bool>>? steps = null;
        var isOver = false;
        host.FrameShown += _ =>
        {
            game.CountFrame();
            if (steps!.Current())
            {
                Runtime.Current.Invoke(Advance);
            }
        };
        return host.Run(Advance) == 0 && isOver ? 0 : 1;

        void Advance()
        {
            steps ??= script(game).GetEnumerator();
            isOver = !steps.MoveNext();
            if (isOver)
            {
                host.Stop();
            }
        }
    }

    public static bool IsShown(int screen) => GUIManager.Current.IsShowed(screen);

    /// <summary>The loading screen takes touches until it has faded altogether.</summary>
    public static bool IsLoadingOver() => GUIManager.Current.listHandler[GUIName.GUI_UILoadingHandler]!.status == GUIStatus.Hidden;

    /// <summary>Starts the game as its own program does. Until then the frames are empty.</summary>
    public static void Start()
    {
        var user = new UserData();
        Subject.Prepare(user);
        user.SaveData(GSystem.SaveKey);
        Game.ProvideServices(showNotification: _ => { });
        Game.Start();
    }

    public static Func<bool> StartToMenu()
    {
        Start();
        return () => IsShown(GUIName.GUI_UIMainMenuHandler) && IsLoadingOver();
    }

    public Func<bool> After(double seconds)
    {
        var end = Seconds + seconds;
        return () => Seconds >= end;
    }

    /// <summary>Waits for the same condition, and meanwhile notes the milliseconds from each frame to the next.</summary>
    public Func<bool> Timing(List<double> frames, Func<bool> condition) => () =>
    {
        frames.Add(frameMilliseconds);
        return condition();
    };

    private void CountFrame()
    {
        var now = Stopwatch.GetTimestamp();
        (frameMilliseconds, lastShown) = (Stopwatch.GetElapsedTime(lastShown, now).TotalMilliseconds, now);
        if (App.IsPaused || Seconds > Patience)
        {
            throw new InvalidOperationException(App.IsPaused ? "The window has to stay in front." : "The script is stuck.");
        }
    }
}
