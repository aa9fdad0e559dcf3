/*
 * Tests how the SDK fetches, keeps and drops the music and note files of a song, including
 * retries, time-outs and refused links. Both callbacks end up in answers: a failure adds its
 * message as it is, and Succeed adds a line that tells text, file name and try number. OnlyAnswer
 * waits for the first entry and insists that no other follows. Server.Paths shows which addresses
 * were tried and in what order.
 */
using Corvanes.ZOR;
using Quorvex.Content;

namespace Quorvex.Tests.Content;

public sealed class SdkSongFileTests : SdkFixture
{
    private const string Music = "/media/songs/7.mp3";
    /// <summary>
    /// The mirror is the same loopback server, so only the /PLX in front of the path tells a mirror
    /// request from a direct one.
    /// </summary>
    private const string Mirrored = "/PLX/media/songs/7.mp3";

    private readonly List<string> answers = [];

    [Fact]
    public void Files_asked_for_before_the_configuration_arrive_once_and_are_kept()
    {
        Server.On(Music, Reply.Ok("music"));
        Server.On("/media/songs/7.bin", Reply.Ok("notes"));

        // Start does not wait for the configuration, so both requests are made before the SDK
        // knows any link.
        Start().LoadMp3(7, answers.Add, Succeed);
        ZORHelperBase.Instance.LoadMidi(7, answers.Add, Succeed);
        // Twelve seconds outlast the ten that a waiting request is given, so a late time-out would
        // show as an extra answer.
        Test.Run(12);
        // The server is gone in the second run. The music line can appear twice only if the second
        // load reads the kept file.
        Test.Restart(Server.Dispose);
        Start().LoadMp3(7, answers.Add, Succeed);
        Test.Run(1);

        Assert.Equal(["music in 7.mp3, try 0", "music in 7.mp3, try 0", "notes in 7.bin, try 0"], answers.Order());
    }

    [Theory]
    [InlineData(200, "mirrored in 7.mp3, try 3")]
    [InlineData(404, "Failed to download mp3 file. The server answered 404 NotFound.")]
    [InlineData(206, "Failed to download mp3 file. The server answered 206 PartialContent.")]
    public void The_third_and_fourth_tries_go_to_the_mirror(int lastStatus, string answer)
    {
        // Each path gets two replies, one for each of its tries. Tries count from 0, so a success
        // on the fourth, the second at the mirror, reads "try 3".
        Server.On(Music, Reply.Status(500), Reply.Drop);
        Server.On(Mirrored, Reply.Status(503), Reply.Status(lastStatus, "mirrored"));

        StartConfigured().LoadMp3(7, answers.Add, Succeed);

        Assert.Equal(answer, OnlyAnswer());
        // The first path is the request for the configuration and is left out.
        Assert.Equal([Music, Music, Mirrored, Mirrored], Server.Paths.Skip(1));
        // A 206 has a body too, but it is only part of a file, so nothing may be kept.
        Assert.Equal(lastStatus == 200, File.Exists(Test.Home["data/7.mp3"]));
    }

    [Theory]
    [InlineData(false, "in 7.mp3, try 0")]
    [InlineData(true, EventCallback.get_mp3_timeout)]
    public void A_slow_link_has_time_while_it_delivers_and_a_stalled_one_times_out_as_before(bool stalls, string answer)
    {
        // At 10,000 bytes a second the body takes four seconds of real time. With frames that wait
        // 40 milliseconds and count as 0.1 seconds, that makes about 100 frames, or ten seconds on
        // the host's clock. In the stalled case the second half never comes, because nothing
        // completes its task.
        var body = new byte[40_000];
        var reply = stalls
            ? Reply.Ok(body) with { SecondHalfAfter = new TaskCompletionSource().Task }
            : Reply.Ok(body) with { BytesPerSecond = 10_000 };
        Server.On(Music, reply);
        Server.On(Mirrored, reply);
        var bridge = StartConfigured();

        // Each frame waits long enough in real time for a try's request to reach a server that a busy machine is slow to run.
        (Test.Host.FrameTime, Test.Host.RemotePatience) = (0.1, TimeSpan.FromMilliseconds(40));
        var asked = Time.Now;

        bridge.LoadMp3(7, answers.Add, Succeed);

        // About ten seconds of frames pass while the slow body comes, fewer on a busy machine, but always more than a try
        // may go without a byte. A stalled try counts from its last byte, which a busy machine can deliver some frames
        // late, so four of them may take a little more.
        Assert.EndsWith(answer, OnlyAnswer());
        // OnlyAnswer runs one second more after the answer came, and that second is taken off
        // here.
        Assert.InRange(Time.Now - 1 - asked, stalls ? 20 : SongFileKind.Mp3.TryTimeout, 30);

        // A request that was sent may still be on its way into the server.
        int Tries() => Server.Paths.Count(path => path is Music or Mirrored);
        SpinWait.SpinUntil(() => Tries() >= (stalls ? 4 : 1), TimeSpan.FromSeconds(5));
        Assert.Equal(stalls ? 4 : 1, Tries());
    }

    [Fact]
    public void Only_a_kept_song_file_can_be_given_up()
    {
        Server.On(Music, Reply.Ok("music"));
        var bridge = StartConfigured();
        bridge.LoadMp3(7, answers.Add, Succeed);
        OnlyAnswer();
        // One file lies in the data folder but is no song, the other is named like a song but lies
        // outside that folder. DropFile has to leave both alone.
        var others = new[] { Test.Home["data/ZOR_Config.json"], Test.Home.Write("settings.mp3", "mine") };

        Array.ForEach(others, bridge.DropFile);
        bridge.DropFile(Test.Home["data/7.mp3"]);

        Assert.All(others, path => Assert.True(File.Exists(path)));
        Assert.False(File.Exists(Test.Home["data/7.mp3"]));
    }

