/*
 * Follows ad requests through AdHelper to their callbacks, journal events and stored counters.
 * Callbacks made by Note write their names into the calls list, so a test can compare which
 * answers came and in what order. Some tests let the simulated network play the ad, while others
 * raise the provider's callbacks by hand to produce timings and repeats. JournalFrom turns the
 * journal into text for the tests that check whole event sequences.
 */
using Corvanes.Utils;
using Quorvex.Screens;
using Quorvex.Services;
using Stagecore.Services;
using Stagecore.Storage;

namespace Quorvex.Tests.Services;

public sealed class AdFlowTests
{
    private readonly List<string> calls = [];

    private static AdHelper Ads => AdHelper.Instance;

    /// <summary>
    /// Read afresh on each use, and usable only in a game whose build settings bring in this
    /// provider.
    /// </summary>
    private static AdsProvider Provider => Ads.GetAdsProvider("IronSource")!;

    [Fact]
    public void An_interstitial_sends_its_events_and_counters_in_order()
    {
        using var game = AdScenes.Result(AdScenes.Unpaced);

        game.CloseAd();
        // The comparison runs to the end of the journal, so events that follow the closing need
        // time to arrive.
        game.Run(1);

        Assert.Equal(
            [
                "FullAds_Show_Enter",
                "Fullads_Show_Ready",
                "FullAds_Game_Ready",
                "FullAds_Show_Ready_FromSource from=IronSource online=True",
                "FullAds_InAds_Click",
                "fullads_click value=1",
                "FullAds_Request",
                "FullAds_InAds_Click",
                "fullads_click value=2",
                "fullads_user_all_show",
                "FullAds_Show ClickType=Intertitial online=True from=IronSource",
                "fullads_show value=1",
                "FullAds_Finish ClickType=Intertitial",
                "fullads_finish value=1",
                "FullAds_Request_Success",
            ],
            JournalFrom(game, "FullAds_Show_Enter"));
    }

    [Fact]
    public void A_video_sends_its_events_and_counters_in_order()
    {
        // The default pacing allows no interstitial this early, which keeps its events out of the
        // video's sequence.
        using var game = AdScenes.Result();
        game.Run(4);

        game.Tap("X3");
        game.Run(1);
        game.Tap("VideoAd/Spot");
        game.WatchVideo();

        Assert.Equal(
            [
                "videoads_show_enter",
                "VideoAds_Click reward=Ruby song_name=Test Song online=True",
                "videoads_click value=1",
                "VideoAds_Request",
                "VideoAds_Show reward=Ruby ClickType=RewardAds online=True from=IronSource",
                "videoads_show value=1",
                "VideoAds_Started",
                "VideoAds_InAds_Click placement=DefaultRewardedVideo song_name=Test Song from=IronSource online=True",
                "videoads_show_end",
                "VideoAds_Finish reward=Ruby ClickType=RewardAds",
                "videoads_finish value=1",
                "VideoAds_Show_Ready",
                "VideoAds_Request_Success",
            ],
            JournalFrom(game, "videoads_show_enter"));
    }

    [Theory]
    [InlineData(14.9, "failed closed", 2)]
    [InlineData(15.1, "watched closed", 1)]
    [InlineData(30.1, "watched closed", 0)]
    public void A_video_closed_without_a_reward_report_counts_from_fifteen_seconds_on(double seconds, string answers, int cancels)
    {
        using var game = AdScenes.Menu();
        // A silent network reports nothing by itself, so the opening and closing below are
        // entirely under the test's control.
        game.AdNetwork.Condition = AdNetworkCondition.Silent;

        RequestVideo();
        Provider.OnRewardVideoOpened!();
        // Asked for while the first video is open, this request gets no answer: no name with the
        // prefix appears in the expected calls.
        RequestVideo("second ");
        game.Run(seconds);
        Provider.OnRewardVideoClosed!();

        // Closing at 14.9 seconds answers "failed closed", at 15.1 "watched closed". The cancel
        // events fall separately, from 2 to 1 to 0, so the two results are checked as a pair.
        Assert.Equal((answers, cancels), (string.Join(' ', calls), game.Events("VideoAds_Cancel").Count));
    }

