/*
 * Loads a song's music, level and slash sounds side by side, then brings the runner to its ready
 * pose. StartLoads issues the requests, and their callbacks set bits in gamestepInitialized, which
 * C_LoadLevel polls until all are set or one request fails. After that come the audio warm-up, the
 * display and C_GetReady, which moves the game to Prepare. Along the way a LoadWatch is told which
 * parts are done and which are awaited.
 */
using System.Numerics;
using Corvanes.Utils;
using Quorvex.Content;
using Quorvex.Framework;
using Quorvex.GameSystem;
using Stagecore.Audio;
using Stagecore.Storage;

namespace Quorvex.Gameplay;

public sealed partial class GamePlay
{
    private const float LoadPollSeconds = 0.03f;

    private const float DriveSpawnDistance = 999f;
    private const string DriveSpeedTable = "SpeedMC";

    /// <summary>The parts of a song's load, in the words that tell the player which one it was waiting for.</summary>
    private static readonly (Loads Load, string Name)[] LoadNames =
        [(Loads.Music, "the music"), (Loads.Level, "the level"), (Loads.Sounds, "the slash sounds")];

    private Loads gamestepInitialized;

    /// <summary>
    /// Each part is a bit of its own, so callbacks can finish in any order and the number of set
    /// bits is the number of parts done. A new part also needs an entry in LoadNames, whose length
    /// is the total given to the watch.
    /// </summary>
    [Flags]
    private enum Loads
    {
        None = 0,
        Level = 1,
        Music = 2,
        Sounds = 4,
        Audio = Music | Sounds,
        All = Level | Audio,
    }

    private static GamePlayUtilities Loader => GamePlayConstant.gamePlayUtilities;

    /// <summary>The ready pose and the hint, without a loading screen to hide first.</summary>
    public void DelayMCPlayAnimReady() => StartRoutine(C_GetReady(0.75f));

    /// <summary>
    /// The automatic theme needs no file, so onDone runs at once. Otherwise it is passed on with
    /// the table, and a fetch without a result hands over an empty text instead of null.
    /// </summary>
    public void CreateVisualFromCSV(string link, Action? onDone)
    {
        if (link == LevelData.RequestData.Auto)
        {
            ThemeVisualController.Instance.SetAuto(true);
            onDone?.Invoke();
            return;
        }

        SongFiles.FetchText(link, (table, _) => levelGenerator.HandleVisualCSVData(table ?? "", onDone));
    }

    /// <summary>A speed that the table left out would keep every box in the fog.</summary>
    private static void SetRunnerSpeed(float percent) => Tuning.MC_SPEED_FACTOR = percent > 0f ? percent * 0.01f : 1f;

    private static void SetRunnerSpeedFromDrive(string table)
    {
        // The header row is skipped, and line ends are unified so that no cell keeps a carriage
        // return. The first row whose name, without spaces, occurs in the song's name is used.
        var row = table.Replace("\r\n", "\n").Split('\n').Skip(1).Select(line => line.Split(','))
            .FirstOrDefault(cells => cells.Length > 1 && Song.songName.Contains(cells[0].Replace(" ", "")));
        // Without a matching row the song's own speed applies. A cell of 120 gives a factor of
        // 1.2; one that cannot be read becomes 0, which SetRunnerSpeed turns into 1.
        SetRunnerSpeed(row is null ? Song.SpeedMC : Numbers.ParseOr(row[1], 0f));
        Log.Error(
            table.Length == 0 ? "no link found from google drive for speed MC"
            : row is null ? "cant find song with speed factor"
            : $"new speed is: {Tuning.MC_SPEED_FACTOR}");
    }

