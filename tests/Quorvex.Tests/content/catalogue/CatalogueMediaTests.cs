/*
 * Checks how the catalogue client fetches a song's file: it asks for the song's file list, picks
 * the entry of the wanted type, downloads it with retries and a backup link, and keeps it on disk
 * for later calls. Most tests register a list with List, log in and then call Fetch, which waits
 * for one answer. They judge by the paths the server saw, the files in the home and the usage
 * events in the journal. The last tests look at file writes and at one usage event by themselves.
 */
using Corvanes.ZOR;
using Stagecore.Storage;

namespace Quorvex.Tests.Content;

public sealed class CatalogueMediaTests : CatalogueTest
{
    private const string Media = "/media/a/song1";
    /// <summary>
    /// Both links lead to the same test server, so only this longer path tells a request to the
    /// backup from one to the main link.
    /// </summary>
    private const string Backup = "/melodrift/production/media/a/song1";

    private readonly List<float> progress = [];

    [Theory]
    [InlineData(FileTypeEnum.Mp3, "CachedMp3/song1.mp3", "song1.mp3")]
    [InlineData(FileTypeEnum.Mid, "CachedMid/song2.mid", "song2")]
    [InlineData(FileTypeEnum.Bin, "CachedBin/song3.bin", "song3")]
    public void The_file_of_the_wanted_type_is_downloaded_once_and_still_served_without_the_service(
        FileTypeEnum type, string saved, string name)
    {
        // The types are matched without regard to case, and Bin is listed as "Blueprint". The last
        // two links have no extension, yet their files are saved with one: "a/song2" becomes
        // song2.mid.
        List(("MP3", "a/song1.mp3"), ("mid", "a/song2"), ("Blueprint", "a/song3"));
        var url = Server.On("/media/a/" + name, Reply.Ok("content"));
        LogIn();

        var downloaded = Fetch(type).Reply!;
        Assert.Equal(
            ("content", Home["data/" + saved], url, 1f),
            (Utf8.Text(downloaded.Bytes), downloaded.LocalPath, downloaded.Url, progress[^1]));
        Assert.Equal($$"""{"12":"{{name}}"}""", File.ReadAllText(Home[$"data/{type}CacheSongDict.dict"]));
        // The second call is served from disk but still reports the link. After the restart
        // further down the link is no longer known, and a placeholder takes its place.
        Assert.Equal(url, Fetch(type).Reply!.Url);
        Assert.Single(Server.Paths, path => path.StartsWith("/media"));
        // The first call logs four events, from zor_remote to its result. The second logs just
        // zor_local and its result, because nothing was downloaded.
        Assert.Equal(
            ["zor_remote", "zor_download_content_start", "zor_download_content_success", "zor_result_success",
                "zor_local", "zor_result_success"],
            Events.Select(line => (string?)(line.Parameters["download_condition"] ?? line.Parameters["result"]) ?? line.Name));

        Server.Dispose();
        Restart();
        var cached = Fetch(type).Reply!;
        Assert.Equal(("content", "LocalCache - NA"), (Utf8.Text(cached.Bytes), cached.Url));
    }

    [Theory]
    [InlineData(401, "", "Problem when calling API with error : ")]
    [InlineData(200, "", "Json return should not be null or empty")]
    [InlineData(200, "[1]", "Error with parsing json ")]
    [InlineData(200, """{"contents":[null,{"file_type":"mid"}]}""", "Can not find mp3 content for songId = 12")]
    [InlineData(200, """{"contents":[{"file_type":"mp3","content_url":"a/..\\..\\escaped"}]}""", "names no file")]
    public void A_bad_file_list_is_a_failure_with_its_reason(int status, string body, string reason)
    {
        // Seen from data/CachedMp3, this recorded name leads to outside.mp3 in the home. The entry
        // must be ignored, or Fetch would deliver that file instead of an error.
        Home.Write("data/Mp3CacheSongDict.dict", """{"12":"../../outside.mp3"}""");
        Home.Write("outside.mp3", "not the catalogue's");
        Server.On("/v2/song/12", Reply.Status(status, body));
        LogIn();

        Assert.Contains(reason, Fetch().Error);
        // No bad list leads to a download, and even the 401 is reported at once, with no refresh
        // of the tokens.
        Assert.Equal(["/v2/init", "/v2/song/12"], Server.Paths);
    }