    [Fact]
    public void A_failure_reported_twice_is_answered_once_and_its_time_out_spares_the_next_video()
    {
        using var game = AdScenes.Menu();
        game.AdNetwork.Condition = AdNetworkCondition.Failing;
        Ads.CallRetryShowRewardVideo(RewardType.Ruby, null, Note("failed"), null, null, "");
        game.Run(0.5);
        // The network has already failed this request; the repeated report must add no second
        // "failed".
        Provider.OnRewardedVideoAdShowFailed!(4);
        Assert.Equal(["failed"], calls);

        game.AdNetwork.Condition = AdNetworkCondition.Sound;
        Ads.CallRetryShowRewardVideo(RewardType.Ruby, Note("watched"), Note("failed again"), Note("closed"), Note("shown"), "");
        game.WatchVideo();

        Assert.Equal(["failed", "shown", "watched", "closed"], calls);
        // A time-out left over from the failed request would show up here as a failure of the
        // video that was just watched.
        Assert.Empty(game.Events("VideoAds_Request_Failed"));
    }

    [Fact]
    public void With_ads_off_every_request_succeeds_unseen_and_without_a_provider_every_one_fails()
    {
        // Without the build settings file there is no provider, but with ads switched off that
        // makes no difference to the answers.
        using var game = AdScenes.Menu(AdScenes.Unpaced with { Shipped = new() { ["build_setting.json"] = null } });

        Ads.isAdsEnabled = false;
        RequestAll();
        Assert.Equal(["watched", "closed", "interstitial"], calls);
        Assert.DoesNotContain(game.EventNames, name => name.Contains("ads_", StringComparison.OrdinalIgnoreCase));

        calls.Clear();
        Ads.isAdsEnabled = true;
        RequestAll();
        Ads.ShowBannerAds(AdsBannerPosition.TOP, null, Note("no banner"));
        game.Run(15);
        // The banner is requested last but fails before the interstitial, whose failure arrives
        // only after a wait; the 15 seconds above cover it. A failed video does not call "closed".
        Assert.Equal(["failed", "no banner", "no interstitial"], calls);

        void RequestAll()
        {
            RequestVideo();
            Ads.ShowInterstitial(Note("interstitial"), Note("no interstitial"), ClickShowAdsType.IntertitialAds);
        }
    }

    [Theory]
    [InlineData(true, "Banner at the top", 1f)]
    [InlineData(true, "Banner with a placement", 0f)]
    [InlineData(false, "Banner at the top", null)]
    public void The_panel_shows_and_destroys_a_banner_in_a_build_that_has_them(bool isActive, string button, float? edge)
    {
        using var game = AdScenes.Menu(AdScenes.BuiltWith(new() { ["is_banner_active"] = isActive }));
        Scene.Add(AdsInteractionBase.Build());
        game.Step();

        game.Tap(button);
        game.Step();
        var banner = game.Elements("BannerAd/Banner").SingleOrDefault();
        // Dividing by the height and rounding gives 1 for a banner near the top edge and 0 for one
        // near the bottom. Null stands for no banner at all.
        Assert.Equal(edge, banner is null ? null : MathF.Round(banner.Transform.Position.Y / Display.Height));
        if (banner is not null)
        {
            game.Tap(banner);
        }

        // Tapped in a build without banners too, where there is nothing to destroy and the tap
        // must do no harm.
        game.Tap("Destroy the banner");

        Assert.Empty(game.Elements("BannerAd"));
        Assert.All(["bannerads_show", "bannerads_click"], key => Assert.Equal(isActive ? 1 : 0, Preferences.GetInt(key)));
    }

    /// <summary>
    /// Keeps everything after the first match, so an unexpected later event fails the comparison
    /// just as a missing one does. If the first event never occurs, the result is empty.
    /// </summary>
    private static IEnumerable<string> JournalFrom(TestGame game, string firstEvent) =>
        game.Journal.SkipWhile(line => line.Name != firstEvent)
            .Select(line => line.Name + string.Concat(line.Parameters.Select(pair => $" {pair.Key}={pair.Value}")));

    private Action Note(string call) => () => calls.Add(call);

    /// <summary>
    /// The prefix tells the answers of overlapping requests apart in the shared list.
    /// </summary>
    private void RequestVideo(string prefix = "") =>
        Ads.ShowRewardVideo(RewardType.Ruby, Note(prefix + "watched"), Note(prefix + "failed"), Note(prefix + "closed"));
}