    private IEnumerator<Wait> C_LoadLevel()
    {
        // Has to come before the loads, whose callbacks register clips as they arrive; clearing
        // later would lose them.
        SongAudio.ForgetAll();
        yield return Wait.EndOfFrame;

        var hasFailed = false;
        var watch = LoadWatch.Begin();
        (watch.Awaiting, watch.Parts) = (Awaited(), LoadNames.Length);
        StartLoads(watch, () => hasFailed = true);
        while (gamestepInitialized != Loads.All)
        {
            // A failed request never sets its bit, so without this check the loop would not end.
            if (hasFailed)
            {
                SongScreens.GiveUpLoading();
                yield break;
            }

            yield return Wait.Seconds(LoadPollSeconds);
        }

        watch.Complete();

        // A full collection that is nearly due would otherwise fall into the song.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Optimized);
        yield return Wait.For(SongAudio.WarmUp());
        Log.Info("Load level done".ToColor(Color.Yellow));
        LogSongStart();
        ShowDisplay();
        if (ContentToolManager.Instance.IsDriveTestMode)
        {
            Tuning.DISTANCE_TO_SPAWN_BALL = DriveSpawnDistance;
        }

        RebuildColorTimes();
        yield return Wait.Seconds(2f);

        SongScreens.HideLoading();
        // Runs alongside the lines below. It reaches Prepare only after 0.5 + 1.5 seconds, by
        // which time the player has been readied and endlessLoopCount is back at 0.
        StartRoutine(C_GetReady(0.5f));
        player.GetReady();
        endlessLoopCount = 0;
        Log.Info($"totalBoxes:{totalBoxes}");
    }

    private void StartLoads(LoadWatch watch, Action onFailure)
    {
        var request = new LevelData.RequestData
        {
            midiPath = Song.linkMidi,
            configPath = Song.linkCSV,
            visualConfigPath = Song.linkVisualConfig,
            gameMode = User.curSessionData.gameMode,
            isManualGamemode = Song.realDifficulty == 1,
        };
        // Called back for each sound, but only the one marked as finished yields the Sounds bit.
        Loader.LoadSFX(Song, (clip, name, success, finished) => Note(OnSoundLoaded(clip, name, finished), success));
        Loader.DownloadSongMP3(Song, isLocalSong: false, success => Note(Loads.Music, success));
        Loader.DownloadLevelData(request, levelGenerator, success =>
        {
            // Counted before the next step, in which a developer switch may already empty the queue.
            totalBoxes = platform.GetTotalBox();
            Note(Loads.Level, success);
        });
        SongAudio.LoadShippedEffects();

        // Set before the table is requested, so that a speed from the table replaces this one.
        // C_LoadLevel does not wait for that table.
        SetRunnerSpeed(Song.SpeedMC);
        if (ContentToolManager.Instance.IsDriveTestMode)
        {
            GoogleDriveContent.Instance.GetCSVFileFromName(DriveSpeedTable, SetRunnerSpeedFromDrive);
        }

        // A sound that is not the last arrives as None: it changes no bit, yet still reports
        // movement to the watch. Any failure, even of a single sound, fails the whole load.
        void Note(Loads load, bool success)
        {
            if (success)
            {
                gamestepInitialized |= load;
                (watch.Awaiting, watch.PartsDone) = (Awaited(), BitOperations.PopCount((uint)gamestepInitialized));
                watch.Moved();
            }
            else
            {
                onFailure();
            }
        }
    }

    /// <summary>The parts still missing, such as "the music and the slash sounds".</summary>
    private string Awaited()
    {
        var names = LoadNames.Where(part => !gamestepInitialized.HasFlag(part.Load)).Select(part => part.Name).ToArray();
        // Three missing parts read "the music, the level and the slash sounds", one stands alone,
        // and none gives an empty string.
        return names.Length < 2 ? names.FirstOrDefault() ?? "" : $"{string.Join(", ", names[..^1])} and {names[^1]}";
    }

    /// <returns>The load that this sound completes, if any.</returns>
    private Loads OnSoundLoaded(AudioClip? clip, string? name, bool finished)
    {
        // The callback can arrive after the controller has gone, and then the clip is not
        // registered. A missing clip is passed over too, but a finished flag still counts.
        if (clip is not null && name is not null && IsAlive)
        {
            SongAudio.Register(name, clip);
        }

        return finished ? Loads.Sounds : Loads.None;
    }

    private IEnumerator<Wait> C_GetReady(float delay)
    {
        yield return Wait.Seconds(delay);
        player.PlayAnimReady();
        yield return Wait.Seconds(1.5f);
        // Set only once the pose has had 1.5 seconds, together with the hint that invites the
        // swipe.
        gamePlayState = GamePlayState.Prepare;
        uiMainGame?.ShowSwipeToPlay();
    }
}
