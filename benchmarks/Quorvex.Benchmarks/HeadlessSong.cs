/*
 * Plays the benchmark song to its end with a bot and prints speed, clock, lateness and garbage
 * figures. The song is chosen and started first; then the slash handler and Watch fill a list and
 * counters that the printing reads once PlayUntil returns. The start of the densest passage goes
 * out in song seconds, and Suite hands it to the windowed stages.
 */
using System.Diagnostics;
using Quorvex.Framework;
using Quorvex.Gameplay;
using Quorvex.GameSystem;

namespace Quorvex.Benchmarks;

/// <summary>The whole song at 60 simulated frames a second, on a device that pulls in bursts and tells what is being heard.</summary>
internal static class HeadlessSong
{
    public static void Measure()
    {
        using var game = TestGame.Launch(Subject.Setup).RunUntilMenu();
        game.Host.Audio.PullInBursts();
        game.Host.Runtime.Invoke(() => Subject.Choose(Subject.Song));
        game.StartSong();

        var (runner, device) = (game.Runner, game.Host.Audio);
        var music = SoundManager.Current.GetAudioSource(GSystem.BACKGROUND_SOUND_CHANNEL)!;
        var slashes = new List<(double Note, double Heard)>(game.Play.totalBoxes);
        runner.onBoxSlashed += box => slashes.Add((runner.playerTime + box.TimeToArrive, device.PositionHeard(music)));

        var (frames, seeks, clockError) = (0, 0, 0.0);
        var bot = new Bot(game) { Watch = Watch };
        // Taken last, so that launching and loading count neither as garbage nor as playing time.
        var (garbage, start) = (new Garbage(), Stopwatch.GetTimestamp());
        bot.PlayUntil(() => runner.playerState != Player.PlayerState.Started);
        var elapsed = Stopwatch.GetElapsedTime(start);
        // Comes before the queries below, whose own allocations would otherwise be charged to the
        // frames.
        garbage.Print(frames);

        Assert.Equal(game.Play.totalBoxes, slashes.Count);
        Figures.Print("headless_speed", runner.playerTime / elapsed.TotalSeconds);
        Figures.Print("clock_error_ms", clockError * 1000);
        Figures.Print("corrective_seeks", seeks);
        // By nearest rank: of 200 slashes, the 198th in ascending order of lateness.
        Figures.Print("slash_lateness_ms", slashes.Select(slash => slash.Heard - slash.Note).Percentile(99) * 1000);
        Figures.Print("densest_passage_s", slashes.Select(slash => slash.Note).MaxBy(NotesInPassageFrom));

        void Watch()
        {
            frames++;

            // The runner counts the music as standing still in just those frames in which it seeks.
            seeks += runner.timeCountFreeMusic > 0f ? 1 : 0;
            if (runner.playerTime > 1f && music.IsPlaying)
            {
                clockError = Math.Max(clockError, Math.Abs(runner.playerTime - device.PositionHeard(music)));
            }
        }

        // The window is half open: from 10 s it counts notes up to, but not at, 15 s.
        int NotesInPassageFrom(double time) => slashes.Count(slash => slash.Note - time is >= 0 and < WindowedSong.PassageSeconds);
    }
}
