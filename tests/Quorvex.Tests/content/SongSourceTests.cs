/*
 * Plays whole songs from a content service and from a drive folder, and checks what happens when
 * their files are broken, missing or cannot be stored. PlayingFromTheService loads one song whose
 * files come from the test server, so the replies must be registered before it is called.
 * AtTheMenuOfADriveFolder launches the game, fills its drive folder and stops at the menu, so a
 * test can still spoil a file before it taps Play. The outcome is read from the result, the popup,
 * the requests that the server saw and the files left in the game's home.
 */
using System.IO.Compression;
using Quorvex.Content;
using Quorvex.Framework;
using Quorvex.Gameplay;
using Quorvex.GameSystem;
using Quorvex.Screens;
using Quorvex.Tests.Gameplay;

namespace Quorvex.Tests.Content;

/// <summary>Whole songs from the places that are not the shipped files.</summary>
public sealed class SongSourceTests
{
    /// <summary>
    /// Its level is made from its MIDI file, so the music and the MIDI file are all that a service
    /// has to deliver.
    /// </summary>
    private static SongDataData Original => TestGame.ShippedSongs.First(song => song.linkCSV == LevelData.RequestData.Auto);

    [Fact]
    public void A_song_of_the_content_service_plays_to_its_result_and_again_with_the_server_gone()
    {
        using var service = new ContentService();
        var original = Original;
        service.Server.On("/media/songs/7.mp3", Reply.Ok(Shipped(original.linkMP3)));
        service.Server.On("/media/songs/7.bin", Reply.Ok(Shipped(original.linkMidi)));
        using var game = PlayingFromTheService(service);

        var online = game.StartSong().RunToResult();
        var boxes = game.Play.totalBoxes;
        // The server goes away before the restart, so the second run can only use files kept on
        // disk. The using declaration disposes the service once more at the end, and its recorded
        // paths are still read after this call.
        service.Dispose();
        game.Restart();
        var offline = game.StartSong().RunToResult();

        Assert.Equal(("finish", "finish"), (online.result, offline.result));
        // More than 20 boxes show that a real level was played, and the equal count that the kept
        // files gave the same level again.
        Assert.True(boxes > 20 && boxes == game.Play.totalBoxes);
        // One request for each file over both runs: a second fetch would add a third entry.
        // Sorting makes the check independent of which download came first.
        Assert.Equal(
            ["/media/songs/7.bin", "/media/songs/7.mp3"],
            service.Server.Paths.Where(path => path != ContentService.ConfigPath).Order());
    }

    [Theory]
    [InlineData("7.mp3")]
    [InlineData("7.bin")]
    public void A_song_file_that_would_not_load_is_fetched_again_on_the_next_launch(string broken)
    {
        using var service = new ContentService();
        var original = Original;
        var (music, notes) = (Shipped(original.linkMP3), Shipped(original.linkMidi));
        service.Server.On("/media/songs/7.mp3", FirstBroken(broken == "7.mp3", Reply.Ok("this is not music"), music));

        // A length announced too short ends the body early, and nothing on the line looks wrong.
        var cutShort = Reply.Ok(notes) with { AnnouncedLength = notes.Length / 2 };
        service.Server.On("/media/songs/7.bin", FirstBroken(broken == "7.bin", cutShort, notes));
        using var game = PlayingFromTheService(service);

        var message = game.RunUntilShown<UIDialogPopup>().messageText.Value;
        Assert.Contains(broken == "7.mp3" ? "could not be loaded. The file is not an mp3, Ogg or WAV sound." : "MIDI file cannot be read", message);
        // The broken reply must leave nothing under the song's file name, or the next launch would
        // find a file there and take it for a kept one.
        Assert.False(File.Exists(game.Home["data/" + broken]));
        game.Restart();

        Assert.Equal("finish", game.StartSong().RunToResult().result);
        // One request got the broken reply and one, after the restart, the good one. The bytes on
        // disk must then be the good file in full.
        Assert.Equal(2, service.Server.Paths.Count(path => path == "/media/songs/" + broken));
        Assert.Equal(File.ReadAllBytes(game.Home["data/" + broken]), broken == "7.mp3" ? music : notes);

        // The server gives its replies in turn. For "7.mp3" the music path answers with the text
        // first and the music second, while the path of the MIDI file has just its good reply.
        static Reply[] FirstBroken(bool isBroken, Reply broken, byte[] good) => isBroken ? [broken, Reply.Ok(good)] : [Reply.Ok(good)];
    }

