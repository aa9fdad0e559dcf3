/*
 * Checks that the song's clock and its music stay together through bursty audio, a stalled device,
 * pauses and jumps on the time bar. The tests disturb the host's audio device or the play screen,
 * let the song go on, and compare the runner's playerTime with the music; AssertInStep does this
 * against the position heard on the device. Full hit counts at the end show that no box was lost
 * on the way.
 */
using Quorvex.Framework;
using Quorvex.Gameplay;
using Quorvex.GameSystem;
using Quorvex.Screens;
using Stagecore.Audio;

namespace Quorvex.Tests.Gameplay;

public sealed class SongClockTests
{
    /// <summary>
    /// Looked up anew at each use, so that after a reload the tests see the clip that is now in
    /// place.
    /// </summary>
    private static AudioSource Music => SoundManager.Current.GetAudioSource(GSystem.BACKGROUND_SOUND_CHANNEL)!;

    /// <summary>
    /// The bot runs AssertInStep as it plays, so a drift in the middle of the song fails the test
    /// even if it would be gone by the end.
    /// </summary>
    [Theory]
    [InlineData(60)]
    [InlineData(240)]
    public void Over_a_whole_song_on_a_bursty_device_the_clock_never_seeks_the_music(int framesPerSecond)
    {
        using var game = TestGame.Launch().RunUntilReady();
        game.Host.Audio.PullInBursts();
        game.Host.FrameTime = 1.0 / framesPerSecond;
        game.StartSong();

        new Bot(game) { Watch = () => AssertInStep(game) }.PlayUntil(() => game.Play.gamePlayState == GamePlay.GamePlayState.Finished);
    }

    [Fact]
    public void When_the_device_stalls_the_music_is_reloaded_and_the_song_goes_on()
    {
        using var game = TestGame.Playing(new TestLevel().Boxes(4f, 0.5f, new int[12]));
        game.RunUntilSongTime(4.2f);
        var clip = Music.Clip;

        game.Host.Audio.IsStalled = true;
        // The stall must be noticed within 0.6 s. The device then stays dead for another second,
        // so the reload has to wait for it.
        game.RunUntil(() => !game.IsHidden<UILoadingOverlay>(), limit: 0.6);
        game.Run(1);
        game.Host.Audio.IsStalled = false;
        game.RunUntilHidden<UILoadingOverlay>();
        game.Run(1);

        Assert.NotSame(clip, Music.Clip);
        Assert.True(Music.IsPlaying);
        AssertInStep(game);
        Assert.Equal(12, game.RunToResult().hit);
    }

    [Fact]
    public void Requests_to_recover_the_music_share_one_reload()
    {
        using var game = TestGame.Playing(Levels.Short, new() { KeepsLog = true });

        game.Play.FixInterruptLostSoundOn();
        // One step leaves the first reload under way when the second request comes.
        game.Step();
        game.Play.FixInterruptLostSoundOn();
        game.Run(2);

        // One archive for the song's load and one for the reload.
        Assert.Equal(2, game.LogLines.Count(line => line.Contains("LoadSoundEffect")));
        Assert.True(game.IsHidden<UILoadingOverlay>());
    }

    [Fact]
    public void A_paused_song_and_a_paused_application_go_on_where_they_stood()
    {
        using var game = TestGame.Playing(Levels.Short);
        game.RunUntilSongTime(3.9f);

        game.Pause();
        game.Run(3);
        game.Resume();
        game.Step();
        game.Play.PauseGame();
        game.Run(3);
        game.Host.Tap(Display.Size / 2f);

        // Either three-second pause, had it counted, would put the clock far outside 3.89 to 4.01
        // s.
        Assert.Equal(3.95f, game.Runner.playerTime, 0.06f);
        Assert.Equal(4, game.RunToResult().hit);
    }

    [Fact]
    public void The_time_bar_takes_the_music_the_clock_and_the_boxes_back()
    {
        using var game = TestGame.Playing(new TestLevel().Box(8.5f).EndingAt(8.5f));
        GamePlayConstant.Instance.isCheat_AutoPlay = true;
        var display = game.Screen<UIMainGame>();
        game.RunUntilSongTime(8f);

        display.OnPauseButton();
        display.OnTimeBarMoved(0.6f);

        Assert.Equal("6.00/10 ", display.sliderTimer.Value);
        // At 6 s the box of 8.5 s is 2.5 s ahead, and at 12 units a second it must lie at 30.
        Assert.Equal(2.5f * 12f, game.Play.platform.boxList[0].Transform.Position.Z, 0.01f);
        display.OnPauseButton();
        game.Run(1);
        Assert.Equal(7f, game.Runner.playerTime, 0.05f);
        Assert.Equal(1, game.RunToResult().hit);
    }

    private static void AssertInStep(TestGame game)
    {
        // Any time counted here would mean that the clock ran without the music. The first second,
        // and moments when the music is not playing, are left out of the comparison.
        Assert.Equal(0f, game.Runner.timeCountFreeMusic);
        if (game.Runner.playerTime > 1f && Music.IsPlaying)
        {
            Assert.Equal(game.Host.Audio.PositionHeard(Music), game.Runner.playerTime, 0.02);
        }
    }
}
