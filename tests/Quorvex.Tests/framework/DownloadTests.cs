/*
 * Checks downloads with their retries, time-outs and cache against a loopback server with scripted
 * replies. A test registers replies with server.On, starts a download through Download or Fetch,
 * and steps the host until the callback has put its result into answers, where null means that the
 * download failed. Two clocks matter: the host counts simulated seconds by frames, while the
 * server runs in real time, and RemotePatience sets how long a frame waits for it. The cache keeps
 * the data under a name, here N, and its version beside it in Nver.
 */
using Corvanes.Utils;
using Stagecore.Net;

namespace Quorvex.Tests.Framework;

public sealed class DownloadTests : IDisposable
{
    private readonly TestHost test = new();
    private readonly LoopbackServer server = new();
    private readonly List<WebRequest?> answers = [];

    public void Dispose()
    {
        test.Dispose();
        server.Dispose();
    }

    /// <summary>
    /// The song is only the fourth reply. Three retries make four tries and reach it; two retries
    /// stop at the status 500 and answer null.
    /// </summary>
    [Theory]
    [InlineData(3, "song")]
    [InlineData(2, null)]
    public void Failed_tries_are_repeated_and_never_fill_the_cache(int maxRetry, string? text)
    {
        var url = server.On("/song", Reply.Status(404), Reply.Drop, Reply.Status(500), Reply.Ok("song"));

        DownloadFileUtil.Instance.OnDownloadFileCheckCacheVersion(
            DownloadFileType.DownloadText, url, 1, "N", answers.Add, null, 20, false, maxRetry);

        Assert.Equal(text, OnlyAnswer()?.Text);
        Assert.Equal(maxRetry + 1, server.Requests.Count);
        // Even a song won on a retry is not cached, as the first row shows.
        Assert.False(FileUtilities.IsFileExist("N"));
    }

    /// <summary>
    /// Four tries of 2 seconds cost 8. A negative time-out counts as one second per try, so -5
    /// costs 4.
    /// </summary>
    [Theory]
    [InlineData(2, 8)]
    [InlineData(-5, 4)]
    public void A_silent_server_costs_four_time_outs_and_a_late_answer_only_fills_the_cache(float timeout, double seconds)
    {
        var late = new TaskCompletionSource();
        var url = server.On("/song", Reply.Ok("song") with { After = late.Task });
        // Frames do not wait for the server here, so the simulated time-outs run out while the
        // reply is still held back.
        test.Host.RemotePatience = TimeSpan.Zero;

        Download(url, version: 1, timeout: timeout);
        test.RunUntil(() => answers.Count > 0);

        Assert.InRange(test.Host.Seconds, seconds - 0.1, seconds + 0.2);
        // The reply is released only after the download has given up. Patience is raised because
        // it now has to arrive in real time; it may fill the cache but must not add a second
        // answer.
        late.SetResult();
        test.Host.RemotePatience = TimeSpan.FromSeconds(10);
        test.RunUntil(() => FileUtilities.IsFileExist("Nver"));
        Assert.Null(OnlyAnswer());
    }

