using Corvanes.Utils;
using Quorvex.Content;
using Quorvex.Framework;
using Quorvex.GameSystem;
using Quorvex.Screens;
using Quorvex.Tests.Content;
using Stagecore.Storage;

namespace Quorvex.Tests.Gameplay;

public sealed class SongLoadingTests
{
    private static readonly SongDataData Song = TestGame.TestSong;
    private static readonly SongDataData OwnArchive = Song with { SFXGroup = "x" };
    private static readonly SongDataData Automatic = Song with { linkMidi = "x", linkCSV = "auto" };
    private static readonly SongDataData Configured = Song with { linkMidi = "Test/level.mid", linkCSV = "x" };
    private static readonly byte[] Sound = TestLevel.Wav(0.1f);
    private static readonly byte[] Melody = TestMidi.File(TestMidi.Track("FL Keys", 8, 9, 10));

    /// <summary>A small file of long sound: 1.3 MB of mp3 that decodes to 15 MB.</summary>
    private static readonly byte[] ShippedMusic =
        File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "resources", TestGame.ShippedSongs[0].linkMP3));

    /// <summary>A song, the content of the file "x" that it may name, and what the dialog must say.</summary>
    private static readonly Dictionary<string, (SongDataData Song, TestFile? File, string Reason)> Failures = new()
    {
        ["missing music"] = (Song with { linkMP3 = "x" }, null, "\"x\" could not be loaded. There is no such file."),
        ["music that is no sound"] = (Song with { linkMP3 = "x" }, "<html>", "\"x\" could not be loaded. The file is not an mp3"),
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

    public static TheoryData<string> FailureNames => [.. Failures.Keys];

    [Theory]
    [MemberData(nameof(FailureNames))]
    public void A_song_that_cannot_be_loaded_ends_in_the_dialog_with_the_save_intact(string failure)
    {
        var (song, file, reason) = Failures[failure];
        using var game = TestGame.Loading(Levels.Short, song: song, setup: new()
        {
            Shipped = { ["x"] = file, ["Test/short.csv"] = TestFile.Table("1,0,4.5"), ["Test/level.mid"] = Melody },
            Save = user => user.curDiamond = 77,
        });

        Assert.Contains(reason, FailureText(game));
        game.RunUntilHidden<UILoading>();
        Assert.Equal((SceneName.MainMenu, 77), (Scene.Name, game.Saved.curDiamond));
        Assert.Empty(game.Saved.listSessionData);
    }

    [Fact]
    public void Paths_from_the_song_table_cannot_leave_the_shipped_files()
    {
        using var outside = new TempFolder();
        var climb = $"../{Path.GetFileName(outside.Path)}/";
        outside.Write("music.wav", Sound);
        outside.Write("level.csv", Levels.Short.Table);
        outside.Write("level.mid", Melody);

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
    };

    [Theory]
    [MemberData(nameof(ArchiveLimits))]
    public void An_archive_beyond_a_limit_is_refused_before_anything_is_unpacked(string archive, string reason)
    {
        // The filler lies beside the sounds, in a folder of its own.
        var filler = SizeLimits.UnpackedArchive - Sound.Length;
        var content = archive switch
        {
            "64 sounds" => Sounds(64, Sound),
            "65 sounds" => Sounds(65, Sound),
            "16 MB" => TestFile.Zip(("0.wav", Sound), ("other/filler", new byte[filler])),
            _ => TestFile.Zip(("0.wav", Sound), ("other/filler", new byte[filler + 1])),
        };
        using var game = TestGame.Loading(Levels.Short, new TestSetup { Shipped = { ["x"] = content } }, OwnArchive);

        if (reason.Length == 0)
        {
            Assert.Equal("finish", game.StartSong().RunToResult().result);
            return;
        }

        Assert.Contains(reason, FailureText(game));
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
        Assert.DoesNotContain(song.SFXGroup, ResourceLoaderManager.Instance.dicResourceLoader.Keys);
    }

    [Fact]
    public void A_song_on_the_web_plays_with_its_own_sounds_and_its_music_is_fetched_once()
    {
        using var server = new LoopbackServer();
        var song = Song with
        {
            linkMP3 = server.On("/music", Reply.Ok(Levels.Short.Music)),
            linkCSV = server.On("/level.csv", Reply.Ok(Levels.Short.Table)),
            SFXGroup = server.On("/sounds", Reply.Ok(TestFile.Zip(("Mine/0.wav", Sound), ("Other/7.wav", Sound)))),
            songName_Singer = "Mine",
        };
        using var game = TestGame.Playing(song, new TestSetup().Returning());

        game.RunUntil(() => game.Play.currentBoxHit == 1);

        Assert.Equal("0", SoundManager.Current.GetAudioSource(GSystem.EFFECT_SOUND_CHANNEL)!.Clip!.Name);
        Assert.DoesNotContain("7", SoundManager.Current.soundClips.Keys);
        game.Restart();
        GamePlayConstant.Instance.isZelvatoneInstant = true;
        game.RunUntilReady();
        Assert.Equal((1, 2), (server.Paths.Count(path => path == "/music"), server.Paths.Count(path => path == "/level.csv")));
    }

    /// <summary>A file of the content service, what the service does when it is asked for, and what the dialog must say.</summary>
    public static TheoryData<string, string, string> ServiceFailures => new()
    {
        { "mp3", "missing", "Failed to download mp3 file. The server answered 404" },
        { "mp3", "cut short", "Failed to download mp3 file. The answer was cut short." },
        { "mp3", "refused", "Failed to download mp3 file. The server refused the connection." },
        { "bin", "missing", "Failed to download midi file. The server answered 404" },
    };

    [Theory]
    [MemberData(nameof(ServiceFailures))]
    public void A_file_that_the_content_service_cannot_deliver_fails_the_load_at_once_with_the_reason(
        string file, string fault, string reason)
    {
        using var service = new ContentService();
        if (fault == "refused")
        {
            service.Publish(service.Config(link: LoopbackServer.Refusing + "/media/"));
        }

        service.Server.On($"/media/songs/7.{file}", fault == "missing" ? Reply.Status(404) : Reply.Drop);
        var song = file == "mp3" ? Song with { zorID = 7, linkMP3 = "zor" } : Automatic with { zorID = 7, linkMidi = "zor" };
        var setup = new TestSetup { Settings = { ["sdk.key"] = ContentService.Key, ["sdk.configHost"] = service.Server.Address } };
        using var game = TestGame.Loading(Levels.Short, setup, song);
        game.Host.RemotePatience = TimeSpan.FromSeconds(10);

        Assert.Contains(reason, FailureText(game));
    }

    [Fact]
    public void A_song_on_the_web_whose_music_is_missing_says_so()
    {
        using var server = new LoopbackServer();
        using var game = TestGame.Loading(Levels.Short, song: Song with { linkMP3 = server.Address + "/music.mp3" });

        Assert.Contains("\"music.mp3\" could not be loaded. The server answered 404", FailureText(game));
    }

    [Fact]
    public void An_error_page_is_not_taken_for_a_note_configuration()
    {
        using var server = new LoopbackServer();
        var song = Song with { linkMidi = server.On("/level.mid", Reply.Ok(Melody)), linkCSV = server.On("/blocks", Reply.Status(404)) };
        using var game = TestGame.Loading(Levels.Short, song: song);

        Assert.Contains("\"blocks\" could not be loaded.", FailureText(game));
    }

    [Fact]
    public void A_song_with_a_level_for_each_mode_loads_that_mode()
    {
        var setup = new TestSetup { Shipped = { ["Test/level.mid"] = Melody, ["b_easy.txt"] = "header\n2,2,red_blue,A2_A3,1_2" } };
        using var game = TestGame.Loading(Levels.Short, setup, Configured with { linkCSV = "b.txt", realDifficulty = 1 });

        Assert.Equal(2, game.RunUntilReady().Play.totalBoxes);
    }

    [Fact]
    public void Music_that_arrives_after_a_newer_request_does_not_replace_it()
    {
        using var server = new LoopbackServer();
        using var gate = new ManualResetEventSlim();
        var slow = Song with { ID = 901, linkMP3 = server.On("/slow", _ => gate.Wait(10_000) ? Reply.Ok(Sound) : Reply.Drop) };
        using var game = TestGame.Loading(Levels.Short).RunUntilReady();
        var answers = new List<string>();

        GamePlayConstant.gamePlayUtilities.DownloadSongMP3(slow, false, _ => answers.Add("slow"));
        GamePlayConstant.gamePlayUtilities.DownloadSongMP3(Song, false, _ => answers.Add("newer"));
        game.RunUntil(() => answers.Count > 0);
        gate.Set();
        game.RunUntil(() => File.Exists(game.Home["data/mp3_901"]));

        Assert.Equal(["newer"], answers);
        Assert.True(SoundManager.Current.GetAudioLength(GSystem.MAIN_SOUND_NAME) > 1f);
    }

    private static byte[] Sounds(int count, byte[] sound) =>
        TestFile.Zip([.. Enumerable.Range(0, count).Select(number => ($"{number}.wav", sound))]);

    /// <summary>A failure that is known must not be left to the loading screen's time-out.</summary>
    private static string FailureText(TestGame game) =>
        game.RunUntilShown<UIDialogPopup>(limit: UILoading.SongTimeout / 2).messageText.Value;
}
