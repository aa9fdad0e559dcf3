using Corvanes.Utils;
using Stagecore.Audio;
using Stagecore.Services;
using Stagecore.Storage;

namespace Quorvex.Content;

/// <summary>Takes songs from one folder of a cloud drive, so that new content can be tried without a build.</summary>
public sealed class GoogleDriveContent : SingletonMono<GoogleDriveContent>
{
    /// <summary>The link that sends a song's music, level or slash sounds here.</summary>
    public const string GOOGLE_DRIVE_CONTENT_MARKER = "googleDriveContent";

    private const string csvMimeType = "text/csv";
    private const string spreadSheetMimiType = "application/vnd.google-apps.spreadsheet";
    private const string mp3MimeType = "audio";
    private const string midiMimeType = "mid";
    private const string zipMimeType = "application/x-zip-compressed";
    internal const string MusicFile = "bytes.mp3";
    private const float MusicTimeout = 5;

    private IReadOnlyList<DriveFile> fileList = [];

    // The callback of the latest request of each kind. What arrives late for an earlier one is dropped.
    private Action<List<SongDataData>>? onLoadSongListDone;
    private Action<AudioClip?>? onDownloadMp3Done;
    private Action<byte[]?>? onDownloadSFXDone;

    public string folderID { get; init; } = Settings.GetString("contentTool.driveFolder");

    private static ICloudDrive Drive => Runtime.Service<ICloudDrive>();

    private IEnumerable<DriveFile> csvFileList => fileList.Where(file => file.MimeType == csvMimeType);

    private IEnumerable<DriveFile> spreadSheetFileList => fileList.Where(file => file.MimeType == spreadSheetMimiType);

    private IEnumerable<DriveFile> sfxZipFileList => fileList.Where(file => file.MimeType == zipMimeType);

    private IEnumerable<DriveFile> mp3FileList =>
        fileList.Where(file => file.MimeType.Contains(mp3MimeType) && !file.MimeType.Contains(midiMimeType));

    /// <summary>Answers with a free song for each audio file. The fetches by name look only in this listing.</summary>
    public void LoadFilesFromGoogleDrive(Action<List<SongDataData>> onDone)
    {
        onLoadSongListDone = onDone;
        WhenArrived(Drive.List($"('{folderID}' in parents)"), files =>
        {
            fileList = files;
            foreach (var archive in sfxZipFileList)
            {
                Log.Info("addToZip " + archive.Name);
            }

            Log.Info(string.Join('\n', files.Select(file => $"File {file.Name} {file.MimeType}")));
            if (ReferenceEquals(onLoadSongListDone, onDone))
            {
                onDone([.. mp3FileList.Select(SongOf)]);
            }
        });
    }

    /// <summary>
    /// Answers with the spreadsheet of that name, else the CSV file. When there is neither, <paramref name="onMissing"/> is
    /// told, or without it the answer is the empty text. No request replaces another, since a song asks for its note table
    /// and its speed together.
    /// </summary>
    public void GetCSVFileFromName(string fileName, Action<string> onDone, Action? onMissing = null)
    {
        if (spreadSheetFileList.FirstOrDefault(file => file.Name == fileName) is { } sheet)
        {
            WhenArrived(Drive.Export(sheet.Id, csvMimeType), onDownloadCSVDone);
            return;
        }

        Log.Info($"Spreadsheet {fileName} not found, trying with csv instead");
        Fetch(csvFileList, fileName, ".csv", onDownloadCSVDone, onMissing: onMissing ?? (() => onDone("")));

        void onDownloadCSVDone(byte[] content)
        {
            var text = Utf8.Text(content);
            Log.Info("download csv file done " + content.Length);
            Log.Info("download csv file done \n" + text);
            onDone(text);
        }
    }