    [Theory]
    [InlineData(1, "Song not in list config zor", "Song Id null")]
    [InlineData(9, "Content mp3 not in list config zor", "Content midi not in list config zor")]
    public void A_file_that_is_not_listed_fails_at_once(long id, string musicMessage, string notesMessage)
    {
        // Song 1 is not in the configuration, while song 9 is there without files. No frame runs
        // before the check, so the failures must come from within the calls themselves.
        var bridge = StartConfigured();

        bridge.LoadMp3(id, answers.Add, Succeed);
        bridge.LoadMidi(id, answers.Add, Succeed);

        Assert.Equal([musicMessage, notesMessage], answers);
    }

    [Theory]
    [InlineData("songs/ZOR_Config.json", null, "the configuration")]
    [InlineData("songs/db3.litedb", null, "the database")]
    [InlineData("songs/..", null, "no file inside the folder")]
    [InlineData("songs/", null, "no file inside the folder")]
    [InlineData("passwd", "file:///etc/", "no web address")]
    [InlineData("/etc/passwd", "", "no web address")]
    [InlineData("songs/Mp3CacheSongDict.dict", null, "a cache of the catalogue")]
    [InlineData("songs/midcachesongdict.dict", null, "a cache of the catalogue")]
    [InlineData("songs/BinCacheSongDict.dict", null, "a cache of the catalogue")]
    [InlineData("songs/rocktag.kiv", null, "a cache of the catalogue")]
    public void A_link_cannot_reach_the_players_own_files(string music, string? link, string why)
    {
        // The address is link followed by music, and its last part would become the name of the
        // saved file. A refusal therefore depends on both: a name that belongs to another file, in
        // whatever case, no usable name, or an address that is not a web address.
        Service.Publish(Service.Config(music: music, link: link));

        StartConfigured().LoadMp3(7, answers.Add, Succeed);

        var answer = OnlyAnswer();
        Assert.StartsWith("The link \"", answer, StringComparison.Ordinal);
        Assert.Contains(why, answer, StringComparison.Ordinal);
        Assert.Contains(Test.LogLines, line => line.StartsWith("The link of song 7 is refused", StringComparison.Ordinal) && line.Contains(why));
    }

    [Fact]
    public void An_empty_answer_is_not_kept()
    {
        Server.On(Music, Reply.Ok(""));

        StartConfigured().LoadMp3(7, answers.Add, Succeed);

        Assert.Equal(
            ("Failed to download mp3 file. The server sent an empty file.", false), (OnlyAnswer(), File.Exists(Test.Home["data/7.mp3"])));
    }

    [Fact]
    public void A_replaced_request_never_hands_its_file_to_the_next()
    {
        Server.On(Music, Reply.Ok("earlier"));
        // The first try for song -8 fails on purpose, which gives the replaced download time to
        // finish and be mistaken for the new one. The file is called 8.mp3 after the link and not
        // after the id.
        Server.On("/media/songs/8.mp3", Reply.Status(500), Reply.Ok("later"));
        var bridge = StartConfigured();

        bridge.LoadMp3(7, answers.Add, Succeed);
        bridge.LoadMp3(-8, answers.Add, Succeed);

        Assert.Equal("later in 8.mp3, try 1", OnlyAnswer());
    }

    [Fact]
    public void A_request_that_had_to_wait_for_the_configuration_is_given_ten_seconds()
    {
        Server.On("/media/songs/7.bin", Reply.Stall);

        Start().LoadMidi(7, answers.Add, Succeed);
        // This half second lets the configuration arrive. From then on the frames do not wait for
        // the stalled file, so the ten seconds pass on the host's clock alone.
        Test.Run(0.5);
        Test.Host.RemotePatience = TimeSpan.Zero;
        Test.RunUntil(() => answers.Count > 0);

        Assert.Equal(EventCallback.get_midi_timeout, Assert.Single(answers));
        Assert.InRange(Time.Now, 11, 11.5);
    }

    [Theory]
    [InlineData("", EventCallback.zor_key_invalid)]
    [InlineData("unknown-key", EventCallback.config_not_found_mp3)]
    public void Without_a_configuration_a_request_fails(string key, string message)
    {
        Start(key).LoadMp3(7, answers.Add, Succeed);

        // OnlyAnswer is evaluated first, so GetRandomSong is asked after the configuration has
        // failed.
        Assert.Equal((message, ""), (OnlyAnswer(), Sdk.GetRandomSong()));
    }

    /// <summary>
    /// Checks that the saved file holds the very bytes that were handed over, then records the path
    /// relative to the data folder, for example "music in 7.mp3, try 0".
    /// </summary>
    private void Succeed(ExtraInfoDownload download, string savedPath)
    {
        Assert.Equal(download.bytes, File.ReadAllBytes(savedPath));
        answers.Add($"{download.text} in {Path.GetRelativePath(App.DataFolder, savedPath)}, try {download.retryTime}");
    }

    /// <summary>
    /// Steps until something has answered, then one second more, so that a second answer to the
    /// same request fails the test instead of passing unseen.
    /// </summary>
    private string OnlyAnswer()
    {
        Test.RunUntil(() => answers.Count > 0);
        Test.Run(1);
        return Assert.Single(answers);
    }
}
