/*
 * Runs whole games against a loopback server to check which song table ends up in use. The shipped
 * table holds one song and the served table another, so the first song's name tells which table
 * won. Replacements arrive by three routes: an announced version at start-up, a song list test,
 * and the content tool's address. Server replies must be set up before the launch, because Launch
 * runs through the start-up itself. LaunchWithContentTool stops earlier, which leaves a test time
 * to subscribe to messages before the table arrives.
 */
using System.Text;
using Corvanes.Utils;
using Quorvex.Content;
using Quorvex.GameSystem;
using RAvoridori.ABTest;
using Stagecore.Storage;

namespace Quorvex.Tests.Framework;

public sealed class TableUpdateTests : IDisposable
{
    private const string Shipped = "Shipped";
    private const string Newer = "Newer";
    /// <summary>
    /// Long enough to get past the two heading lines, so its third line is judged as a row and
    /// fails.
    /// </summary>
    private const string SignInPage = "<!DOCTYPE html>\n<html>\n<body>Please sign in</body>\n</html>\n";

    private readonly LoopbackServer server = new();

    private static SongDataCollection Songs => ConfigManager.Current.GetConfig<SongDataCollection>()!;

    private static string? FirstSong => Songs.GetSongFirstSongData()?.songName;

    public void Dispose() => server.Dispose();

    /// <summary>
    /// Tables sets the shipped version to 5, so 6 and 12 are newer and 5 is not. Spaces, a line
    /// break and a zero-width space around the number are ignored, and a word counts as no newer
    /// version.
    /// </summary>
    [Theory]
    [InlineData("6", Newer)]
    [InlineData(" 12\u200B\n", Newer)]
    [InlineData("5", Shipped)]
    [InlineData("soon", Shipped)]
    public void A_table_is_replaced_when_a_newer_version_is_announced(string version, string expected)
    {
        server.On("/songs.ver.csv", Reply.Ok(version));
        server.On("/songs.csv", Reply.Ok(TableOf(Newer)));

        using var game = Launch();

        Assert.Equal(expected, FirstSong);
        // The table itself is requested only once the version has proved newer.
        Assert.Equal(expected == Newer, server.Paths.Contains("/songs.csv"));
    }

    [Fact]
    public void An_unsteady_server_is_tried_again_and_its_table_is_then_read_from_the_cache()
    {
        // The version needs four tries: an error, a dropped connection and a stall come before the
        // answer. The table's second reply is a 404, so after the restart the newer song can come
        // only from the cache.
        server.On("/songs.ver.csv", Reply.Status(500), Reply.Drop, Reply.Stall, Reply.Ok("6"));
        server.On("/songs.csv", Reply.Ok(TableOf(Newer)), Reply.Status(404));
        using var game = Launch();
        Assert.Equal(Newer, FirstSong);

        game.Restart();
        game.RunThroughStartUp();

        Assert.Equal(Newer, FirstSong);
        Assert.Single(server.Paths, "/songs.csv");
    }

    /// <summary>
    /// The last case has just two lines, which are taken as headings. It parses to no rows rather
    /// than to an error, and must be refused all the same.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("a\nb\n1,short row")]
    [InlineData("<html>\n</html>\n")]
    public void A_missing_or_broken_table_leaves_the_shipped_one_now_and_at_the_next_launch(string? text)
    {
        server.On("/songs.ver.csv", Reply.Ok("6"));
        server.On("/songs.csv", text is null ? Reply.Status(404) : Reply.Ok(text));
        using var game = Launch();
        Assert.Equal(Shipped, FirstSong);

        game.Restart();
        game.RunThroughStartUp();

        Assert.Equal(Shipped, FirstSong);
        // A 404 brings no text to judge, so the complaint about rows appears only where something
        // was downloaded.
        Assert.Equal(text is not null, game.LogLines.Any(line => line.Contains("SongData has no usable rows")));
    }

    [Fact]
    public void A_broken_table_is_not_kept_so_the_mended_one_of_the_same_version_arrives_at_the_next_launch()
    {
        server.On("/songs.ver.csv", Reply.Ok("6"));
        server.On("/songs.csv", Reply.Ok("a\nb\n1,short row"), Reply.Ok(TableOf(Newer)));
        using var game = Launch();
        Assert.Equal(Shipped, FirstSong);

        game.Restart();
        game.RunThroughStartUp();

        Assert.Equal(Newer, FirstSong);
        // Two requests for the same version 6 show that the broken text was not stored as that
        // version; otherwise the second launch would not have asked again.
        Assert.Equal(2, server.Paths.Count(path => path == "/songs.csv"));
    }

