/*
 * Checks when an interstitial may appear, how it gives way to the player and what happens when the
 * network lets it down. Pacing is tested from the menu by calling AdHelper directly; the result
 * screen tests let the end of a song trigger the ad. AdScenes supplies both starting points, and
 * its Unpaced setup sets the delays to zero so that pacing does not interfere. Outcomes are read
 * from the screen, the callbacks and the journal.
 */
using Corvanes.Utils;
using Quorvex.GameSystem;
using Quorvex.Screens;
using Stagecore.Services;

namespace Quorvex.Tests.Services;

public sealed class InterstitialTests
{
    [Theory]
    [InlineData("coded", 20, 20, 15, 3)]
    [InlineData("remote defaults", 60, 45, 45, 3)]
    [InlineData("remote", 30, 12, 25, 5)]
    public void Each_delay_holds_a_trigger_back_until_too_many_have_been(string source, int first, int between, int afterVideo, int most)
    {
        // Offline, the game falls back on the delays in its code; online without overrides it uses
        // the registered remote defaults.
        using var game = AdScenes.Menu(source switch
        {
            "coded" => new() { Settings = { ["reachability"] = "offline" } },
            "remote" => AdScenes.Paced(first, between, afterVideo, most),
            _ => null,
        });

        AssertHeldBackUntil(first);
        AssertHeldBackUntil(game.Host.Seconds + between);
        // Lets the delay between interstitials run out first, so that only the delay after a video
        // can hold the next trigger back.
        game.Run(between);
        AdHelper.Instance.ShowRewardVideo(RewardType.Ruby, null, null, null);
        game.WatchVideo();
        AssertHeldBackUntil(game.Host.Seconds + afterVideo);
        // These triggers follow too closely for a delay to pass, so only their number counts. With
        // a limit of 3 the round is false, false, true, and the second round shows that an ad
        // resets the count.
        bool[] round = [.. Enumerable.Repeat(false, most - 1), true];
        Assert.Equal([.. round, .. round], Enumerable.Range(0, 2 * most).Select(_ => Trigger()).ToArray());

        void AssertHeldBackUntil(double seconds)
        {
            // Triggers 0.3 seconds before the due time and again 0.2 after it: for 20, at 19.7 and
            // 20.2. The target is absolute host time, so it must lie ahead of the current moment.
            game.Run(seconds - game.Host.Seconds - 0.3);
            Assert.False(Trigger());
            game.Run(0.5);
            Assert.True(Trigger());
        }

        bool Trigger()
        {
            var successes = 0;
            // A trigger that is held back still counts as a success, so the caller can go on
            // without an ad; only a real failure ends the test.
            AdHelper.Instance.ShowInterstitial(() => successes++, () => Assert.Fail("The ad failed."), ClickShowAdsType.IntertitialAds);
            var isShown = game.IsAdShown;
            if (isShown)
            {
                game.CloseAd();
                game.Step();
            }

            Assert.Equal(1, successes);
            return isShown;
        }
    }

    [Fact]
    public void The_result_shows_one_after_its_stars_and_it_can_be_closed_after_two_seconds()
    {
        using var game = AdScenes.Result(AdScenes.Unpaced);

        game.RunUntil(() => game.IsAdShown);
        Assert.False(StarGroup.isPlaying);
        game.Run(1.9);
        Assert.Empty(game.Elements("InterstitialAd/Close").Concat(game.Elements("InterstitialAd/Continue")));
        game.Run(0.6);
        game.Tap("InterstitialAd/Continue");
        game.Run(0.3);

        // The tap works only if the closed ad has given input back to the result.
        game.Tap("UIResult/Home");
        game.RunUntilShown<UIMainMenu>();
    }

    [Theory]
    [InlineData(AdNetworkCondition.Silent, "UIResult/Retry")]
    [InlineData(AdNetworkCondition.Silent, "UIResult/Endless")]
    [InlineData(AdNetworkCondition.Silent, "NextSongs/Play")]
    [InlineData(AdNetworkCondition.NoFill, "UIResult/Home")]
    [InlineData(AdNetworkCondition.Failing, "UIResult/Home")]
    public void A_bad_network_neither_locks_the_result_nor_drops_its_ad_into_what_follows(AdNetworkCondition network, string wayOut)
    {
        // Nothing is in stock, so the trigger starts a load that is to be shown on arrival.
        using var game = AdScenes.Result(AdScenes.Unpaced, early => early.AdNetwork.Condition = AdNetworkCondition.NoFill);
        game.AdNetwork.Condition = network;
        game.RunUntil(() => game.EventNames.Contains("FullAds_Request"));
        game.Run(0.6);

        game.Tap(wayOut);
        // With the network sound again, a load still pending could now succeed. Without this the
        // check for no shown ad would prove little.
        game.AdNetwork.Condition = AdNetworkCondition.Sound;
        game.RunUntilHidden<UIResult>();
        game.Run(4);

        Assert.Empty(game.Events("FullAds_Show"));
    }

    [Fact]
    public void None_is_asked_for_when_the_player_has_picked_the_next_song_before_the_stars_were_counted()
    {
        using var game = AdScenes.Result(AdScenes.Unpaced);
        game.Run(2);
        // Guards the premise: had the stars finished, the ad would already have been triggered.
        Assert.True(StarGroup.isPlaying);

        game.Tap("NextSongs/Play");
        game.RunUntilHidden<UIResult>();
        game.StartSong();

        Assert.Equal(TestGame.TestSong.nextSongID, GSystem.Current.sessionSongData?.ID);
        Assert.Empty(game.Events("FullAds_Request"));
    }

    [Fact]
    public void One_that_falls_due_during_the_x3_video_leaves_the_video_its_reward()
    {
        using var game = AdScenes.Result(AdScenes.Unpaced);
        var before = game.User.curDiamond;

        game.Tap("X3");
        game.WatchVideo();
        game.Run(4);

        // The interstitial was attempted once while the video was up and failed, instead of
        // appearing over it or after it.
        Assert.Equal((1, 0), (game.Events("FullAds_Show_Failed").Count, game.Events("FullAds_Show").Count));
        // The video adds twice the diamonds of the result: if diamondPlus were 5, the save would
        // grow by 10.
        Assert.Equal(before + (2 * game.Screen<UIResult>().gameResult.diamondPlus), game.Saved.curDiamond);
    }

    [Theory]
    [InlineData(AdNetworkCondition.Silent, 1, 12)]
    [InlineData(AdNetworkCondition.NoFill, 3, 0)]
    public void A_request_fails_once_after_four_retries_or_once_for_each_of_three_loads(AdNetworkCondition network, int times, int seconds)
    {
        using var game = AdScenes.Menu(AdScenes.Unpaced);
        var (start, failures) = (game.Host.Seconds, new List<int>());
        game.AdNetwork.Condition = network;

        AdHelper.Instance.ShowInterstitial(null, () => failures.Add((int)Math.Round(game.Host.Seconds - start)), default);
        // Twenty seconds leave room after the failure at 12 for any surplus one to turn up.
        game.Run(20);

        // Failure times are whole seconds since the request, so a silent network gives 12 once and
        // one without fill gives 0, 0, 0.
        Assert.Equal(Enumerable.Repeat(seconds, times), failures);
        Assert.Single(game.Events("FullAds_Show_NotReady"));
    }
}
