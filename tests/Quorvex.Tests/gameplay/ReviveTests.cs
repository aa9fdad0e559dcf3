/*
 * Checks what follows a death: the offer to revive, the revive itself, the refusal, and leaving or
 * retrying before the offer is up. The tests let a spike ball kill the runner at 20 s, wait for
 * the continue screen or for continueCount to reach 1, then tap a button and look at the result,
 * the logged events or the music.
 */
using Quorvex.Framework;
using Quorvex.Gameplay;
using Quorvex.Screens;

namespace Quorvex.Tests.Gameplay;

public sealed class ReviveTests
{
    /// <summary>
    /// The revive at 19 s clears the road, so the ball at 21 s does not kill and the one at 25 s
    /// does. The five hits are one more than in the declined song, for the box at 24 s; each death
    /// adds a miss.
    /// </summary>
    [Fact]
    public void A_revive_goes_back_a_second_to_an_empty_road_and_a_second_death_goes_straight_to_the_result()
    {
        using var game = TestGame.Playing(Levels.SpikesAt(20, 21, 25).Box(24f));

        game.RunUntilShown<UIContinue>();
        game.Tap("FreeRevive");
        game.RunUntil(() => game.Runner.playerState == Player.PlayerState.Started);

        Assert.Equal(19f, game.Runner.playerTime, 0.1f);
        Assert.Empty(game.Play.platform.obstacleList);
        var result = game.RunToResult();
        Assert.Equal(("die", 5, 2), (result.result, result.hit, result.miss));
        Assert.Equal(25f, result.play_time, 0.1f);
        // Other events are filtered out, so this fixes the order and shows that the second death
        // brings no second offer.
        string[] events = ["song_fail", "Continue_Show", "Continue_Success", "song_fail"];
        Assert.Equal(events, game.EventNames.Where(events.Contains));
    }

    [Fact]
    public void A_declined_revive_ends_the_song()
    {
        using var game = TestGame.Playing(Levels.SpikesAt(20));

        var result = Decline(game);

        Assert.Equal(("die", 4, 1), (result.result, result.hit, result.miss));
        Assert.Equal("30s", (string?)Assert.Single(game.Events("Continue_Close"))["time_point"]);
    }

    [Fact]
    public void Retry_just_before_the_offer_leaves_no_offer_over_the_new_song()
    {
        using var game = TestGame.Playing(Levels.SpikesAt(20));
        // The count rises at the death itself, before the offer is shown, which leaves time to tap
        // Retry while the offer is still pending.
        game.RunUntil(() => game.Play.continueCount == 1);

        game.Run(1.3);
        game.Tap("Retry");
        game.RunUntilReady();

        Assert.True(game.IsHidden<UIContinue>());
    }

    [Fact]
    public void Going_home_during_a_death_does_not_fade_out_the_next_music()
    {
        using var game = TestGame.Playing(Levels.SpikesAt(20));
        game.RunUntil(() => game.Play.continueCount == 1);

        game.Tap("Home");
        // Three seconds give a fade left over from the death time to silence the menu's music.
        game.Run(3);

        Assert.True(SoundManager.Current.GetAudioSource(0)!.Volume > 0f);
    }

    /// <summary>
    /// The refusal button appears later than the screen, so it is waited for separately before the
    /// tap.
    /// </summary>
    internal static GameResult Decline(TestGame game)
    {
        game.RunUntilShown<UIContinue>();
        game.RunUntil(() => game.Elements("NoThanks").Any());
        game.Run(0.5);
        game.Tap("NoThanks");
        return game.RunToResult();
    }
}
