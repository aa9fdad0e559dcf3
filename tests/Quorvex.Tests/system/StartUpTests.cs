/*
 * Checks how start-up settles its configuration: remote values, shipped build settings and saved
 * switches. Each test launches a returning player's game with one such source varied, runs it
 * until start-up is over or the services have started, and reads the outcome from static tuning
 * values, manager instances, logged lines and recorded events.
 */
using Quorvex.Framework;
using Quorvex.GameSystem;
using Quorvex.Services;
using Stagecore.Services;

namespace Quorvex.Tests.GameSystem;

public sealed class StartUpTests
{
    /// <summary>
    /// Compared with whole log lines, so it must match the game's text exactly, spelling included.
    /// </summary>
    private const string ServicesStarted = "GameInitialManager->Finish Initilal all third party services";

    [Fact]
    public void Remote_values_reach_the_tuning_and_missing_or_unreadable_ones_take_their_defaults()
    {
        using var game = TestGame.Launch(new TestSetup
        {
            Remote = { ["mc_control_sensitive"] = 150, ["enable_rating"] = 2, ["max_combo"] = "12.5", ["sfx_volumn"] = "NaN" },
        }.Returning());

        game.RunThroughStartUp();

        // The remote 150 arrives as a hundredth of itself, 1.5.
        Assert.Equal(1.5f, GamePlayConstant.mc_control_sensitive, 4);
        Assert.False(GamePlayConstant.enable_rating);
        // Three ways to end on a default: 12.5 is refused for the combo, which stays 40, NaN
        // leaves the volume at 1, and the loop count was never sent.
        Assert.Equal((40, 1f, 4f), (GamePlayConstant.max_combo, GamePlayConstant.sfx_volumn, GamePlayConstant.endless_loop_count_max));
        // This key is not among the remote values above and the caller's fallback is 0, so a
        // positive result must come from defaults set elsewhere.
        Assert.True(FirebaseManager.Instance.GetFloatValueRemoteConfig("cameraFollowX", 0) > 0);
        Assert.Equal("com.corvanes.quorvex", (string?)game.Events("service_id").Single()["bundleID"]);
    }

    [Theory]
    [InlineData("answers", 0.0, 0.2)]
    [InlineData("offline", 3.0, 3.1)]
    [InlineData("unavailable", 3.0, 3.1)]
    public void The_services_start_when_remote_configuration_has_answered_or_after_three_seconds(string service, double from, double to)
    {
        // Each failing case breaks one thing only: "unavailable" stays online, and "offline" keeps
        // its dependencies available.
        var dependencies = service == "unavailable" ? DependencyStatus.UnavailableOther : DependencyStatus.Available;
        using var game = TestGame.Launch(new TestSetup
        {
            KeepsLog = true,
            Settings = { ["reachability"] = service == "offline" ? "offline" : "online" },
            Shipped = { ["build_setting.json"] = "{}" },
            BeforeStart = () => Runtime.Provide<IEventAnalytics>(new LocalEventAnalytics { Dependencies = dependencies }),
        }.Returning());

        // The time is read as soon as the line appears, because running the rest of start-up would
        // move the clock on.
        game.RunUntil(() => game.LogLines.Contains(ServicesStarted));
        Assert.InRange(game.Host.Seconds, from, to);
        game.RunThroughStartUp();

        Assert.Equal(service == "answers", ABTestManager.Instance.init);
        // Being offline does not stop the event from being recorded; only unavailable dependencies
        // do.
        Assert.Equal(service != "unavailable", game.EventNames.Contains("service_id"));
    }

    [Theory]
    [InlineData(null)]
    [InlineData("{ broken")]
    public void Without_a_build_setting_the_game_comes_up_without_the_services(string? setting)
    {
        var file = setting is null ? null : (TestFile)setting;
        using var game = TestGame.Launch(new TestSetup { KeepsLog = true, Shipped = { ["build_setting.json"] = file } }.Returning());

        game.Run(4);

        // Both flags hold together: the configuration failed, yet the remote configuration step
        // still counts as done, so start-up is not left waiting.
        Assert.True(GameInitialManager.Instance is { errorConfig: true, isInitFirebaseRemoteConfig: true });
        Assert.Contains("session count: 0", game.LogLines);
        Assert.DoesNotContain(game.Journal, line => line.Service == "attribution");
        // Only the broken text raises a logged exception; an absent setting is passed over without
        // one.
        Assert.Equal(setting is not null, game.LogLines.Any(line => line.StartsWith("Kiv GameInitialManager Exception:")));
    }

    [Theory]
    [InlineData("secret1,secret2", "secret1")]
    [InlineData("", "3f7a0c2e")]
    [InlineData("a,b,c", "built-in")]
    public void The_service_keys_come_from_remote_configuration_and_stay_out_of_the_log(string remoteKeys, string adKey)
    {
        using var game = TestGame.Launch(new TestSetup
        {
            KeepsLog = true,
            Remote = { ["config"] = remoteKeys },
            Shipped = { ["build_setting.json"] = """{"ironsrc_android_key":"built-in"}""" },
        }.Returning());

        game.RunThroughStartUp();

        var attributionKey = GameInitialManager.Instance.InitSettingData!.appsflyer_dev_key;
        // The attribution key is the same in all three cases, so the second remote part does not
        // reach it.
        Assert.Equal((adKey, "Hq3WtLk8ZbPaN5mUe2YsRj"), ((string?)game.Events("service_id").Single()["ironsourceID"], attributionKey));
        // Shows that the event's line was logged, without which the absence of the keys below
        // would prove nothing.
        Assert.Contains(game.LogLines, line => line.Contains("ironsourceID"));
        Assert.DoesNotContain(game.LogLines, line => line.Contains(adKey) || line.Contains(attributionKey));
    }

    [Fact]
    public void Music_that_was_switched_off_stays_off()
    {
        using var game = TestGame.Launch(new TestSetup { Save = user => user.isEnableBGSound = false }.Returning());

        game.RunThroughStartUp();

        // Only one of the two channels is muted, and the comparison depends on the order in which
        // the channels are listed.
        Assert.Equal([true, false], SoundManager.Current.soundChanels.Values.Select(channel => channel.Mute));
    }
}