    [Theory]
    [InlineData("7.mp3")]
    [InlineData("7.bin")]
    public void A_kept_song_file_that_would_not_load_is_fetched_again_at_once(string broken)
    {
        using var service = new ContentService();
        var original = Original;
        var good = Shipped(broken == "7.mp3" ? original.linkMP3 : original.linkMidi);
        service.Server.On("/media/songs/7.mp3", Reply.Ok(Shipped(original.linkMP3)));
        service.Server.On("/media/songs/7.bin", Reply.Ok(Shipped(original.linkMidi)));
        // The bad file is written before the game starts, so the game meets it as one kept from an
        // earlier run.
        using var game = PlayingFromTheService(service, beforeStart: () =>
        {
            Directory.CreateDirectory(App.DataFolder);
            File.WriteAllText(Path.Combine(App.DataFolder, broken), "kept from a server that sent a sign-in page");
        });

        Assert.Equal("finish", game.StartSong().RunToResult().result);
        // The kept file costs no request and its replacement costs one. Here, unlike after a bad
        // download, the song reaches its result without a restart.
        Assert.Equal(1, service.Server.Paths.Count(path => path == "/media/songs/" + broken));
        Assert.Equal(good, File.ReadAllBytes(game.Home["data/" + broken]));
        Assert.Contains(game.LogLines, line => line.Contains("cannot be", StringComparison.Ordinal) && line.Contains("fetched again", StringComparison.Ordinal));
    }

    [Fact]
    public void A_drive_folder_shows_up_in_the_menu_and_plays_with_its_own_sounds_speed_and_theme()
    {
        using var game = AtTheMenuOfADriveFolder();
        // Only the folder's song is listed, so the shipped songs are not mixed in.
        Assert.Equal("Bus.mp3", Assert.Single(game.Screen<UIMainMenu>().currentSongDataList).songName);

        game.Tap("Song/Play");
        game.StartSong();

        // The 150 in SpeedMC.csv is a percentage and becomes a factor of 1.5; the 3 in
        // ThemeConfig.csv is taken as it is.
        Assert.Equal((1.5f, 3), (GamePlayConstant.Instance.MC_SPEED_FACTOR, GamePlayConstant.Instance.themeActive));
        // The 2 boxes are the two rows of Bus.csv, which shows that the level did not come from
        // the MIDI file lying beside it.
        Assert.Equal(("finish", 2), (game.RunToResult().result, game.Play.totalBoxes));
        Assert.Equal("own.wav", Path.GetFileName(Assert.Single(Directory.GetFiles(game.Home["data/extracted"]))));
    }

    [Theory]
    [InlineData("text", "\"Bus.mp3\" cannot be played. The file is not an mp3, Ogg or WAV sound.")]
    [InlineData("empty", "\"Bus.mp3\" cannot be played. The sound file is empty.")]
    [InlineData("half", "\"Bus.mp3\" cannot be played. The sound file is cut short.")]
    [InlineData("gone", "\"Bus.mp3\" cannot be read from the drive folder.")]
    public void Drive_music_that_cannot_be_played_fails_the_load_at_once_with_the_reason(string fault, string reason)
    {
        using var game = AtTheMenuOfADriveFolder();
        var music = game.Home["drive/Bus.mp3"];
        var wav = TestLevel.Wav(8f);
        // The file is spoilt only now, when the menu already lists the song, so the fault has to
        // be found by the load that Play starts.
        switch (fault)
        {
            case "text": File.WriteAllText(music, "notes for the next verse"); break;
            case "empty": File.WriteAllBytes(music, []); break;
            // The header at the front still announces 8 seconds of sound, but the data stops
            // halfway.
            case "half": File.WriteAllBytes(music, wav[..(wav.Length / 2)]); break;
            default: File.Delete(music); break;
        }

        game.Tap("Song/Play");

        // Half the time-out as the limit proves that the popup comes from the fault itself and not
        // from a load that was given up after waiting.
        Assert.Contains(reason, game.RunUntilShown<UIDialogPopup>(limit: UILoading.SongTimeout / 2).messageText.Value);
        game.RunUntilShown<UIMainMenu>();
    }

