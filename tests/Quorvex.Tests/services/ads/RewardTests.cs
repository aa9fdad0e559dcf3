/*
 * Checks that a rewarded video pays out exactly once, and only when it has been watched, for each
 * thing the game offers in return. Offer brings a game to the button for one reward and returns a
 * function that counts how often the save or journal shows it as given. The theories run the same
 * steps over all rewards, through double clicks, network trouble and restarts. The remaining tests
 * cover what is special to shop items and songs, and how a video takes over input and sound.
 */
using Quorvex.Gameplay;
using Quorvex.GameSystem;
using Quorvex.Screens;
using Stagecore.Services;
using Stagecore.UI;

namespace Quorvex.Tests.Services;

public sealed class RewardTests
{
    private const long Bolt = 2;

    public enum Reward
    {
        Song,
        ShopItem,
        Revive,
        TripleDiamonds,
    }

    /// <summary>
    /// Built from the enum, so a new member joins both theories by itself and needs its own case in
    /// Offer.
    /// </summary>
    public static TheoryData<Reward> Rewards => [.. Enum.GetValues<Reward>()];

    [Theory]
    [MemberData(nameof(Rewards))]
    public void A_double_click_shows_one_video_whose_reward_is_given_once_when_it_has_gone_and_is_kept(Reward reward)
    {
        var (game, button, timesGiven) = Offer(reward);
        using var _ = game;

        game.Tap(button);
        game.Run(0.1);
        // A raw tap at the same point hits whatever lies there by now. It must neither start a
        // second video nor count as a click on the ad.
        game.Host.Tap(button.RectTransform.ScreenRect.Center);
        // The reward is earned at this point but must not be given until the video has gone, hence
        // the zero below.
        game.RunUntil(() => game.Elements("Reward earned!").Any());
        Assert.Equal(0, timesGiven());
        game.WatchVideo();
        game.Run(4);

        Assert.Equal(1, timesGiven());
        Assert.Single(game.Events("VideoAds_Show"));
        Assert.Empty(game.Events("VideoAds_InAds_Click"));
        Assert.True(game.IsHidden<UIDialogPopup>());
        // A killed game gets no chance to save on its way out, so the reward must already be
        // stored.
        game.Restart(killed: true);
        game.Step();
        Assert.Equal(1, timesGiven());
    }

    [Theory]
    [MemberData(nameof(Rewards))]
    public void A_video_that_is_missing_fails_never_comes_or_is_closed_early_gives_nothing_and_can_be_tried_again(Reward reward)
    {
        var (game, button, timesGiven) = Offer(reward);
        using var _ = game;
        var failure = reward is Reward.ShopItem or Reward.Revive ? "Advertising failed!" : null;
        (AdNetworkCondition Network, string? Dialog)[] mishaps =
        [
            (AdNetworkCondition.NoFill, "No ads available!"),
            (AdNetworkCondition.Failing, failure),
            (AdNetworkCondition.Silent, reward == Reward.Revive ? failure : null),
            (AdNetworkCondition.Sound, failure),
        ];

        foreach (var (network, dialog) in mishaps)
        {
            game.AdNetwork.Condition = network;
            game.Tap(button);
            if (network == AdNetworkCondition.Sound)
            {
                // Closes the video 0.2 seconds before its end, just too early to earn the reward.
                game.CloseAd(after: FullScreenAdView.VideoSeconds - 0.2);
            }

            game.Run(3.5);
            // The network is on both sides only so that a failed assertion names the mishap.
            Assert.Equal((network, 0, dialog), (network, timesGiven(), DismissDialog(game)));
        }

        game.Tap(button);
        game.WatchVideo();
        game.Run(2);
        Assert.Equal(1, timesGiven());
    }

    [Fact]
    public void An_item_is_owned_after_its_last_video_even_with_a_restart_in_between()
    {
        var (game, button, _) = Offer(Reward.ShopItem);
        using var scope = game;
        game.Tap(button);
        game.WatchVideo();
        Assert.False(game.Saved.IsShopItemUnlocked(Bolt));

        // One video is not enough for this item. The kill checks that the first is remembered, as
        // one more must complete the purchase.
        game.Restart(killed: true);
        game.Tap(OpenShop(game.RunUntilMenu()));
        game.WatchVideo();
        game.Run(0.5);

        Assert.Equal((true, Bolt), (game.Saved.IsShopItemUnlocked(Bolt), game.Saved.currentWeapon));
    }

