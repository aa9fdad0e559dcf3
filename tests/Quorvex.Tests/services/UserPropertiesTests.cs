/*
 * Checks what the game reports to attribution and analytics about the player, and how counters and
 * play time survive pauses and restarts. Each test drives a game through its life cycle, then
 * reads the stored preferences or the journal, which can still be read after a restart. Values
 * picks the reports of one property out of that journal.
 */
using Quorvex.GameSystem;
using Quorvex.Services;
using Stagecore.Storage;

namespace Quorvex.Tests.Services;

public sealed class UserPropertiesTests
{
    private static UserPropertiesTracker Tracker => UserPropertiesTracker.Instance;

    [Fact]
    public void Start_up_opens_the_attribution_session_and_logs_no_key()
    {
        using var game = AdScenes.Menu(AdScenes.BuiltWith(new() { ["enable_log_analytics"] = true }) with { KeepsLog = true });
        var setting = GameInitialManager.Instance.InitSettingData!;

        var attribution = game.Journal.Where(line => line.Service == "attribution").ToList();
        Assert.Equal(["conversion_data", "app_launch", "af_open_session"], attribution.Select(line => line.Name));
        Assert.Equal("1", (string?)attribution[^1].Parameters["af_count"]);
        Assert.Equal([Device.UniqueId], Values(game, "appsflyer_id"));
        Assert.Empty(Values(game, "uid"));
        Assert.Contains("Ads - IronSource Init", game.LogLines);
        Assert.DoesNotContain(
            game.LogLines, line => line.Contains(setting.ironsrc_android_key) || line.Contains(setting.appsflyer_dev_key));
    }

    [Fact]
    public void Counters_count_before_analytics_is_ready_and_go_on_after_a_restart()
    {
        using var game = TestGame.Launch();
        // Start-up has not run yet, so this count is only stored. The single report after the
        // restart must be 2, which shows that the stored 1 was carried over and not sent by
        // itself.
        Tracker.AddRewardVideoShowCount();

        game.Restart();
        game.RunThroughStartUp();
        Tracker.AddRewardVideoShowCount();
        Tracker.AddSownCount();

        Assert.Equal(["2"], Values(game, "videoads_show"));
        Assert.Equal(("1", 1), (Assert.Single(Values(game, "play_time")), Preferences.GetInt("sown")));
        Assert.False(Tracker.SetProperty("unknown", 1));
    }

    [Fact]
    public void The_total_time_sums_the_stretches_that_began_with_a_resume_and_none_in_the_background()
    {
        using var game = AdScenes.Menu();

        // This pause ends the time since launch, which no resume began and which therefore does
        // not count. Of the stretches that follow, only the ten seconds between Resume and the
        // next Pause do.
        game.Pause();
        game.Run(5);
        game.Resume();
        game.Run(10);
        game.Pause();
        game.Run(5);
        game.Restart();

        Assert.Equal(10f, Preferences.GetFloat("total_time"), 0.1f);
    }

    [Fact]
    public void The_last_stretch_is_reported_as_the_game_quits()
    {
        using var game = AdScenes.Menu();
        game.Pause();
        // Pausing and resuming at once begins a countable stretch. No pause ends it, so the quit
        // within Restart has to report it.
        game.Resume();
        game.Run(10);

        game.Restart();

        Assert.Equal(10f, Numbers.Parse<float>(Values(game, "total_time").Last()!), 0.1f);
    }

    private static IEnumerable<string?> Values(TestGame game, string property) =>
        game.Journal.Where(line => line.Service == "properties" && line.Name == property)
            .Select(line => (string?)line.Parameters["value"]);
}