    [Theory]
    [InlineData(false, 40_000)]
    [InlineData(true, 0)]
    public void A_slow_link_has_time_while_it_delivers_and_a_stalled_one_times_out_as_before(bool stalls, int length)
    {
        const float TryTimeout = 4;
        var body = new byte[40_000];
        // The second half waits on a task that nobody completes, so each try gets some bytes and
        // then stalls. The other reply needs about four real seconds for its 40,000 bytes.
        var reply = stalls
            ? Reply.Ok(body) with { SecondHalfAfter = new TaskCompletionSource().Task }
            : Reply.Ok(body) with { BytesPerSecond = 10_000 };
        var url = server.On("/song", reply);

        // Each frame waits up to 50 ms of real time for the server, so a try has two seconds of real time to see its first
        // bytes, which the first connection of a busy test run needs.
        (test.Host.FrameTime, test.Host.RemotePatience) = (0.1, TimeSpan.FromMilliseconds(50));

        Download(url, version: -1, timeout: TryTimeout);
        test.RunUntil(() => answers.Count > 0);

        // About eight seconds of frames pass while the slow body comes, fewer on a busy machine, but always more than a try
        // may go without a byte; every tenth of a second of it brings more.
        Assert.Equal(length, Assert.Single(answers)?.Bytes.Length ?? 0);
        // The slow download must last longer than one time-out, which proves that the limit
        // applies to silence and not to the whole transfer. The stalled one must use up all four
        // tries, at least 16 seconds.
        Assert.InRange(test.Host.Seconds, stalls ? 4 * TryTimeout : TryTimeout, stalls ? 6 * TryTimeout : 30);

        // A request that was sent may still be on its way into the server.
        SpinWait.SpinUntil(() => server.Requests.Count >= (stalls ? 4 : 1), TimeSpan.FromSeconds(5));
        Assert.Equal(stalls ? 4 : 1, server.Requests.Count);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_given_up_load_ends_its_downloads_and_a_download_after_it_does_not_ask_that_server_again(bool isContentService)
    {
        // At 2 bytes a second the body cannot finish within the test, so only giving up the load
        // can end the download.
        var url = server.On("/song", Reply.Ok(new byte[2_000]) with { AnnouncedLength = 3_000_000, BytesPerSecond = 2 });
        // The watch has to begin before the fetch, since a download belongs to the load under way
        // when it starts.
        var load = LoadWatch.Begin();
        Fetch(url, isContentService);
        test.RunUntil(() => server.Requests.Count == 1);
        test.Run(1);

        load.Abandon();
        test.Run(2);

        Assert.Null(Assert.Single(answers));
        // The server notices a closed connection in real time, which stepping the host does not
        // advance, hence the spin.
        Assert.True(SpinWait.SpinUntil(() => server.OpenConnections == 0, TimeSpan.FromSeconds(10)), "A connection is still open.");
        Fetch(url, isContentService);
        test.Run(1);
        Assert.Equal([null, null], answers);
        // The second fetch was answered with null although no request went out, so the server
        // still counts one.
        Assert.Single(server.Requests);
    }

    [Fact]
    public void A_download_that_a_load_did_not_start_outlives_that_load()
    {
        var late = new TaskCompletionSource();
        var url = server.On("/song", Reply.Ok("song") with { After = late.Task });
        // This starts before the load begins and so does not belong to it. A one-second time-out
        // with one retry gives two tries, the second of which falls within the load.
        DownloadFileUtil.Instance.OnDownloadFile(DownloadFileType.DownloadText, url, answers.Add, null, 1, false, maxRetry: 1);
        test.Run(0.5);

        // Its second try starts while the load is under way. Each frame waits long enough in real time for the try's
        // request to reach a server that a busy machine is slow to run, before the try's second of frames is over.
        var load = LoadWatch.Begin();
        test.Host.RemotePatience = TimeSpan.FromMilliseconds(100);
        test.RunUntil(() => server.Requests.Count == 2);
        load.Abandon();
        late.SetResult();
        test.Host.RemotePatience = TimeSpan.FromSeconds(10);

        Assert.Equal("song", OnlyAnswer()?.Text);
    }

    /// <summary>
    /// Version 3 is asked for, stored as four bytes with the lowest first. Copies of version 4 or 3
    /// are served; version 2 is too old, a one-byte version is incomplete and empty data is no
    /// copy, so those three are fetched.
    /// </summary>
    [Theory]
    [InlineData("cached", new byte[] { 4, 0, 0, 0 }, "cached")]
    [InlineData("cached", new byte[] { 3, 0, 0, 0 }, "cached")]
    [InlineData("cached", new byte[] { 2, 0, 0, 0 }, "fresh")]
    [InlineData("cached", new byte[] { 9 }, "fresh")]
    [InlineData("", new byte[] { 4, 0, 0, 0 }, "fresh")]
    public void The_cache_serves_a_whole_copy_that_is_new_enough(string cached, byte[] cachedVersion, string served)
    {
        test.Home.Write("data/N", cached);
        test.Home.Write("data/Nver", cachedVersion);

        Download(server.On("/song", Reply.Ok("fresh")), version: 3);

        Assert.Equal(served, OnlyAnswer()?.Text);
        Assert.Equal(served == "fresh" ? 1 : 0, server.Requests.Count);
        Assert.Equal(served, File.ReadAllText(test.Home["data/N"]));
        // Holds for each row: even a copy stored as version 4 is recorded as 3 after it was
        // served.
        Assert.Equal([3, 0, 0, 0], FileUtilities.LoadFile("Nver"));
    }

    [Fact]
    public void A_version_is_not_recorded_for_data_that_could_not_be_written()
    {
        // A folder in the place of the file makes writing the data fail. Recording the version
        // anyway would claim a copy that does not exist.
        Directory.CreateDirectory(test.Home["data/N"]);

        Download(server.On("/song", Reply.Ok("fresh")), version: 3);

        Assert.Equal("fresh", OnlyAnswer()?.Text);
        Assert.False(FileUtilities.IsFileExist("Nver"));
    }

    [Fact]
    public void A_cached_sound_plays_without_an_extension_and_across_a_scene_load()
    {
        // The sound lies under the bare name N, so its format cannot be told from the name of the
        // cached file.
        test.Home.Write("data/N", File.ReadAllBytes(Path.Combine(App.ShippedFolder, "SoundEffects", "miss0.wav")));
        test.Home.Write("data/Nver", [1, 0, 0, 0]);
        Scene.Register("Next", () => []);

        Download(server.Address + "/song.wav", version: 1, DownloadFileType.DownloadAudioClip);
        // The scene changes straight after the request, before a frame has run, and the callback
        // must still come.
        Scene.Load("Next");

        Assert.True(OnlyAnswer()?.Clip?.Length > 0);
    }

    [Fact]
    public void A_cached_sound_that_does_not_decode_is_dropped_and_fetched_again_at_once()
    {
        var sound = File.ReadAllBytes(Path.Combine(App.ShippedFolder, "SoundEffects", "miss0.wav"));
        // The version matches, so the bad copy is found only on decoding. It must then cost one
        // request and be overwritten with the real sound.
        test.Home.Write("data/N", "<html>Please sign in</html>");
        test.Home.Write("data/Nver", [1, 0, 0, 0]);

        Download(server.On("/song.wav", Reply.Ok(sound)), version: 1, DownloadFileType.DownloadAudioClip);

        Assert.True(OnlyAnswer()?.Clip?.Length > 0);
        Assert.Single(server.Requests);
        Assert.Equal(sound, File.ReadAllBytes(test.Home["data/N"]));
    }

    [Fact]
    public void A_part_of_the_file_is_a_failed_try_and_nothing_of_it_is_kept()
    {
        Download(server.On("/song", Reply.Status(206, "half")), version: 1);

        Assert.Null(OnlyAnswer());
        // Status 206 is treated like an error, so the default three retries are used up. The
        // single scripted reply serves all four requests.
        Assert.Equal(4, server.Requests.Count);
        Assert.False(FileUtilities.IsFileExist("N"));
    }

    [Fact]
    public void An_empty_address_is_answered_at_once_and_no_name_leaves_the_writable_folder()
    {
        var save = test.Home.Write("preferences.json", "{}");

        Download("", version: 1);

        // Nothing was stepped before this, so the callback must have run inside the call itself.
        Assert.Null(Assert.Single(answers));
        // The save lies one level above the data folder. Names that climb there must be refused
        // with null or false and leave the file as it was.
        Assert.Null(FileUtilities.SaveFile([1], "../preferences.json"));
        Assert.False(FileUtilities.DeleteFile("../preferences.json") || FileUtilities.CreateDirectory("..", replace: true));
        Assert.Equal("{}", File.ReadAllText(save));
    }

    /// <summary>
    /// Runs the same download through either of the two services. One hands over a wrapper, which
    /// is unwrapped here so that both fill answers with the same type, null included.
    /// </summary>
    private void Fetch(string url, bool isContentService)
    {
        if (isContentService)
        {
            Corvanes.ZOR.DownloadFileUtil.Instance!.OnDownloadFile(
                url, download => answers.Add(download?.webRequest), null, null, 5, 3, Corvanes.ZOR.DownloadFileUtil.TypeCacheHeader.Not_Cache);
        }
        else
        {
            DownloadFileUtil.Instance.OnDownloadFile(DownloadFileType.DownloadBinary, url, answers.Add, null, 5, false);
        }
    }

    private void Download(string url, int version, DownloadFileType type = DownloadFileType.DownloadText, float timeout = 20) =>
        DownloadFileUtil.Instance.OnDownloadFileCheckCacheVersion(type, url, version, "N", answers.Add, null, timeout, false);

    /// <summary>Runs on until the cache has been written.</summary>
    private WebRequest? OnlyAnswer()
    {
        test.RunUntil(() => answers.Count > 0);
        test.Run(1);
        // The extra second also gives an unwanted second callback time to arrive, which Single
        // would then report.
        return Assert.Single(answers);
    }
}