    [Fact]
    public void The_song_that_was_asked_for_is_unlocked_and_played_though_its_card_has_been_given_another()
    {
        var (game, button, _) = Offer(Reward.Song);
        using var scope = game;
        game.Tap(button);
        game.Run(1);

        // Scrolling far away hands the card to another song, so the reward cannot be looked up
        // from the card when the video ends.
        game.Menu.listView.ScrollToRow(int.MaxValue);
        game.Step();
        Assert.DoesNotContain(game.Menu.ShownCards, card => card.songData.ID == AdScenes.VideoSong);
        game.WatchVideo();

        Assert.Equal([AdScenes.VideoSong], game.Saved.listSongIDUnlocked);
        Assert.Equal(AdScenes.VideoSong, GSystem.Current.sessionSongData?.ID);
    }

    [Fact]
    public void A_video_takes_all_input_silences_the_game_and_waits_through_a_pause()
    {
        var (game, button, timesGiven) = Offer(Reward.Song);
        using var _ = game;
        game.Card(AdScenes.VideoSong).OnPlayClickPreview();
        game.Run(3);
        Assert.InRange(Loudness(game), 0.05f, 1f);
        game.Tap(button);
        game.Run(1);

        game.Pause();
        game.Run(60);
        game.Resume();
        game.Run(0.2);

        var ad = Scene.Find<FullScreenAd>()!;
        // Had the 60 seconds in the background counted, the video would be over. The countdown is
        // read first because Loudness moves the game on by 0.4 seconds.
        Assert.Equal(("4", 0f), (ad.SecondsLeft.Value, Loudness(game)));
        // Tests the centres of a grid of 9 by 16 squares; each must hit the ad or something inside
        // it.
        Assert.All(
            from x in Enumerable.Range(0, 9) from y in Enumerable.Range(0, 16) select new Vector2(x + 0.5f, y + 0.5f) * Display.Width / 9f,
            point => Assert.Contains(EventSystem.HitAt(point)?.SceneObject, ad.SceneObject.Tree()));
        game.WatchVideo();
        Assert.Equal(1, timesGiven());
        Assert.InRange(Loudness(game), 0.01f, 1f);
    }

    private static float Loudness(TestGame game)
    {
        // Recording takes game time: callers find the game 0.4 seconds further on, with the peak
        // taken from the first 0.3.
        var recording = game.Host.Audio.Record();
        game.Run(0.4);
        return recording.Between(0, 0.3).Peak();
    }

    private static string? DismissDialog(TestGame game)
    {
        if (game.IsHidden<UIDialogPopup>())
        {
            return null;
        }

        game.Tap("UIDialogPopup/OK");
        game.RunUntilHidden<UIDialogPopup>();
        // The text is still readable once the dialog is hidden, so it can be closed before the
        // message is returned.
        return game.Screen<UIDialogPopup>().messageText.Value;
    }

    private static SceneObject OpenShop(TestGame game)
    {
        game.Tap("Button Shop");
        game.RunUntilShown<UIShop>();
        return game.Elements("Bolt/Watch").First();
    }

    /// <summary>The game at the button that offers the reward, and how often the save or the journal has it as given.</summary>
    private static (TestGame Game, SceneObject Button, Func<int> TimesGiven) Offer(Reward reward)
    {
        TestGame game;
        switch (reward)
        {
            case Reward.Song:
                game = AdScenes.Menu();
                // The save is read anew on each call, so the count also holds after a restart, and
                // a song unlocked twice would count as 2.
                return (game, game.VideoSongButton(), () => game.Saved.listSongIDUnlocked.Count(id => id == AdScenes.VideoSong));
            case Reward.ShopItem:
                game = AdScenes.Menu();
                return (game, OpenShop(game), () => game.Saved.GetShopItemWatched(Bolt));
            case Reward.Revive:
                // The spikes end the run and so bring up the offer to continue.
                game = TestGame.Playing(Levels.SpikesAt(20), new() { Save = user => user.haveFirstEndSong = true });
                return (game, game.RunUntilShown<UIContinue>().btn_AdsRevive, () => game.Events("Continue_Success").Count);
            default:
                game = AdScenes.Result();
                var (screen, before) = (game.Screen<UIResult>(), game.Saved.curDiamond);
                return (game, screen.btn_adsX3Diamond.SceneObject, () => Extra(game.Saved.curDiamond - before, screen.gameResult));
        }

        // Turns a gain in diamonds into a number of rewards. With diamondPlus at 5, a gain of 10
        // is 1 and 20 is 2, while 15 leaves a remainder and gives -1, which matches no expected
        // count. A diamondPlus of zero would throw.
        static int Extra(int diamonds, GameResult result) => Math.DivRem(diamonds, 2 * result.diamondPlus) is (var times, 0) ? times : -1;
    }
}
