/*
 * Loads songs whose music, level, MIDI file or sound archive is missing, damaged, too large, slow
 * or badly linked, and checks that the load ends as it should. A test makes a song record, places
 * its files among the shipped ones, on a loopback server or on the test content service, and
 * starts a game with it. Failures are read from the dialog through FailureText; songs that should
 * play are run until ready or to their result. Tests of slow links also set FrameTime, the game
 * time of a frame, and RemotePatience, the real time a frame grants the server, since the two
 * clocks run apart.
 */
using System.Text;
using Corvanes.Utils;
using Corvanes.ZOR;
using Quorvex.Content;
using Quorvex.Framework;
using Quorvex.GameSystem;
using Quorvex.Screens;
using Quorvex.Tests.Content;
using Stagecore.Storage;

namespace Quorvex.Tests.Gameplay;

public sealed class SongLoadingTests
{
    /// <summary>
    /// The variants below change only the links under test, and records are copied by "with", so
    /// this one stays as it is for the other tests.
    /// </summary>
    private static readonly SongDataData Song = TestGame.TestSong;
    /// <summary>
    /// Takes its sounds from the shipped file "x", which each test fills with an archive of its
    /// own.
    /// </summary>
    private static readonly SongDataData OwnArchive = Song with { SFXGroup = "x" };
    /// <summary>
    /// The level is made from the notes of the MIDI file "x" alone, without a configuration.
    /// </summary>
    private static readonly SongDataData Automatic = Song with { linkMidi = "x", linkCSV = "auto" };
    /// <summary>
    /// Here the MIDI file is a good one, and "x" is the configuration that turns its notes into
    /// boxes.
    /// </summary>
    private static readonly SongDataData Configured = Song with { linkMidi = "Test/level.mid", linkCSV = "x" };
    /// <summary>
    /// Short on purpose: it keeps archives of many sounds small, and its length tells it from a
    /// song's real music.
    /// </summary>
    private static readonly byte[] Sound = TestLevel.Wav(0.1f);
    /// <summary>
    /// The track bears the name that the loader looks for; a melody under another name gives a
    /// level without boxes.
    /// </summary>
    private static readonly byte[] Melody = TestMidi.File(TestMidi.Track("FL Keys", 8, 9, 10));