    [Fact]
    public void After_three_time_outs_the_backup_link_delivers()
    {
        List(("mp3", "a/song1"));
        Server.On(Media, Reply.Stall);
        Server.On(Backup, Reply.Ok("content"));
        LogIn();
        // Must be started before Fetch, which runs the host until the answer is there. Each of the
        // three stalled requests then has its time run out.
        TimeOut(Media, times: 3);

        Assert.Equal("content", Utf8.Text(Fetch().Reply!.Bytes));

        // The two skipped requests are the login and the file list.
        Assert.Equal([Media, Media, Media, Backup], Server.Paths.Skip(2));
        var success = Events.Single(line => line.Name == "zor_download_content_success").Parameters;
        Assert.Equal(1, (int)success["retry_time"]!);
        // Three time-outs of 30.1 seconds make 90.3 seconds, and the event counts in milliseconds.
        Assert.True((long)success["complete_time"]! >= 90_000);
    }

    [Fact]
    public void A_download_that_breaks_everywhere_leaves_no_file()
    {
        List(("mp3", "a/song1"));
        Server.On(Media, Reply.Drop);
        Server.On(Backup, Reply.Drop, Reply.Status(503));
        LogIn();

        Assert.Contains("503", Fetch().Error);

        Assert.Equal([Media, Media, Media, Backup, Backup], Server.Paths.Skip(2));
        // The folder must exist but be empty, so a partial file would fail the test too.
        Assert.Empty(Directory.GetFiles(Home["data/CachedMp3"]));
        Assert.Equal(["zor_download_content_fail", "zor_get_content_result"], Events.TakeLast(2).Select(line => line.Name));
    }

    [Fact]
    public void The_service_cannot_point_a_download_at_a_local_file()
    {
        // Replaces the login reply of the base class, so it must come before LogIn. With the file
        // name from the list, the media address then names a file that really exists.
        Server.On("/v2/init", LoginReply($"file://{Home.Path}/"));
        List(("mp3", Path.GetFileName(Home.Write("private", "private"))));
        LogIn();

        Assert.Null(Fetch().Reply);
    }

    [Fact]
    public void Writes_of_one_file_are_made_in_turn()
    {
        var files = new FileService();
        // All the writes are started before any is awaited. The last full write leaves "write 9";
        // the one without overwriting then replaces just the first two characters, which gives
        // "WRite 9".
        var writes = Enumerable.Range(0, 10).Select(i => files.WriteAsync(Home["file"], $"write {i}", isOverWrite: true)).ToList();
        writes.Add(files.WriteAsync(Home["file"], "WR", isOverWrite: false));

        Host.RunUntil(() => writes.All(write => write.IsCompletedSuccessfully));

        Assert.Equal("WRite 9", File.ReadAllText(Home["file"]));
    }

    [Fact]
    public void A_usage_event_reaches_the_journal_with_its_keys_in_order_and_the_device_block()
    {
        LogIn();

        Sdk.SendEventSongResult("12", level: 3, "video", playtime: 95);

        var (service, name, sent) = Assert.Single(Events);
        Assert.Equal(("product", "zor_song_result"), (service, name));
        Assert.Equal(
            (Device.AdvertisingId, "android"),
            ((string)sent["data_request"]!["device_advertising_id"]!, (string)sent["data_request"]!["platform"]!));
        // The device block was checked above and is emptied here, so that the rest can be compared
        // as exact text, including the order of the keys.
        sent["data_request"] = null;
        Assert.Equal(
            """
            {"content_id":[],"data_request":null,"event_name":"zor_song_result","level":3,"play_type":"","playtime":95,
            "song_id":"12","song_name":"","unlock":"video"}
            """.ReplaceLineEndings(""),
            sent.ToJsonString());
    }

    private void List(params (string Type, string Url)[] files) =>
        Server.On(
            "/v2/song/12",
            Reply.Ok(Json.Write(new { contents = files.Select(file => new { file_type = file.Type, content_url = file.Url }) })));

    private (DownloadInfo? Reply, string? Error) Fetch(FileTypeEnum type = FileTypeEnum.Mp3) =>
        Ask<DownloadInfo>((fail, done) => Sdk.DownloadContent(type, "12", fail, done, progress.Add));
}
