/*
 * Runs the cross-promotion helper inside a test game and checks which ad requests report back, and
 * with what result. Started supplies the key and the device facts and then initialises the helper;
 * the tests request ads and act as the player. Answers gather in the completions list in the order
 * they come.
 */
using Corvanes.CrossPromotion;
using Quorvex.GameSystem;
using Stagecore.Storage;

namespace Quorvex.Tests.Services;

public sealed class CrossPromotionTests
{
    private const string Key = "promotion-secret";

    private readonly List<bool> completions = [];

    private static InHouseCrossPromotionHelper Helper => InHouseCrossPromotionHelper.Instance;

    [Fact]
    public void Once_started_it_introduces_the_device_and_completes_each_promotion_once()
    {
        using var game = Started("ad-id", "10.0.0.7");

        Helper.ShowIntertitialAds(completions.Add);
        game.CloseAd();
        Helper.ShowRewardVideoAds(completions.Add);
        game.CloseAd();
        Helper.ShowRewardVideoAds(completions.Add);
        game.WatchVideo();
        // This request passes a callback too, yet closing the banner adds no entry: the three
        // answers expected below come from the closed interstitial, the video closed early and the
        // watched one.
        Helper.ShowRewardBannerAds(completions.Add);
        game.Step();
        game.Tap("BannerAd/Close");
        game.Step();

        Assert.Equal([true, false, true], completions);
        Assert.Empty(game.Elements("BannerAd"));
        Assert.Contains(
            $"[CrossPromotion: ] params 2 ad-id;com.corvanes.quorvex;{App.Version};Quorvex;;True;"
            + "Stagecore Phone;Stagecore;Handheld;Headless;English;10.0.0.7;;;",
            game.LogLines);
        Assert.DoesNotContain(game.LogLines, line => line.Contains(Key));
    }

    [Theory]
    [InlineData("", "10.0.0.7")]
    [InlineData("ad-id", "")]
    public void Without_an_advertising_id_or_an_address_the_plugin_stays_off_and_requests_fail(string id, string address)
    {
        using var game = Started(id, address);

        Helper.ShowIntertitialAds(completions.Add);
        game.Step();

        Assert.Equal([false], completions);
        Assert.False(Helper.IsAdsProviderInitialized("Crosspromotion"));
    }

    private static TestGame Started(string advertisingId, string address)
    {
        var game = AdScenes.Menu(new() { KeepsLog = true, Settings = { ["crossPromotion.androidKey"] = Key } });
        (Device.Facts.AdvertisingId, Device.Facts.LocalAddress) = (advertisingId, address);
        Development.SetActiveLog(true);
        // The device facts must be in place by now, because the start-up log line that the first
        // test looks for is made up of them.
        Helper.Initialize();
        game.Run(0.1);
        return game;
    }
}