    /// <summary>A small file of long sound: 1.3 MB of mp3 that decodes to 15 MB.</summary>
    private static readonly byte[] ShippedMusic =
        File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "resources", TestGame.ShippedSongs[0].linkMP3));

    /// <summary>0.3 s of a tone, coded as Opus in an Ogg file.</summary>
    private static readonly byte[] Opus = File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "Foreign", "tone.opus"));

    /// <summary>A song, the content of the file "x" that it may name, and what the dialog must say.</summary>
    private static readonly Dictionary<string, (SongDataData Song, TestFile? File, string Reason)> Failures = new()
    {
        ["missing music"] = (Song with { linkMP3 = "x" }, null, "\"x\" could not be loaded. There is no such file."),
        ["music that is no sound"] = (Song with { linkMP3 = "x" }, "<html>", "\"x\" could not be loaded. The file is not an mp3"),
        ["Opus music"] =
            (Song with { linkMP3 = "x" }, Opus, "\"x\" could not be loaded. The sound is Opus, which the game does not play: make it mp3"),
        ["missing level"] = (Song with { linkCSV = "x.csv" }, null, "\"x.csv\" could not be loaded."),
        ["corrupt level"] = (Song with { linkCSV = "Test/short.csv" }, null, "The level table cannot be read."),
        ["older table without boxes"] = (Song with { linkMidi = "csv", linkCSV = "x" }, "header\n", "The level has no boxes."),
        ["missing archive"] = (OwnArchive, null, "\"x\" could not be loaded."),
        ["corrupt archive"] = (OwnArchive, TestFile.Zip(("0.wav", Sound))[..^30], "archive is damaged"),
        ["empty sound"] = (OwnArchive, TestFile.Zip(("0.wav", Sound), ("1.wav", [])), "\"1.wav\" could not be loaded."),
        ["sounds too long once decoded"] = (OwnArchive, Sounds(3, ShippedMusic), "The sounds take more than 32 MB once decoded"),
        ["folder outside the archive"] = (Song with { songName_Singer = ".." }, null, "no sounds for this song"),
        ["truncated MIDI"] = (Automatic, Melody[..^9], "The MIDI file cannot be read"),
        ["garbage MIDI"] = (Automatic, "not a MIDI file at all", "The MIDI file cannot be read"),
        ["MIDI without a melody"] =
            (Automatic, TestMidi.File(TestMidi.Track("Drums", 8)), "The level has no boxes. The notes are read from the track named \"FL Keys\"."),
        ["missing configuration"] = (Configured, null, "\"x\" could not be loaded."),
        ["bad configuration"] = (Configured, "header\n1,1,red,Z9,0", "Wrong location format Z9 at line 1,1,red,Z9,0"),
        ["link that is no web address"] = (Configured with { linkCSV = "http://localhost/x" }, null, "is not a web address."),
    };

    /// <summary>
    /// Only the names travel as test data. The test looks the case up by its name, so songs and
    /// file contents need not be test arguments.
    /// </summary>
    public static TheoryData<string> FailureNames => [.. Failures.Keys];

    [Theory]
    [MemberData(nameof(FailureNames))]
    public void A_song_that_cannot_be_loaded_ends_in_the_dialog_with_the_save_intact(string failure)
    {
        // A null file means that "x" is not shipped at all, which is how the missing cases are
        // made.
        var (song, file, reason) = Failures[failure];
        using var game = TestGame.Loading(Levels.Short, song: song, setup: new()
        {
            Shipped = { ["x"] = file, ["Test/short.csv"] = TestFile.Table("1,0,4.5"), ["Test/level.mid"] = Melody },
            Save = user => user.curDiamond = 77,
        });

        // The dialog comes up while the loading screen is still there, so its text is read first
        // and the way back to the menu is awaited after it.
        Assert.Contains(reason, FailureText(game));
        game.RunUntilHidden<UILoading>();
        Assert.Equal((SceneName.MainMenu, 77), (Scene.Name, game.Saved.curDiamond));
        // A song that never started must leave no session behind, just as the 77 diamonds must
        // still be there.
        Assert.Empty(game.Saved.listSessionData);
    }

    [Fact]
    public void Paths_from_the_song_table_cannot_leave_the_shipped_files()
    {
        // The files outside are good ones, so a load that followed the path to them would succeed
        // and the expected failure would not come.
        using var outside = new TempFolder();
        var climb = $"../{Path.GetFileName(outside.Path)}/";
        outside.Write("music.wav", Sound);
        outside.Write("level.csv", Levels.Short.Table);
        outside.Write("level.mid", Melody);

        // Two links climb with "..", and the level's link is a full path; both forms must be
        // refused.
        SongDataData[] songs =
        [
            Song with { linkMP3 = climb + "music.wav" },
            Song with { linkCSV = outside["level.csv"] },
            Automatic with { linkMidi = climb + "level.mid" },
        ];
        foreach (var song in songs)
        {
            using var game = TestGame.Loading(Levels.Short, song: song);
            Assert.Contains("could not be loaded", FailureText(game));
        }
    }

    [Fact]
    public void An_archive_writes_nothing_outside_its_folder()
    {
        // From data/extracted the second name leads two folders up, to "escaped" in the home
        // folder, which is where the last check looks. The song itself must still load with its
        // one proper sound.
        var setup = new TestSetup { Shipped = { ["x"] = TestFile.Zip(("0.wav", Sound), ("../../escaped", Sound)) } };
        using var game = TestGame.Loading(Levels.Short, setup, OwnArchive);

        game.RunUntilReady();

        Assert.Equal([game.Home["data/extracted/0.wav"]], Directory.GetFiles(game.Home["data/extracted"]));
        Assert.False(File.Exists(game.Home["escaped"]));
    }

    /// <summary>An archive at a limit, and what the dialog says of one just beyond it, or nothing when the song plays.</summary>
    public static TheoryData<string, string> ArchiveLimits => new()
    {
        { "64 sounds", "" },
        { "65 sounds", "The sound archive holds 65 files; it may hold at most 64." },
        { "16 MB", "" },
        { "16 MB and a byte", "The sound archive unpacks to 17 MB; it may unpack to at most 16 MB." },
        { "sizes past 64 bits", "The sound archive is damaged or has no sounds for this song." },
        { "a size past 63 bits", "The sound archive is damaged or has no sounds for this song." },
    };

    [Theory]
    [MemberData(nameof(ArchiveLimits))]
    public void An_archive_beyond_a_limit_is_refused_before_anything_is_unpacked(string archive, string reason)
    {
        // The filler lies beside the sounds, in a folder of its own.
        var filler = SizeLimits.UnpackedArchive - Sound.Length;
        // The filler and the sound together make exactly 16 MB, which is allowed; one byte more is
        // refused and reported as 17 MB, since the size is rounded up. Three sizes of
        // 0x6000_0000_0000_0000 add up to 0x1_2000_0000_0000_0000, which does not fit in 64 bits.
        // ulong.MaxValue - 15 reads as -16 in a signed long, so a sum that took it as such would
        // seem to be below the limit.
        var content = archive switch
        {
            "64 sounds" => Sounds(64, Sound),
            "65 sounds" => Sounds(65, Sound),
            "16 MB" => TestFile.Zip(("0.wav", Sound), ("other/filler", new byte[filler])),
            "sizes past 64 bits" => Zip64Declaring(0x6000_0000_0000_0000, 0x6000_0000_0000_0000, 0x6000_0000_0000_0000),
            "a size past 63 bits" => Zip64Declaring(ulong.MaxValue - 15),
            _ => TestFile.Zip(("0.wav", Sound), ("other/filler", new byte[filler + 1])),
        };
        using var game = TestGame.Loading(Levels.Short, new TestSetup { Shipped = { ["x"] = content } }, OwnArchive);

        // An empty reason marks an archive within its limits, which must not just load but play to
        // the end.
        if (reason.Length == 0)
        {
            Assert.Equal("finish", game.StartSong().RunToResult().result);
            return;
        }

        Assert.Contains(reason, FailureText(game));
        // The sizes have to be judged from the archive's directory alone: an archive unpacked
        // first and measured afterwards would leave files here.
        Assert.Empty(Directory.GetFileSystemEntries(game.Home["data/extracted"]));
        Assert.False(File.Exists(game.Home["data/soundEffects"]));
    }

    [Fact]
    public void An_archive_on_the_web_that_is_refused_for_its_size_is_not_kept()
    {
        using var server = new LoopbackServer();
        var archive = TestFile.Zip(("0.wav", Sound), ("other/filler", new byte[SizeLimits.UnpackedArchive]));
        var song = OwnArchive with { SFXGroup = server.On("/sounds.zip", Reply.Ok(archive)) };
        using var game = TestGame.Loading(Levels.Short, song: song);

        Assert.Contains("may unpack to at most 16 MB", FailureText(game));
        // The loader keeps what it has fetched under its address. A refused archive left there
        // would be found again by the next load.
        Assert.DoesNotContain(song.SFXGroup, ResourceLoaderManager.Instance.dicResourceLoader.Keys);
    }

    [Fact]
    public void A_song_on_the_web_plays_with_its_own_sounds_and_its_music_is_fetched_once()
    {
        using var server = new LoopbackServer();
        // The archive has a folder for each of two songs, and songName_Singer picks "Mine". Sound
        // 7 belongs to the other folder and must not be loaded.
        var song = Song with
        {
            linkMP3 = server.On("/music", Reply.Ok(Levels.Short.Music)),
            linkCSV = server.On("/level.csv", Reply.Ok(Levels.Short.Table)),
            SFXGroup = server.On("/sounds", Reply.Ok(TestFile.Zip(("Mine/0.wav", Sound), ("Other/7.wav", Sound)))),
            songName_Singer = "Mine",
        };
        using var game = TestGame.Playing(song, new TestSetup().Returning());

        // The first hit plays an effect, so from here on the effect channel holds a clip whose
        // name can be checked.
        game.RunUntil(() => game.Play.currentBoxHit == 1);

        Assert.Equal("0", SoundManager.Current.GetAudioSource(GSystem.EFFECT_SOUND_CHANNEL)!.Clip!.Name);
        Assert.DoesNotContain("7", SoundManager.Current.soundClips.Keys);
        game.Restart();
        GamePlayConstant.Instance.isZelvatoneInstant = true;
        game.RunUntilReady();
        // After the restart the level table has been asked for a second time, while the music came
        // from what the first load kept.
        Assert.Equal((1, 2), (server.Paths.Count(path => path == "/music"), server.Paths.Count(path => path == "/level.csv")));
    }

    /// <summary>A file of the content service, what the service does when it is asked for, and what the dialog must say.</summary>
    public static TheoryData<string, string, string> ServiceFailures => new()
    {
        { "mp3", "missing", "Failed to download mp3 file. The server answered 404" },
        { "mp3", "cut short", "Failed to download mp3 file. The answer was cut short." },
        { "mp3", "refused", "Failed to download mp3 file. The server refused the connection." },
        { "bin", "missing", "Failed to download midi file. The server answered 404" },
        { "mp3", "redirected in a circle", "Failed to download mp3 file. The server redirected too often." },
    };

    [Theory]
    [MemberData(nameof(ServiceFailures))]
    public void A_file_that_the_content_service_cannot_deliver_fails_the_load_at_once_with_the_reason(
        string file, string fault, string reason)
    {
        using var service = new ContentService();
        // The configuration itself still arrives. Only the base of its links is moved, to an
        // address that takes no connection, so the failure belongs to the music and not to the
        // configuration.
        if (fault == "refused")
        {
            service.Publish(service.Config(link: LoopbackServer.Refusing + "/media/"));
        }

        // "cut short" and "refused" both fall to the last arm; for "refused" the reply is not
        // reached, as the link leads elsewhere.
        service.Server.On($"/media/songs/7.{file}", fault switch
        {
            "missing" => Reply.Status(404),
            "redirected in a circle" => Circling($"/media/songs/7.{file}"),
            _ => Reply.Drop,
        });
        // With the link "zor" the content service finds the file by zorID: 7.mp3 for the music and
        // 7.bin for the MIDI file.
        var song = file == "mp3" ? Song with { zorID = 7, linkMP3 = "zor" } : Automatic with { zorID = 7, linkMidi = "zor" };
        var setup = new TestSetup { Settings = { ["sdk.key"] = ContentService.Key, ["sdk.configHost"] = service.Server.Address } };
        using var game = TestGame.Loading(Levels.Short, setup, song);
        // A frame may wait up to ten real seconds for the server, so a slow machine does not use
        // up game time and turn the known reason into a time-out.
        game.Host.RemotePatience = TimeSpan.FromSeconds(10);

        Assert.Contains(reason, FailureText(game));
    }

    /// <summary>The files of a song on the web, each with the link that names it.</summary>
    public static TheoryData<string> WebFiles => ["music.mp3", "level.csv", "sounds.zip", "level.mid", "blocks"];

    [Theory]
    [MemberData(nameof(WebFiles))]
    public void A_file_whose_redirects_go_round_in_a_circle_is_not_taken_for_the_last_page(string circling)
    {
        using var server = new LoopbackServer();
        // The redirect carries a page of HTML. If the loader stopped following and took that page
        // as the file, the dialog would complain of its content instead.
        using var game = TestGame.Loading(Levels.Short, song: WebSong(server, circling, Circling("/" + circling)));

        Assert.Contains($"\"{circling}\" could not be loaded. The server redirected too often.", FailureText(game));
    }

    /// <summary>A song whose files are all on the server, one of them (one of <see cref="WebFiles"/>) answered oddly.</summary>
    private static SongDataData WebSong(LoopbackServer server, string odd, Reply oddReply)
    {
        // Puts a file on the server under its own name and returns its address. The odd reply
        // takes the place of the good content for the one name under test.
        string Link(string name, TestFile content) => server.On("/" + name, name == odd ? oddReply : Reply.Ok(content.Bytes));
        var song = Song with
        {
            linkMP3 = Link("music.mp3", Levels.Short.Music),
            SFXGroup = Link("sounds.zip", TestFile.Zip(("Mine/0.wav", Sound))),
            songName_Singer = "Mine",
        };
        // A level comes either from a MIDI file with its configuration or from a table, so the
        // song is given the pair that includes the odd file. Otherwise that file would never be
        // asked for.
        return odd is "level.mid" or "blocks"
            ? song with { linkMidi = Link("level.mid", Melody), linkCSV = Link("blocks", "header\n1,1,red,A3,4") }
            : song with { linkCSV = Link("level.csv", Levels.Short.Table) };
    }

    /// <summary>A file of a song on the web, and how large a file of its kind may be.</summary>
    public static TheoryData<string, long> WebFileLimits => new()
    {
        { "level.csv", SizeLimits.Table },
        { "sounds.zip", SizeLimits.SoundArchive },
        { "level.mid", SizeLimits.Midi },
        { "blocks", SizeLimits.Midi },
    };

    /// <summary>
    /// The music is not among these kinds; music without an end is stopped by the time limit of the
    /// load, which has a test of its own.
    /// </summary>
    [Theory]
    [MemberData(nameof(WebFileLimits))]
    public void A_file_that_never_ends_is_refused_at_the_limit_of_its_kind(string endless, long limit)
    {
        using var server = new LoopbackServer();
        // The reply repeats its 64 KB without end, so the load can only fail by counting what has
        // come in. The expected text carries the limit, which shows that the right kind was
        // applied.
        using var game = TestGame.Loading(Levels.Short, song: WebSong(server, endless, Reply.Endless(new byte[64 * 1024])));

        Assert.Contains($"\"{endless}\" could not be loaded. The data is larger than the limit of {limit} bytes.", FailureText(game));
    }

    /// <summary>Names that the game keeps in the writable folder, which a song's link names on a server of its own.</summary>
    [Theory]
    [InlineData("SongData")]
    [InlineData("songdataVER")]
    [InlineData("mp3_42")]
    [InlineData("mp3_42ver")]
    [InlineData("bytes.mp3")]
    [InlineData("CachedMp3")]
    public void A_link_that_names_one_of_the_games_own_files_is_refused_and_the_file_stays(string name)
    {
        using var service = new ContentService();
        // The last part of the music's link is the name of a file in the data folder, so music
        // stored under that name would replace it.
        service.Publish(service.Config(music: "songs/" + name));
        service.Server.On("/media/songs/" + name, Reply.Ok("a song's music"));
        var kept = Encoding.UTF8.GetBytes("what the game keeps");
        var setup = new TestSetup
        {
            Settings = { ["sdk.key"] = ContentService.Key, ["sdk.configHost"] = service.Server.Address },
            HomeFiles = { ["data/" + name] = kept },
            KeepsLog = true,
        };
        using var game = TestGame.Loading(Levels.Short, setup, Song with { zorID = 7, linkMP3 = "zor" });

        Assert.Contains($"/media/songs/{name}\" is refused, as it would overwrite a file that the game keeps in its data folder.", FailureText(game));
        Assert.Contains(game.LogLines, line => line.StartsWith("The link of song 7 is refused, as it would overwrite a file that the game keeps", StringComparison.Ordinal));
        // Time for a download or a write that was started in spite of the refusal to show itself
        // in the two checks below.
        game.Run(3);
        Assert.Equal(kept, File.ReadAllBytes(game.Home["data/" + name]));
        // The link is refused before any request, so the server must not have seen the path.
        Assert.DoesNotContain("/media/songs/" + name, service.Server.Paths);
    }

    [Fact]
    public void Music_whose_link_names_a_file_too_long_to_keep_says_so()
    {
        // The name has 296 + 4 = 300 characters, past the 255 that common file systems allow. The
        // server does deliver the music, so only storing it can fail.
        var name = new string('a', 296) + ".mp3";
        using var service = new ContentService();
        service.Publish(service.Config(music: "songs/" + name));
        service.Server.On("/media/songs/" + name, Reply.Ok(Levels.Short.Music));
        var setup = new TestSetup { Settings = { ["sdk.key"] = ContentService.Key, ["sdk.configHost"] = service.Server.Address } };
        using var game = TestGame.Loading(Levels.Short, setup, Song with { zorID = 7, linkMP3 = "zor" });

        Assert.Contains("The music could not be loaded. The file's name in its link is too long to be kept on this device.", FailureText(game));
    }

    [Fact]
    public void Music_that_keeps_coming_is_waited_for_however_long_it_takes()
    {
        // A tenth of the music every quarter of a second of real time, and about a second and a quarter of the game's time
        // between two of them: the music takes some thirty seconds of it.
        using var server = new LoopbackServer();
        var music = Levels.Short.Music;
        // This is 40 percent of the music a second, or 2.5 real seconds for all of it. At 20 ms a
        // frame that is 125 frames, and at 0.25 s each about 31 seconds of the game's time.
        var reply = Reply.Ok(music) with { BytesPerSecond = music.Length / 25 * 10 };
        using var game = TestGame.Loading(Levels.Short, song: Song with { linkMP3 = server.On("/music.wav", reply) });
        (game.Host.FrameTime, game.Host.RemotePatience) = (0.25, TimeSpan.FromMilliseconds(20));

        game.RunUntilReady(limit: 90);

        // Without this check the test would also pass if the music came quickly. The load must
        // have outlived the time-out that ends a load without progress.
        Assert.True(game.Host.Seconds > UILoading.SongTimeout, $"The music came in {game.Host.Seconds} s.");
    }

    [Fact]
    public void A_server_that_drips_is_given_up_and_every_connection_of_the_load_closes()
    {
        using var server = new LoopbackServer();
        // At two bytes a second the 2,000 bytes alone would take over a quarter of an hour, and
        // they are still far short of the announced length. Each try therefore ends by the game's
        // patience and not by the server.
        var drip = Reply.Ok(new byte[2_000]) with { AnnouncedLength = 3_000_000, BytesPerSecond = 2 };
        using var game = TestGame.Loading(Levels.Short, song: Song with { linkMP3 = server.On("/music.mp3", drip) });

        // The last try has a few game seconds before the load is given up; a frame long enough in real time lets its request
        // reach a server that a busy machine is slow to run.
        (game.Host.FrameTime, game.Host.RemotePatience) = (0.25, TimeSpan.FromMilliseconds(80));

        var text = game.RunUntilShown<UIDialogPopup>(limit: UILoading.SongTimeout).messageText.Value;

        // The server learns that a connection has closed at its next byte.
        Assert.True(SpinWait.SpinUntil(() => server.OpenConnections == 0, TimeSpan.FromSeconds(10)), "A connection is still open.");
        Assert.Contains("\"music.mp3\" could not be loaded. The server gave no answer in time.", text);
        // The first request and three retries.
        Assert.Equal(4, server.Requests.Count);
    }

    [Fact]
    public void A_load_that_keeps_moving_is_given_up_after_three_minutes_with_how_far_it_got_and_the_menu_does_not_ask_again()
    {
        // Music without a named length that keeps coming: the other parts are in, and the bar says no more than that.
        using var server = new LoopbackServer();
        var endless = Reply.Endless(new byte[1_000]) with { BytesPerSecond = 20_000 };
        using var game = TestGame.Loading(Levels.Short, song: Song with { linkMP3 = server.On("/music.mp3", endless) });
        game.Run(1);
        game.Host.FrameTime = 0.5;
        // Together with the second above, the load is now 101 seconds old. The bar must stand
        // between 60 and 70, as the music's share cannot be known without a length.
        game.Run(100);
        Assert.InRange(game.Screen<UILoading>().LoadingProgress, 60f, 70f);

        var text = game.RunUntilShown<UIDialogPopup>(limit: 100).messageText.Value;

        // The limit counts from the start of the load, however steadily bytes arrive; the five
        // seconds above 180 leave room for long frames.
        Assert.InRange(game.Host.Seconds, 180, 185);
        Assert.Matches(@"Gave up loading the music\. The load took more than 3 minutes: [\d.]+ KB came in 180 seconds\.", text);
        Assert.True(SpinWait.SpinUntil(() => server.OpenConnections == 0, TimeSpan.FromSeconds(10)), "A connection is still open.");
        // Ten more seconds at the menu give a retry the time to appear as a second request.
        game.Run(10);
        Assert.Single(server.Requests);
    }

    [Fact]
    public void A_MIDI_file_that_the_content_service_never_sends_times_out_within_the_load()
    {
        using var service = new ContentService();
        service.Server.On("/media/songs/7.bin", Reply.Stall);
        var setup = new TestSetup { Settings = { ["sdk.key"] = ContentService.Key, ["sdk.configHost"] = service.Server.Address } };
        using var game = TestGame.Loading(Levels.Short, setup, Automatic with { zorID = 7, linkMidi = "zor" });
        // No answer will ever come, so no frame waits for one in real time and the game's clock
        // runs straight to the time-out.
        game.Host.RemotePatience = TimeSpan.Zero;

        var text = game.RunUntilShown<UIDialogPopup>(limit: UILoading.SongTimeout).messageText.Value;

        // The text is the content service's own time-out for MIDI files, so that limit must strike
        // before the loading screen's general one.
        Assert.Contains(Corvanes.ZOR.EventCallback.get_midi_timeout, text);
    }

    [Fact]
    public void A_song_on_the_web_whose_music_is_missing_says_so()
    {
        using var server = new LoopbackServer();
        // Nothing is registered at this path, so the server answers 404 by itself.
        using var game = TestGame.Loading(Levels.Short, song: Song with { linkMP3 = server.Address + "/music.mp3" });

        Assert.Contains("\"music.mp3\" could not be loaded. The server answered 404", FailureText(game));
    }

    [Fact]
    public void An_error_page_is_not_taken_for_a_note_configuration()
    {
        using var server = new LoopbackServer();
        // The MIDI file is good, so the load can only fail on the configuration, whose 404 answer
        // must not be parsed as if it were one.
        var song = Song with { linkMidi = server.On("/level.mid", Reply.Ok(Melody)), linkCSV = server.On("/blocks", Reply.Status(404)) };
        using var game = TestGame.Loading(Levels.Short, song: song);

        Assert.Contains("\"blocks\" could not be loaded.", FailureText(game));
    }

    [Fact]
    public void A_song_with_a_level_for_each_mode_loads_that_mode()
    {
        // Only "b_easy.txt" is shipped while the song names "b.txt", so being ready at all proves
        // that difficulty 1 puts "_easy" before the extension. Its line pairs two colours with two
        // locations, and two boxes are expected.
        var setup = new TestSetup { Shipped = { ["Test/level.mid"] = Melody, ["b_easy.txt"] = "header\n2,2,red_blue,A2_A3,1_2" } };
        using var game = TestGame.Loading(Levels.Short, setup, Configured with { linkCSV = "b.txt", realDifficulty = 1 });

        Assert.Equal(2, game.RunUntilReady().Play.totalBoxes);
    }

    [Fact]
    public void Music_that_arrives_after_a_newer_request_does_not_replace_it()
    {
        using var server = new LoopbackServer();
        using var gate = new ManualResetEventSlim();
        // The reply is held back until the gate opens, so the older request is sure to finish
        // last. The wait has an end, so that a failed test does not leave the server's thread
        // blocked.
        var slow = Song with { ID = 901, linkMP3 = server.On("/slow", _ => gate.Wait(10_000) ? Reply.Ok(Sound) : Reply.Drop) };
        using var game = TestGame.Loading(Levels.Short).RunUntilReady();
        var answers = new List<string>();

        GamePlayConstant.gamePlayUtilities.DownloadSongMP3(slow, false, _ => answers.Add("slow"));
        GamePlayConstant.gamePlayUtilities.DownloadSongMP3(Song, false, _ => answers.Add("newer"));
        game.RunUntil(() => answers.Count > 0);
        gate.Set();
        // The file shows that the late music did arrive and was stored. Without this wait the
        // checks below could pass merely because nothing had come yet.
        game.RunUntil(() => File.Exists(game.Home["data/mp3_901"]));

        Assert.Equal(["newer"], answers);
        // The late music lasts 0.1 s, so a main sound of more than a second must be the newer
        // song's.
        Assert.True(SoundManager.Current.GetAudioLength(GSystem.MAIN_SOUND_NAME) > 1f);
    }

    /// <summary>A redirect to the same place, with a page that could pass for a file of any kind.</summary>
    private static Reply Circling(string path) => Reply.Status(302, "<html>Found</html>").WithHeader("Location", path);

    /// <summary>
    /// The names run from 0.wav to count - 1. Three copies of the shipped mp3 unpack to about 4 MB,
    /// well within the archive's limit, yet decode to some 45 MB, which is past the 32 MB for
    /// decoded sound.
    /// </summary>
    private static byte[] Sounds(int count, byte[] sound) =>
        TestFile.Zip([.. Enumerable.Range(0, count).Select(number => ($"{number}.wav", sound))]);

    /// <summary>A ZIP64 archive of ten-byte stored files whose directory declares the given unpacked sizes.</summary>
    private static byte[] Zip64Declaring(params ulong[] sizes)
    {
        using var file = new MemoryStream();
        using var writer = new BinaryWriter(file);
        // The directory at the end must point back to each file's header, so the positions are
        // noted while the headers are written.
        var offsets = new uint[sizes.Length];
        for (var index = 0; index < sizes.Length; index++)
        {
            offsets[index] = (uint)file.Position;
            Words(0x04034b50u);
            // Version 4.5 is the first to know zip64, method 0 means stored, and 0x21 is 1 January
            // 1980, the earliest date the format can hold.
            Shorts(45, 0, 0, 0, 0x21);
            Entry(index);
            writer.Write(new byte[10]);
        }

        // The files end and the directory begins here; its size below is measured from this
        // position.
        var directory = (ulong)file.Position;
        for (var index = 0; index < sizes.Length; index++)
        {
            Words(0x02014b50u);
            Shorts(45, 45, 0, 0, 0, 0x21);
            Entry(index, offsets[index]);
        }

        // Taken before the closing records are written, because each of these figures changes
        // meaning once the stream moves on.
        var (count, directorySize, end64) = ((ulong)sizes.Length, (ulong)file.Position - directory, (ulong)file.Position);
        Words(0x06064b50u);
        // The length of the rest of this record: 2 + 2 + 4 + 4 + 4 * 8 = 44 bytes, without the
        // signature and this field.
        Longs(44);
        Shorts(45, 45);
        Words(0, 0);
        Longs(count, count, directorySize, directory);
        // The locator tells a reader, which starts from the end of the file, where the zip64
        // record lies.
        Words(0x07064b50u, 0);
        Longs(end64);
        // The 1 is the number of disks and still belongs to the locator; the ordinary end record
        // starts with the signature after it.
        Words(1, 0x06054b50u);
        Shorts(0, 0, (ushort)count, (ushort)count);
        Words((uint)directorySize, (uint)directory);
        Shorts(0);
        writer.Flush();
        return file.ToArray();

        // The sizes are in the zip64 field; the central directory adds its comment, disk, attributes and offset.
        void Entry(int index, uint? offset = null)
        {
            var name = System.Text.Encoding.ASCII.GetBytes($"{index}.wav");
            // A checksum of 0, then both 32-bit sizes at their maximum, which sends the reader to
            // the zip64 field for the real ones.
            Words(0, uint.MaxValue, uint.MaxValue);
            // The extra field takes 20 bytes: an id and a length of two bytes each, and two sizes
            // of eight.
            Shorts((ushort)name.Length, 20);
            // Only directory entries pass an offset; a file's own header goes straight on to its
            // name.
            if (offset is { } at)
            {
                Shorts(0, 0, 0);
                Words(0, at);
            }

            writer.Write(name);
            Shorts(1, 16);
            // The unpacked size comes first and is the false one. The packed size is the true 10
            // bytes that follow the header.
            Longs(sizes[index], 10);
        }

        // The element type picks the overload of Write, so these three helpers differ in width: 2,
        // 4 and 8 bytes, low byte first as the format asks. A value sent through the wrong one
        // shifts all that follows.
        void Shorts(params ushort[] values) => Array.ForEach(values, writer.Write);

        void Words(params uint[] values) => Array.ForEach(values, writer.Write);

        void Longs(params ulong[] values) => Array.ForEach(values, writer.Write);
    }

    /// <summary>A failure that is known must not be left to the loading screen's time-out.</summary>
    private static string FailureText(TestGame game) =>
        game.RunUntilShown<UIDialogPopup>(limit: UILoading.SongTimeout / 2).messageText.Value;
}