    /// <summary>
    /// Answers with the clip. When there is none, because the file is missing, unreadable or no sound,
    /// <paramref name="onError"/> is told why in words for the song's author. Without it a missing file is answered with
    /// no clip, and the others only logged.
    /// </summary>
    public void GetMp3FromName(string fileName, Action<AudioClip?> onDone, Action<string>? onError = null)
    {
        onDownloadMp3Done = onDone;
        Fetch(
            mp3FileList, fileName, "", Decode, onMissing: () => Refuse($"The file \"{fileName}\" is not in the drive folder.", true),
            onNothing: () => Refuse($"The file \"{fileName}\" cannot be read from the drive folder."));

        void Decode(byte[] content)
        {
            Log.Info("download mp3 file done " + content.Length);
            if (ReferenceEquals(onDownloadMp3Done, onDone) && FileUtilities.SaveFile(content, MusicFile) is { } path)
            {
                var reason = "";
                DownloadFileUtil.Instance.OnDownloadFile(
                    DownloadFileType.DownloadAudioClip, "file://" + path, loaded => Answer(loaded?.Clip, reason), null, MusicTimeout, true,
                    failCallback: why => reason = why);
            }
        }

        void Answer(AudioClip? clip, string reason)
        {
            if (clip is null)
            {
                Log.Error($"Error {fileName} cannot be played: {reason}");
                Refuse($"The file \"{fileName}\" cannot be played. {reason}");
            }
            else if (ReferenceEquals(onDownloadMp3Done, onDone))
            {
                Log.Info("Parse audioclip done " + Numbers.Text(clip.Length));
                onDone(clip);
            }
        }

        void Refuse(string reason, bool isMissing = false)
        {
            if (!ReferenceEquals(onDownloadMp3Done, onDone))
            {
                return;
            }

            if (onError is not null)
            {
                onError(reason);
            }
            else if (isMissing)
            {
                onDone(null);
            }
        }
    }

    /// <summary>Answers with no bytes when there is no such archive.</summary>
    public void GetZipSFXFromName(string fileName, Action<byte[]?>? onDone)
    {
        onDownloadSFXDone = onDone;
        Fetch(sfxZipFileList, fileName, ".zip", Answer, onMissing: () => onDone?.Invoke(null));

        void Answer(byte[] content)
        {
            Log.Info("download zip file done " + content.Length);
            if (ReferenceEquals(onDownloadSFXDone, onDone))
            {
                onDone?.Invoke(content);
            }
        }
    }

    // The menu lists the folder, and the game scene fetches from that listing.
    protected override void OnCreated() => Scene.Keep(SceneObject);

    private static SongDataData SongOf(DriveFile music) => new()
    {
        unlockType = 1,
        zorID = -1,
        songName = music.Name,
        linkMP3 = GOOGLE_DRIVE_CONTENT_MARKER,
        linkCSV = GOOGLE_DRIVE_CONTENT_MARKER,
        SFXGroup = GOOGLE_DRIVE_CONTENT_MARKER,
        linkMidi = "csv",
        SpeedMC = 100,
    };

    /// <param name="onNothing">Hears of a download that brought nothing; without it such a download is not answered.</param>
    private void Fetch(
        IEnumerable<DriveFile> files, string fileName, string extension, Action<byte[]> onContent, Action onMissing,
        Action? onNothing = null)
    {
        if (files.FirstOrDefault(file => file.Name == fileName + extension) is { } found)
        {
            WhenArrived(Drive.Download(found.Id), onContent, onNothing);
        }
        else
        {
            Log.Info($"File name {fileName} does not contain on drive folder");
            onMissing();
        }
    }

    private void WhenArrived<T>(Task<T?> request, Action<T> onContent, Action? onNothing = null)
        where T : class
    {
        StartRoutine(Steps());

        IEnumerator<Wait> Steps()
        {
            yield return Wait.NextFrame;
            yield return Wait.For(request);
            if (request.Result is { } content)
            {
                onContent(content);
            }
            else
            {
                onNothing?.Invoke();
            }
        }
    }
}
