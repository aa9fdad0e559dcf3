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
            Drive.GetCSVFileFromName(DriveName, text => generator.CreateLevelFromCSVOnly(text, OnBuilt));
        }
        else if (request.midiPath == OlderNoteTable)
        {
            FetchTable(generator.CreateLevelFromCSVOnly);
        }
        else if (request.midiPath == SongFiles.ContentService)
        {
            ZORHelperBase.Instance.LoadMidi(CurrentSong.zorID, OnServiceFailed, (download, savedPath) =>
            {
                Log.Error("Load from zor");
                (request.midiPath, request.injectedData) = (savedPath, download.bytes);
                generator.CreateLevelFromMidiAsset(request, () =>
                {
                    // The service's copies are kept for good, so one that cannot be read must not stay.
                    if (generator.levelData.HasUnreadableMidi)
                    {
                        ZORHelperBase.Instance.DropFile(savedPath);
                    }

                    OnBuilt();
                });
            });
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
