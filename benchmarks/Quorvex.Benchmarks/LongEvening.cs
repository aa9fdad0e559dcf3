using Quorvex.Content;
using Quorvex.Gameplay;
using Quorvex.Scenes;
using Quorvex.Screens;
using Stagecore.Desktop;

namespace Quorvex.Benchmarks;

/// <summary>
/// Twenty whole songs in one run, from the menu to the result and home again. To take a minute rather than half an hour,
/// time is simulated and the window draws only some of the frames, which is enough to give it every texture and mesh.
/// </summary>
internal sealed class LongEvening(TestGame game, Screen screen)
{
    private const int Songs = 20;
    private const int FramesPerDrawing = 120;

    public static void Measure()
    {
        using var window = new Window(Game.Name, waitsForMonitor: false);
        using var game = TestGame.Launch(Subject.Setup).RunUntilMenu();
        using var screen = new Screen(window);
        window.Measure();

        // The two that are compared are the same song; between them come all the others, and so every stage.
        var evening = new LongEvening(game, screen);
        var (second, last) = (0.0, 0.0);
        for (var number = 1; number <= Songs; number++)
        {
            var isCompared = number is 2 or Songs;
            evening.Play(isCompared ? Subject.Song : TestGame.ShippedSongs[number % TestGame.ShippedSongs.Count]);
            if (isCompared)
            {
                (second, last) = (last, MemoryInUse());
            }

            evening.GoHome();
        }

        Figures.Print("memory_growth_percent", 100 * (last - second) / second);
        Figures.Print("memory_after_20_songs_mib", last / Figures.Mebibyte);
    }

    /// <summary>All that the process holds, less its garbage. Under software GL that includes the graphics memory.</summary>
    private static double MemoryInUse()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        return Environment.WorkingSet;
    }

    private void Play(SongDataData song)
    {
        game.Host.Runtime.Invoke(() => Subject.Choose(song));
        RunUntil(() => Subject.IsSongReady);
        var runner = game.StartSong().Runner;
        new Bot(game) { Watch = DrawIfDue }.PlayUntil(() => runner.playerState != Player.PlayerState.Started);
        RunUntil(() => game.IsShown<UIResult>() && game.Screen<UIResult>().btn_home.Interactable);
    }

    private void GoHome()
    {
        game.Host.Runtime.Invoke(game.Screen<UIResult>().btnHome);
        RunUntil(() => game.IsHidden<UIResult>() && game.IsHidden<UILoading>());
        screen.Draw();
    }

    private void RunUntil(Func<bool> condition) => game.RunUntil(() =>
    {
        DrawIfDue();
        return condition();
    });

    private void DrawIfDue()
    {
        if (Time.FrameCount % FramesPerDrawing == 0)
        {
            screen.Draw();
        }
    }
}
