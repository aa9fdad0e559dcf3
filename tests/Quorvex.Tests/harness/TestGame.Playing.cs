using Quorvex.Content;
using Quorvex.Gameplay;
using Quorvex.GameSystem;
using Quorvex.Screens;

namespace Quorvex.Tests;

public sealed partial class TestGame
{
    private const string SongTable = "Tables/SongData.csv";

    /// <summary>The made-up song, whose files are <see cref="TestLevel"/>'s.</summary>
    public static SongDataData TestSong { get; } = new()
    {
        ID = 900,
        songName = "Test Song",
        linkMP3 = "Test/music.wav",
        linkCSV = "Test/level.csv",
        SFXGroup = "SoundEffects/SFXDefault1.zip",
        unlockType = 1,
        nextSongID = 1,
        theme = 3,
        SpeedMC = 100,
    };

    public static IReadOnlyList<SongDataData> ShippedSongs { get; } =
        new SongDataCollection().LoadDataFromText(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "resources", SongTable)))!;

    /// <summary>The controller of the song that is in the scene.</summary>
    public GamePlay Play => Scene.Find<GamePlay>() ?? throw new InvalidOperationException("No song is in the scene.");

    public Player Runner => Play.player;

    /// <summary>A made-up song just after the touch that starts it.</summary>
    public static TestGame Playing(TestLevel level, TestSetup? setup = null) => Loading(level, setup).StartSong();

    /// <summary>Any song just after the touch that starts it.</summary>
    public static TestGame Playing(SongDataData song, TestSetup? setup = null) => Loading(song, setup).StartSong();

    /// <summary>The game before its first frame, about to load a made-up song. Files that the setup ships replace the song's own.</summary>
    public static TestGame Loading(TestLevel level, TestSetup? setup = null, SongDataData? song = null)
    {
        setup ??= new();
        var files = new Dictionary<string, TestFile?>(setup.Shipped);
        files.TryAdd(TestSong.linkCSV, level.Table);
        files.TryAdd(TestSong.linkMP3, level.Music);
        return Loading(song ?? TestSong, setup with { Shipped = files });
    }

    /// <summary>The game before its first frame, with this song put first in the table and started in place of the menu.</summary>
    public static TestGame Loading(SongDataData song, TestSetup? setup = null)
    {
        setup ??= new();
        var table = TestFile.Table(ShippedSongs.Where(other => other.ID != song.ID).Prepend(song).Select(RowOf));
        var game = Launch(setup with { Shipped = new(setup.Shipped) { [SongTable] = table } });
        GamePlayConstant.Instance.isZelvatoneInstant = !game.User.bFirstTimeLaunchGame;
        return game;
    }

    /// <summary>Runs until a song waits for its first touch.</summary>
    public TestGame RunUntilReady(double limit = 30)
    {
        RunUntil(() => Scene.Find<GamePlay>()?.gamePlayState == GamePlay.GamePlayState.Prepare, limit);
        return this;
    }

    public TestGame StartSong()
    {
        RunUntilReady().Host.Tap(Display.Size / 2f);
        Assert.Equal(GamePlay.GamePlayState.Started, Play.gamePlayState);
        return this;
    }

    public void RunUntilSongTime(float seconds) => RunUntil(() => Runner.playerTime >= seconds, limit: seconds + 30);

    /// <summary>Lets the song run, with nobody steering, until its result is shown.</summary>
    public GameResult RunToResult(double limit = 180) => RunUntilShown<UIResult>(limit).gameResult;

    public static string RowOf(SongDataData song) => string.Join(',',
        song.ID, song.zorID, song.songName_Singer, song.songName, song.linkMidi, song.linkMP3, song.linkCSV, song.linkVisualConfig,
        song.unlockType, song.coinToUnlock, song.nextSongID, song.version, song.realDifficulty, song.singer, song.SFXGroup, song.genre,
        song.theme, song.Difficulty, song.SpeedMC);
}
