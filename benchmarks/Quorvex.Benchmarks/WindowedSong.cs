using System.Diagnostics;
using Quorvex.Gameplay;
using Quorvex.GameSystem;
using Quorvex.Screens;

namespace Quorvex.Benchmarks;

/// <summary>The song in the real window, on a stage of choice, steered with a finger.</summary>
internal static class WindowedSong
{
    public const float PassageSeconds = 5f;

    /// <summary>Seconds at the usual speed before a passage, in which the road fills and the effects come back.</summary>
    private const float RunUp = 2f;

    /// <summary>So that the list of frames does not grow, and count as garbage, during the song.</summary>
    private const int MostFrames = 100_000;

    private static GamePlayConstant Tuning => GamePlayConstant.Instance;

    public static IEnumerable<Func<bool>> Whole(WindowedGame game, int stage)
    {
        var (empty, song, result) = (new List<double>(), new List<double>(MostFrames), new List<double>());
        yield return game.After(0.5);
        yield return game.Timing(empty, game.After(1.5));
        yield return WindowedGame.StartToMenu();
        yield return Load(stage);

        var runner = GamePlay.Instance.player;
        var playing = game.Timing(song, Steering(() => runner.playerState is Player.PlayerState.Finished or Player.PlayerState.Died));
        var garbage = new Garbage();
        yield return playing;
        garbage.Print(song.Count);
        Assert.Equal(Player.PlayerState.Finished, runner.playerState);

        yield return () => WindowedGame.IsShown(GUIName.GUI_UIResultHandler);
        yield return game.Timing(result, game.After(3));
        Figures.Print("frame_median_vs_empty", song.Median() / empty.Median());
        Figures.Print("slow_frames_percent", song.SlowPercent());
        Figures.Print("peak_rss_mib", Process.GetCurrentProcess().PeakWorkingSet64 / Figures.Mebibyte);
        Figures.Print("costliest_stage", stage);
        Figures.Print("empty_median_ms", empty.Median());
        Figures.Print("song_median_ms", song.Median());
        Figures.Print("song_longest_ms", song.Max());
        Figures.Print("result_median_ms", result.Median());
    }

    public static IEnumerable<Func<bool>> PassageOnEveryStage(WindowedGame game, float start) =>
        Enumerable.Range(0, Subject.StageCount).SelectMany(stage => Passage(game, stage, start)).Prepend(WindowedGame.StartToMenu());

    /// <summary>Winds forward with the developer switches, and plays from there as usual.</summary>
    private static IEnumerable<Func<bool>> Passage(WindowedGame game, int stage, float start)
    {
        Tuning.isCheat_Immortal = Tuning.isCheat_TimeX10 = true;
        yield return Load(stage);

        var (runner, frames) = (GamePlay.Instance.player, new List<double>());
        var steering = Steering(() => runner.playerTime >= start + PassageSeconds);
        yield return () => steering() || runner.playerTime >= start - RunUp;
        (Tuning.isCheat_TimeX10, Time.Scale) = (false, 1f);
        yield return () => steering() || runner.playerTime >= start;
        yield return game.Timing(frames, steering);
        Runtime.Current.Input.Release(default);
        Figures.Print($"stage{stage}_median_ms", frames.Median());
        Figures.Print($"stage{stage}_slow_frames_percent", frames.SlowPercent());
    }

    private static Func<bool> Load(int stage)
    {
        Subject.Choose(Subject.Song);
        Tuning.themeActive = stage;
        return () => Subject.IsSongReady && WindowedGame.IsLoadingOver();
    }

    /// <summary>Puts the finger down, which starts the song, and moves it after every frame until the condition is met.</summary>
    private static Func<bool> Steering(Func<bool> condition)
    {
        var (hand, input) = (new Hand(GamePlay.Instance), Runtime.Current.Input);
        input.Press(hand.Finger);
        return () =>
        {
            hand.Steer(Time.UnscaledDelta);
            input.Move(hand.Finger);
            return condition();
        };
    }
}
