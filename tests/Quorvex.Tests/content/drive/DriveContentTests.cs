/*
 * Runs GoogleDriveContent against a FolderDrive, so the listing comes from files that the tests
 * write themselves. The constructor provides the drive before it adds the component, and folderID
 * matches the folder that Put writes into. List asks for the listing and steps the host until it
 * arrives; the tests that expect a file to be found by name call it first.
 */
using Quorvex.Content;
using Stagecore.Audio;
using Stagecore.Services;

namespace Quorvex.Tests.Content;

public sealed class DriveContentTests : IDisposable
{
    private readonly TestHost test = new();
    private readonly GoogleDriveContent drive;

    public DriveContentTests()
    {
        Runtime.Provide<ICloudDrive>(new FolderDrive());
        drive = test.Add(new GoogleDriveContent { folderID = "Ann's songs" });
    }

    public void Dispose() => test.Dispose();

    [Fact]
    public void Every_audio_file_but_a_midi_becomes_a_free_song()
    {
        // The names are written out of order and in mixed case: b.MP3 still counts as audio, and
        // a.ogg must come first in the result. The name that starts with a dot and an underscore
        // yields no song although it ends in .ogg.
        Array.ForEach(["b.MP3", "a.ogg", "a.mid", "a.tsv", "a.zip", "a.csv", "cover.png", "._a.ogg"], name => Put(name, "x"));

        var songs = List();

        Assert.Equal(["a.ogg", "b.MP3"], songs.Select(song => song.songName));
        Assert.Equal((1, "csv", "googleDriveContent"), (songs[0].unlockType, songs[0].linkMidi, songs[0].linkCSV));
    }

    [Fact]
    public void Sheets_asked_for_together_each_reach_their_own_caller()
    {
        // The song has two sheets, and the expected text shows that the .tsv wins over the .csv
        // and that its tab reaches the caller as a comma.
        Put("song.tsv", "from\tsheet");
        Put("song.csv", "from,file");
        Put("SpeedMC.csv", "song,120");
        List();
        var texts = new Dictionary<string, string>();

        // Add throws on a name that is already there, so a second answer for one sheet would fail
        // the test. The missing sheet must answer too, with an empty text, or the count never
        // reaches 3.
        Array.ForEach(["SpeedMC", "song", "missing"], name => drive.GetCSVFileFromName(name, text => texts.Add(name, text)));
        test.RunUntil(() => texts.Count == 3);

        Assert.Equal(("song,120", "from,sheet", ""), (texts["SpeedMC"], texts["song"], texts["missing"]));
    }

    [Theory]
    [InlineData("song.wav", "clip")]
    [InlineData("missing.mp3", "none")]
    [InlineData("broken.mp3", "")]
    public void Only_the_latest_music_request_is_answered(string name, string answered)
    {
        test.Home.Write("Ann's songs/song.wav", File.ReadAllBytes(Path.Combine(App.ShippedFolder, "SoundEffects", "miss0.wav")));
        Put("broken.mp3", "no sound");
        List();
        var answers = new List<AudioClip?>();

        // No frame runs between the two requests, so the second replaces the first before it can
        // answer. One answer is then expected for a good file, one null for a missing file, and
        // none for a file that cannot be decoded.
        drive.GetMp3FromName("song.wav", answers.Add);
        drive.GetMp3FromName(name, answers.Add);
        test.Run(1);

        Assert.Equal(answered, string.Concat(answers.Select(clip => clip is null ? "none" : "clip")));
    }

    [Fact]
    public void The_archive_of_a_song_that_was_left_does_not_follow_the_next_one()
    {
        Put("left.zip", "x");
        List();
        var answers = new List<byte[]?>();

        drive.GetZipSFXFromName("left", answers.Add);
        // There is no next.zip, so the single answer is null; bytes here would be those of
        // left.zip.
        drive.GetZipSFXFromName("next", answers.Add);
        test.Run(1);

        Assert.Null(Assert.Single(answers));
    }

    [Fact]
    public void A_missing_folder_is_reported_and_calls_nothing()
    {
        drive.LoadFilesFromGoogleDrive(_ => Assert.Fail("There is no listing."));
        test.Run(1);

        Assert.Contains(test.LogLines, line => line.Contains("Ann's songs"));
    }

    private void Put(string name, string text) => test.Home.Write("Ann's songs/" + name, text);

    private List<SongDataData> List()
    {
        List<SongDataData>? songs = null;
        drive.LoadFilesFromGoogleDrive(listed => songs = listed);
        test.RunUntil(() => songs is not null);
        return songs!;
    }
}