    /// <summary>A drive song takes its level from the table of its name, whatever else the folder holds for it.</summary>
    [Theory]
    [InlineData(null, "The drive folder holds no note table \"Bus.csv\" for the song \"Bus.mp3\".")]
    [InlineData("note,time,longStart,longLength,line1,line2,line3,line4,line5,sounds,changeColor\n", "The level has no boxes.")]
    public void A_drive_song_without_boxes_fails_the_load_with_words_that_name_the_file_to_mend(string? noteTable, string reason)
    {
        using var game = AtTheMenuOfADriveFolder(noteTable);

        game.Tap("Song/Play");

        var message = game.RunUntilShown<UIDialogPopup>(limit: UILoading.SongTimeout / 2).messageText.Value;
        Assert.Contains(reason, message);
        // The two faults must not be confused: a missing table may not be reported as a level
        // without boxes, nor a table with only its header as a missing one.
        Assert.DoesNotContain(noteTable is null ? "no boxes" : "no note table", message);
    }

    [Fact]
    public void Drive_music_in_six_channels_plays_in_stereo()
    {
        using var game = AtTheMenuOfADriveFolder();
        // Replaces the shipped music with WAV data under the old name, so the format has to be
        // told from the content and not from the extension.
        game.Home.Write("drive/Bus.mp3", TestLevel.Wav(8f, channels: 6));

        game.Tap("Song/Play");
        game.StartSong();

        Assert.Equal(2, SoundManager.Current.soundClips[GSystem.MAIN_SOUND_NAME].Waveform!.Channels);
        Assert.Equal("finish", game.RunToResult().result);
    }

    [Fact]
    public void A_song_plays_although_nothing_can_be_written_to_the_writable_folder()
    {
        // A plain file at the path of the data folder means that no folder can be made there, so
        // every write below it fails without any change of permissions.
        var setup = new TestSetup { BeforeStart = () => File.WriteAllText(App.DataFolder, "in the way") };
        using var game = TestGame.Loading(Levels.Short, setup);

        Assert.Equal("finish", game.StartSong().RunToResult().result);
    }

    /// <summary>The first song with automatic notes, its music and MIDI file taken from the service as song 7.</summary>
    private static TestGame PlayingFromTheService(ContentService service, Action? beforeStart = null)
    {
        // The id 7 gives the names 7.mp3 and 7.bin, under which the tests register their replies
        // and look for the kept files. The "zor" links replace the paths of the shipped files.
        var game = TestGame.Loading(
            Original with { zorID = 7, linkMP3 = "zor", linkMidi = "zor" },
            new TestSetup
            {
                Settings = { ["sdk.key"] = ContentService.Key, ["sdk.configHost"] = service.Server.Address, ["startInstantly"] = true },
                BeforeStart = beforeStart,
            });
        game.Host.RemotePatience = TimeSpan.FromSeconds(10);
        return game;
    }

    /// <summary>The menu of a folder with a song Bus.mp3, its table, speed, theme and sounds, and a MIDI file that is no level.</summary>
    /// <param name="noteTable">The song's level; null for a folder without one.</param>
    private static TestGame AtTheMenuOfADriveFolder(string? noteTable = "header\n1,4,,,,,o,,,1,\n2,5,,,,,o,,,1,\n")
    {
        // The home folder comes with the game, so the launch has to be first. The drive files are
        // then written before the game is run on to its menu.
        var game = TestGame.Launch(new TestSetup { Settings = { ["contentTool.enabled"] = true, ["contentTool.useDrive"] = true } });
        game.Home.Write("drive/Bus.mp3", Shipped(TestGame.ShippedSongs[0].linkMP3));
        if (noteTable is not null)
        {
            game.Home.Write("drive/Bus.csv", noteTable);
        }

        game.Home.Write("drive/Bus.mid", TestMidi.File(TestMidi.Track("FL Keys", 8, 9, 10, 11, 12, 13, 14, 15)));
        game.Home.Write("drive/SpeedMC.csv", "header\nBus,150\n");
        game.Home.Write("drive/ThemeConfig.csv", "header\nBus,3\n");
        // The block closes the archive before the game runs on, because a zip file gets its
        // directory of entries only when it is disposed. The entry's stream, declared inside,
        // closes before that.
        using (var archive = ZipFile.Open(game.Home["drive/Bus.zip"], ZipArchiveMode.Create))
        {
            using var sound = archive.CreateEntry("own.wav").Open();
            sound.Write(TestLevel.Wav(0.1f));
        }

        game.RunUntilShown<UIMainMenu>();
        // The loading screen can still be up when the menu is first shown, so both waits are
        // needed before a test may tap.
        game.RunUntilHidden<UILoading>();
        return game;
    }

    private static byte[] Shipped(string path) => File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "resources", path));
}