    [Fact]
    public void A_late_first_try_that_brings_a_sign_in_page_leaves_no_copy_behind_the_good_table()
    {
        // Holds back the first reply until the test releases it, long after the second try has
        // delivered the good table.
        var late = new TaskCompletionSource();
        server.On("/songs.ver.csv", Reply.Ok("6"));
        server.On("/songs.csv", Reply.Ok(SignInPage) with { After = late.Task }, Reply.Ok(TableOf(Newer)));
        // Each frame waits a little for the server, so that the second try's quick answer comes within the start-up on a
        // busy machine too, while the first waits for ever.
        using var game = Launch(patience: TimeSpan.FromMilliseconds(20));
        Assert.Equal(Newer, FirstSong);

        late.SetResult();
        // The released answer now has to reach the game within the next frames, so they wait
        // longer for the server. Otherwise the check below could pass merely because the page had
        // not arrived yet.
        game.Host.RemotePatience = TimeSpan.FromSeconds(10);
        game.Run(2);

        // A cache file need not exist here; it only must not hold the page.
        Assert.False(File.Exists(game.Home["data/SongData"]) && File.ReadAllText(game.Home["data/SongData"]).Contains("sign in"));
        game.Restart();
        game.RunThroughStartUp();
        Assert.Equal(Newer, FirstSong);
    }

