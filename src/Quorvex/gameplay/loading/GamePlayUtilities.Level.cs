using Quorvex.Content;

namespace Quorvex.Gameplay;

public sealed partial class GamePlayUtilities
{
    /// <summary>In place of a MIDI link: the level is an older note table.</summary>
    private const string OlderNoteTable = "csv";

    /// <summary>Has the generator build and queue the level.</summary>
    public void DownloadLevelData(LevelData.RequestData request, LevelGenerator generator, Action<bool> answer)
    {
        if (request.configPath.Contains(".csv"))
        {
            FetchTable(generator.CreateLevelFromCSVOnly2);
        }
        else if (request.midiPath == OlderNoteTable && request.configPath == GoogleDriveContent.GOOGLE_DRIVE_CONTENT_MARKER)
        {
            // An empty text would read as a level without boxes, which sends the author to the wrong file.
            Drive.GetCSVFileFromName(
                DriveName,
                text => generator.CreateLevelFromCSVOnly(text, OnBuilt),
                () => Answer($"The drive folder holds no note table \"{DriveName}.csv\" for the song \"{CurrentSong.songName}\"."));
        }
        else if (request.midiPath == OlderNoteTable)
        {
            FetchTable(generator.CreateLevelFromCSVOnly);
        }
        else if (request.midiPath == SongFiles.ContentService)
        {
            LoadFromService();
        }
        else
        {
            if (request.isManualGamemode && request.configPath != LevelData.RequestData.Auto)
            {
                request.configPath = PathForMode(request.configPath, request.gameMode);
            }

            generator.CreateLevelFromMidiAsset(request, OnBuilt);
        }

        void FetchTable(Action<string, Action> build) => SongFiles.FetchText(request.configPath, (table, reason) =>
        {
            if (table is null)
            {
                Answer(reason);
            }
            else
            {
                build(table, OnBuilt);
            }
        });

        // Once at most: a copy fetched in place of a bad one is the server's word.
        void LoadFromService(bool mayFetchAgain = true) => ZORHelperBase.Instance.LoadMidi(CurrentSong.zorID, OnServiceFailed, (download, savedPath) =>
        {
            Log.Error("Load from zor");
            (request.midiPath, request.injectedData) = (savedPath, download.bytes);
            generator.CreateLevelFromMidiAsset(request, () =>
            {
                if (!generator.levelData.HasUnreadableMidi)
                {
                    OnBuilt();
                    return;
                }

                // The service's copies are kept for good, so one that cannot be read must not stay; a kept one is
                // fetched again at once, as if it had never been there.
                ZORHelperBase.Instance.DropFile(savedPath);
                if (mayFetchAgain && IsKeptCopy(download))
                {
                    Log.Alert($"The kept level of song {CurrentSong.zorID} cannot be read and is fetched again: {generator.levelData.error}");
                    LoadFromService(mayFetchAgain: false);
                }
                else
                {
                    OnBuilt();
                }
            });
        });

        void OnServiceFailed(string message)
        {
            Log.Error($"Error loading midi from ZOR, {message}");
            Answer(message);
        }

        void OnBuilt() => Answer(generator.levelData.error);

        void Answer(string error)
        {
            if (error.Length > 0)
            {
                SongScreens.ExplainFailure(error);
            }

            answer(error.Length == 0);
        }
    }

    private static string PathForMode(string path, GameMode mode) =>
        $"{Path.ChangeExtension(path, null)}_{mode.ToString().ToLowerInvariant()}{Path.GetExtension(path)}";
}
