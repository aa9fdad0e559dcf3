/*
 * Checks where the SDK takes its configuration from at a start: the copy in the data folder, the
 * server, or one after the other. A test that needs a held copy calls StartConfigured, then
 * Test.Restart, whose callback changes the server or the disk before the second Start. Bundle
 * shows what the SDK holds in memory, the file shows what it has saved, and the log shows which
 * path it took.
 */
using Corvanes.ZOR;
using Stagecore.Storage;

namespace Quorvex.Tests.Content;

public sealed class SdkConfigTests : SdkFixture
{
    private const string LocalCopy = "data/ZOR_Config.json";

    private static string Bundle => Share.GetInHouseZorInitConfig().bundle_id;

    [Fact]
    public void The_second_start_uses_the_local_copy_at_once_and_takes_the_304()
    {
        StartConfigured();
        Test.Restart();

        Start();

        // No frame has run since Start, so this success can only come from the local copy.
        Assert.Contains("ZOR Init successful first", Test.LogLines);
        RunUntilLogged("Config not update due to no changes");
        Assert.Equal([null, ContentService.Modified], Server.Requests.Select(request => request.Header("If-Modified-Since")));
        Assert.Equal("bundleID=com.corvanes.quorvex", Server.Requests[0].Header("Cookie"));
    }

    [Fact]
    public void A_newer_file_replaces_the_copy_without_a_second_completion()
    {
        StartConfigured();
        Test.Restart(() => Service.Publish(Service.Config("second"), modified: "later"));

        Start();
        Test.RunUntil(() => Bundle == "second");

        // The local copy has already completed this start, so the download may change the contents
        // but must not announce a second success.
        Assert.Single(Test.LogLines, line => line.StartsWith("ZOR Init successful"));
        Assert.Contains("second", File.ReadAllText(Test.Home[LocalCopy]));
    }

    [Theory]
    [InlineData("<html>Please log in</html>")]
    [InlineData("""{ "error": "busy" }""")]
    public void A_bad_download_leaves_the_good_copy(string answer)
    {
        // Both answers come with status 200, so the status cannot give them away: one is not JSON,
        // and the other is JSON without the fields of a configuration.
        StartConfigured();
        Test.Restart(() => Service.Publish(answer, modified: "later"));

        Start();
        RunUntilLogged("The local copy is kept");

        Assert.Equal(("first", Service.Config()), (Bundle, File.ReadAllText(Test.Home[LocalCopy])));
    }

    [Theory]
    [InlineData(false, "other-key")]
    [InlineData(true, ContentService.Key)]
    public void The_request_is_not_conditional_on_a_file_that_is_not_held(bool isCopyLost, string key)
    {
        StartConfigured();
        // The wanted file carries the same stamp as the first one. A request that still sent that
        // stamp would get a 304, and "wanted" would never arrive.
        Service.Publish(Service.Config("wanted"), path: ContentService.ConfigPath.Replace(ContentService.Key, key));
        Test.Restart(isCopyLost ? () => File.Delete(Test.Home[LocalCopy]) : null);

        Start(key);

        Test.RunUntil(() => Bundle == "wanted");
    }

    [Fact]
    public void Four_failed_tries_are_reported_once()
    {
        Server.On(ContentService.ConfigPath, Reply.Status(500));

        Start();
        RunUntilLogged(EventCallback.parse_config_failed);
        // Twenty more seconds give a fifth try or a second error the time to show up.
        Test.Run(20);

        Assert.Equal(4, Server.Requests.Count);
        Assert.Single(Test.Host.LogEntries, entry => entry.Type == LogType.Error);
    }

    [Fact]
    public void A_configuration_that_never_ends_is_refused_at_the_limit_of_a_configuration()
    {
        // The body has no end, so each of the four tries has to be stopped by the size limit.
        Server.On(ContentService.ConfigPath, Reply.Endless(new byte[64 * 1024]));

        Start();
        RunUntilLogged(EventCallback.parse_config_failed);

        Assert.Equal(4, Server.Requests.Count);
        Assert.Contains($"ZOR v2.1 | [GetFileConfigFail] The data is larger than the limit of {SizeLimits.Config} bytes.", Test.LogLines);
    }

    [Fact]
    public void A_late_configuration_still_succeeds_after_the_time_out()
    {
        var late = new TaskCompletionSource();
        // The answer is held back until late is completed, which happens after the time-out has
        // been logged at 15 seconds. The time-out therefore must not drop the request that is
        // still open.
        Server.On(ContentService.ConfigPath, Reply.Ok(Service.Config()) with { After = late.Task });
        Test.Host.RemotePatience = TimeSpan.Zero;

        Start();
        RunUntilLogged(EventCallback.request_config_timeout);

        Assert.Equal(15, Test.Host.Seconds, 0.1);
        late.SetResult();
        Test.Host.RemotePatience = TimeSpan.FromSeconds(10);
        RunUntilLogged("ZOR Init successful first");
    }

    [Fact]
    public void Coming_back_to_the_front_looks_for_a_newer_file_whose_save_waits_for_its_second()
    {
        StartConfigured();
        Service.Publish(Service.Config("second"), modified: "later");

        Test.Host.Runtime.SetPaused(true);
        Test.Host.Runtime.SetPaused(false);
        Test.RunUntil(() => Bundle == "second");

        // The new configuration is already in use while the file still holds the old one; the save
        // follows within the next second.
        Assert.Contains("first", File.ReadAllText(Test.Home[LocalCopy]));
        Test.Run(1);
        Assert.Contains("second", File.ReadAllText(Test.Home[LocalCopy]));
    }
}
