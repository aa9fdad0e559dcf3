/*
 * Follows the SDK's event reports from the moment they are made to the server or to the store on
 * disk. Sent reads the reports back from the requests that the server received, and Stored reads
 * those that still wait in the repository. Tests that need sending clear DISABLE_EVENT first, and
 * a Test.Restart shows what outlives the run.
 */
using Corvanes.ZOR;
using Stagecore.Storage;

namespace Quorvex.Tests.Content;

public sealed class SdkReportTests : SdkFixture
{
    private const string Endpoint = "/initEvent";

    private static IEnumerable<string> Stored => ZORSDK.requestRepo.Snapshot().Select(report => report.Json);

    private List<string> Sent =>
        [.. Server.Requests.Where(request => request.Path == Endpoint).Select(request => request.Field("data")!)];

    [Fact]
    public void As_shipped_nothing_is_sent_or_stored()
    {
        PlayASong();
        Test.Run(40);

        Assert.Contains("ZOR v2.1 | ZOR SDK send events: NO", Test.LogLines);
        Assert.Empty(Sent.Concat(Stored));
    }

    [Fact]
    public void Reports_made_offline_survive_a_restart_and_are_replayed_in_order()
    {
        Server.On(Endpoint, Reply.Ok(""));
        // The endpoint would accept the reports, so it is the lost connection that keeps them in
        // the store.
        Settings.Override("reachability", "offline");
        Sdk.interstitialProviders.DISABLE_EVENT = false;
        PlayASong();
        Test.Run(40);
        Assert.Empty(Sent);

        Test.Restart();
        Start();
        Test.RunUntil(() => !Stored.Any());

        // The order is that in which the reports were made. The second start adds none of its own,
        // as the single get_config_start shows.
        Assert.Equal(
            "get_config_start first_open get_config_success get_mp3_start start_download_mp3_link download_content_mp3_start "
            + "download_content_mp3_finish get_mp3_success song_result",
            string.Join(' ', Sent.Select(report => Json.ReadObject(report)["event_name"])));
        // The content_id is the id that the configuration gives to the music file of song 7. The
        // comparison stops after version_sdk and leaves the rest of the report open.
        Assert.StartsWith(
            """{"event_name":"song_result","song_name":"","level":2,"song_id":"7","unlock":"free","playtime":61,"play_type":"replay","""
            + "\"content_id\":[\"music-7\"],\"dataRequest\":{\"version_apk\":\"1.0.0\",\"version_sdk\":\"2.1\",",
            Sent[^1]);
    }

    [Fact]
    public void A_rejected_report_stays_for_the_next_pass()
    {
        Server.On(Endpoint, request => Reply.Status(request.Field("data")!.Contains("rejected") ? 400 : 200));
        StartConfigured();
        // Sending is switched on after the configuration has come, so the reports of the start
        // itself do not mix with the two made here.
        Sdk.interstitialProviders.DISABLE_EVENT = false;

        Sdk.SendEventSongRequest("rejected");
        Test.RunUntil(() => Stored.Any());
        Sdk.addRetryRequestEvent("accepted");
        // Two reports wait at first; the pass delivers "accepted" and leaves the one that the
        // server answers with 400, which brings the count from 2 to 1.
        Test.RunUntil(() => Stored.Count() == 1, limit: 60);
        Test.Restart();

        Assert.Contains("rejected", Assert.Single(Stored));
    }

    [Fact]
    public void The_oldest_report_makes_room_for_the_5001st()
    {
        for (var i = 1; i <= 5001; i++)
        {
            Sdk.addRetryRequestEvent($"{i}");
        }

        Test.Restart();

        // Of the numbers 1 to 5001 the first is dropped, which leaves 2 to 5001, exactly 5000 in
        // their old order.
        Assert.Equal(Enumerable.Range(2, 5000).Select(i => $"{i}"), Stored);
    }

    [Theory]
    [InlineData(71, 1)]
    [InlineData(73, 0)]
    public void The_store_is_cleared_at_a_start_more_than_72_hours_after_it_was_begun(int hours, int kept)
    {
        Sdk.addRetryRequestEvent("report");
        Test.Restart();
        // The clock moves after the report was stored and before the SDK starts, because the age
        // is checked at the start. At 71 hours the report stays, at 73 it goes, and the stored
        // counter has to agree with the store.
        Test.Host.Now += TimeSpan.FromHours(hours);

        Start();
        Test.Step();

        Assert.Equal((kept, kept), (Stored.Count(), Preferences.GetInt(EventData.STATUS_CACHE_EVENT)));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(8192)]
    public void A_damaged_database_is_set_aside_and_a_new_one_begun(int soundBytes)
    {
        var database = Test.Home["data/db3.litedb"];
        Sdk.addRetryRequestEvent("lost");
        Test.Restart(() =>
        {
            var bytes = File.ReadAllBytes(database);
            // The first soundBytes bytes stay intact: 0 ruins the whole file, 8192 ruins what
            // follows the first 8192 bytes. The fixed seed gives the same damage in each run.
            new Random(1).NextBytes(bytes.AsSpan(soundBytes));
            File.WriteAllBytes(database, bytes);
        });

        Sdk.addRetryRequestEvent("kept");
        // A second restart proves that the new database was written to disk and can be opened
        // again.
        Test.Restart();

        Assert.Equal(["kept"], Stored);
        Assert.True(File.Exists(database + ".damaged-1"));
    }

    /// <summary>
    /// Brings the SDK up, loads the music of song 7 and reports a result, waiting for the file
    /// first so that the load's reports precede the result. The SDK is left running.
    /// </summary>
    private void PlayASong()
    {
        var isLoaded = false;
        Server.On("/media/songs/7.mp3", Reply.Ok("music"));
        StartConfigured().LoadMp3(7, Assert.Fail, (_, _) => isLoaded = true);
        Test.RunUntil(() => isLoaded);
        Sdk.SendEventSongResult("7", level: 2, "free", playtime: 61);
    }
}