    [Fact]
    public void A_cached_table_that_cannot_be_used_is_dropped_and_fetched_again_at_once()
    {
        server.On("/songs.ver.csv", Reply.Ok("6"));
        server.On("/songs.csv", Reply.Ok(TableOf(Newer)));
        var setup = Tables();
        // The sign-in page is planted as the cached table beside a version file that begins with
        // the announced 6. The version alone would therefore give no reason to download, and the
        // fetch must come from the copy being unusable.
        setup.HomeFiles["data/SongData"] = Encoding.UTF8.GetBytes(SignInPage);
        setup.HomeFiles["data/SongDataver"] = [6, 0, 0, 0];

        using var game = Launch(setup);

        Assert.Equal(Newer, FirstSong);
        Assert.Single(server.Paths, "/songs.csv");
        // The good download has to overwrite the planted page, or the next launch would meet it
        // again.
        Assert.Equal(TableOf(Newer), File.ReadAllText(game.Home["data/SongData"]));
        Assert.Contains(game.LogLines, line => line.StartsWith("The cached copy SongData cannot be used and is fetched again: it has no usable rows: line 3 is bad.", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(true, Newer)]
    [InlineData(false, Shipped)]
    public void A_song_list_test_gives_its_players_another_table_if_that_parses(bool parses, string expected)
    {
        // The unusable variant has a third line of a single cell, too short for a song row.
        var address = server.On("/b.csv", Reply.Ok(parses ? TableOf(Newer) : "a\nb\nc"));
        var test = new ABTestModel
        {
            abName = "ABTEST_SONGLIST_2",
            listOptName = ["B"],
            listOptData = [address],
            percentUser = 100,
            state = "RUN",
        };

        // This setup names no table address, so the version check cannot supply the newer song and
        // only the test's option can.
        using var game = Launch(new() { Remote = { ["listABTest"] = Json.Write(new { listABTest = new[] { test } }) } });
        game.RunUntil(() => GSystem.Current.fetchABTestSongConfigDone);

        Assert.Equal(expected, FirstSong);
    }

    [Fact]
    public void The_content_tool_installs_a_table_that_parses_and_tells_the_menu()
    {
        var address = server.On("/draft.csv", Reply.Ok(TableOf(Newer)));
        using var game = LaunchWithContentTool(address);
        var isTold = false;
        // The subscription is made after the launch, but before any frame that this test runs, so
        // the message cannot be missed.
        MessageBus.Instance.Subscribe(MessageKind.SongTableReplaced, _ => isTold = true);

        game.RunUntil(() => isTold);

        Assert.Equal(Newer, FirstSong);
    }

    public static TheoryData<string, string> UnusableDrafts => new()
    {
        { TestFile.Table($"1,0,,{Newer},,,,,1,0,1,1,0,,,,3,1,100", "2,0,Short,Short Row,,music.mp3"), "line 4 is bad. A row ends after 6 cells." },
        { "<!DOCTYPE html>\n<html>\n<body>Please sign in</body>\n</html>\n", "line 3 is bad. A row ends after 1 cells." },
        { "", "it has fewer than 3 lines." },
    };

    [Theory]
    [MemberData(nameof(UnusableDrafts))]
    public void A_content_tool_table_without_usable_rows_leaves_the_songs_in_use_and_names_its_bad_line(string text, string reason)
    {
        var address = server.On("/draft.csv", Reply.Ok(text));
        using var game = LaunchWithContentTool(address);
        var isTold = false;
        MessageBus.Instance.Subscribe(MessageKind.SongTableReplaced, _ => isTold = true);

        game.RunUntil(() => server.Paths.Contains("/draft.csv"));
        // A table that is ignored sends no message to wait for, so the game runs on for a while
        // after the request to let a wrong replacement show itself.
        game.Run(2);

        Assert.Equal(Shipped, FirstSong);
        Assert.False(isTold);
        Assert.Contains($"The content tool's table from {address} has no usable rows and is ignored: {reason}", game.LogLines);
    }

    /// <summary>A song table that a server sends in a way that the download refuses, and the reason that it gives.</summary>
    public static TheoryData<string, string> UndeliveredDrafts => new()
    {
        { "announced too large", $"The data is larger than the limit of {SizeLimits.Table} bytes." },
        { "endless", $"The data is larger than the limit of {SizeLimits.Table} bytes." },
        { "a byte a second", "The server gave no answer in time." },
        { "missing", "The server answered 404" },
    };

    [Theory]
    [MemberData(nameof(UndeliveredDrafts))]
    public void A_content_tool_table_that_cannot_be_downloaded_leaves_the_songs_in_use_and_the_log_says_why(string fault, string reason)
    {
        // The first case announces a huge length but has a small body, so only the announcement
        // can cause the refusal. In the endless case the limit has to stop a body that does not
        // end.
        var address = server.On("/draft.csv", fault switch
        {
            "announced too large" => Reply.Ok(TableOf(Newer)) with { AnnouncedLength = 27_600_000 },
            "endless" => Reply.Endless(Encoding.UTF8.GetBytes(TableOf(Newer))),
            "a byte a second" => Reply.Ok(TableOf(Newer)) with { BytesPerSecond = 1 },
            _ => Reply.Status(404),
        });
        using var game = LaunchWithContentTool(address);
        // Long frames bring the time limits and the pauses between tries to pass in fewer frames.
        game.Host.FrameTime = 0.25;

        // A server that answers decides each try, however busy the machine; only the one that drips runs out of time.
        if (fault != "a byte a second")
        {
            game.Host.RemotePatience = TimeSpan.FromSeconds(10);
        }

        var isTold = false;
        MessageBus.Instance.Subscribe(MessageKind.SongTableReplaced, _ => isTold = true);
        var told = $"The content tool's table from {address} could not be downloaded, and the songs in use stay: {reason}";

        game.RunUntil(() => game.LogLines.Any(line => line.StartsWith(told, StringComparison.Ordinal)), limit: 60);

        // A try that hears nothing is given up on the game's clock, which a busy machine does not slow: the last one may
        // reach the server only after the game has given it up and said why.
        game.RunUntil(() => Tries() >= 4);
        Assert.Equal(Shipped, FirstSong);
        Assert.False(isTold);
        // The wait above ends at four or more, so this also rules out a fifth request received by
        // then.
        Assert.Equal(4, Tries());

        // Counts requests that the server has received, which can lag behind the tries that the
        // game has made.
        int Tries() => server.Paths.Count(path => path == "/draft.csv");
    }

    [Fact]
    public void The_log_names_a_content_tool_address_without_its_password_or_key()
    {
        var address = server.On("/draft.csv", Reply.Ok(TableOf(Newer)) with { AnnouncedLength = 27_600_000 });
        // The expected log line holds the plain address, so the name, password and query must be
        // gone while host and path stay readable.
        using var game = LaunchWithContentTool(address.Replace("http://", "http://reader:PASSWORD@") + "?key=KEY");
        game.Host.FrameTime = 0.25;

        game.RunUntil(() => game.LogLines.Any(line => line.Contains("could not be downloaded", StringComparison.Ordinal)), limit: 60);

        Assert.Contains($"The content tool's table from {address} could not be downloaded", string.Join("\n", game.LogLines));
        Assert.DoesNotContain(game.LogLines, line => line.Contains("PASSWORD", StringComparison.Ordinal) || line.Contains("KEY", StringComparison.Ordinal));
        // Removing the secrets is for the log alone: the request must still reach the right path.
        Assert.Contains("/draft.csv", server.Paths);
    }

    /// <summary>
    /// An apostrophe, a slash and a space in a password can each end a match or a parsed address
    /// too early. A slash, for one, normally closes the host part of an address, which would leave
    /// the rest of the password looking like a path.
    /// </summary>
    [Theory]
    [InlineData("Hun'ter2secret", true)]
    [InlineData("Hun'ter2secret", false)]
    [InlineData("Hun/ter2secret", true)]
    [InlineData("Hun ter2secret", true)]
    public void No_piece_of_a_content_tool_address_s_secrets_reaches_the_log_whatever_they_hold(string password, bool keepsLog)
    {
        var address = server.On("/draft.csv", Reply.Ok(TableOf(Newer)) with { AnnouncedLength = 27_600_000 });
        var setting = address.Replace("http://", $"http://reader:{password}@") + "?key=KEYSECRET&token=TOKSECRET#fragsecret";
        using var game = LaunchWithContentTool(setting, keepsLog);
        game.Host.FrameTime = 0.25;

        game.RunUntil(() => game.LogLines.Any(line => line.Contains("could not be downloaded", StringComparison.Ordinal)), limit: 60);

        Assert.Contains(game.LogLines, line => line.StartsWith($"The content tool's table from {address} could not", StringComparison.Ordinal));
        // With the log kept, a second line names the address after "url: ", so that way of writing
        // it is checked for secrets too.
        Assert.Equal(keepsLog, game.LogLines.Any(line => line.Contains($"url: {address}<", StringComparison.Ordinal)));
        // The passwords differ only before this shared ending, so a password cut off at its odd
        // character is caught as well.
        string[] secrets = ["reader", "ter2secret", "KEYSECRET", "TOKSECRET", "fragsecret"];
        Assert.DoesNotContain(game.LogLines, line => secrets.Any(secret => line.Contains(secret, StringComparison.Ordinal)));
    }

    [Fact]
    public void A_content_tool_without_an_address_as_for_a_drive_folder_says_nothing_of_a_table()
    {
        using var game = LaunchWithContentTool("");

        game.RunThroughStartUp();
        game.Run(2);

        Assert.Equal(Shipped, FirstSong);
        Assert.DoesNotContain(game.LogLines, line => line.Contains("content tool's table", StringComparison.Ordinal));
    }

    /// <summary>
    /// One valid song row, with the name in the fourth cell; TestFile.Table supplies the headings.
    /// </summary>
    private static string TableOf(string songName) => TestFile.Table($"1,0,,{songName},,,,,1,0,1,1,0,,,,3,1,100");

    /// <summary>
    /// Returns without running the start-up, so callers can still subscribe or change the frame
    /// time before the download is under way.
    /// </summary>
    private static TestGame LaunchWithContentTool(string address, bool keepsLog = false)
    {
        var setup = new TestSetup
        {
            Settings = { ["contentTool.enabled"] = true, ["contentTool.address"] = address },
            KeepsLog = keepsLog,
        };
        setup.Shipped["Tables/SongData.csv"] = TableOf(Shipped);
        return TestGame.Launch(setup);
    }

    /// <summary>
    /// Sets the shipped version to 5, the number that announced versions in these tests are
    /// measured against.
    /// </summary>
    private TestSetup Tables() =>
        new() { Settings = { ["tables.SongData.address"] = server.Address + "/songs.csv", ["tables.SongData.version"] = 5 } };

    /// <param name="patience">The real time that each frame waits for the server; none lets a try time out on frame time.</param>
    private TestGame Launch(TestSetup? setup = null, TimeSpan? patience = null)
    {
        // A setup passed in replaces the table settings entirely, so a caller that wants the
        // version check must start from Tables.
        setup ??= Tables();
        setup.Shipped["Tables/SongData.csv"] = TableOf(Shipped);
        var game = TestGame.Launch(setup.Returning());
        // Must come before the start-up, whose frames are the ones that wait for the server.
        game.Host.RemotePatience = patience ?? game.Host.RemotePatience;
        game.RunThroughStartUp();
        return game;
    }
}
