using System.IO.Compression;
using Corvanes.Utils;
using Quorvex.Content;
using Quorvex.Framework;
using Stagecore.Audio;
using Stagecore.Storage;

namespace Quorvex.Gameplay;

/// <summary>
/// Called once for each slash sound, or once without success for an archive that yields none.
/// <paramref name="finished"/> marks the answer that completes the set.
/// </summary>
public delegate void SoundAnswer(AudioClip? clip, string? name, bool success, bool finished);

public sealed partial class GamePlayUtilities
{
    private const string DefaultArchive = "SoundEffects/SFXDefault1.zip";
    internal const string ArchiveCopy = "soundEffects";
    internal const string UnpackedFolder = "extracted";
    private const string Damaged = "The sound archive is damaged or has no sounds for this song.";

    /// <summary>Files in one archive: eight times what a shipped song has.</summary>
    private const int MostFiles = 64;

    public void LoadSFX(SongDataData song, SoundAnswer answer)
    {
        if (ContentToolManager.Instance.isUseGoogleDrive)
        {
            LoadSoundEffectFromDrive(answer);
        }
        else
        {
            LoadSoundEffect(song.SFXGroup, answer, song.songName_Singer);
        }
    }

    public void LoadSoundEffect(string archive, SoundAnswer answer, string songFolder)
    {
        var address = SongFiles.Address(archive);
        SongFiles.Fetch(DownloadFileType.DownloadBinary, address, archive, keepRequest: true, sizeLimit: SizeLimits.SoundArchive, answer: (request, reason) =>
        {
            if (request is null)
            {
                Refuse(answer, reason);
                return;
            }

            Log.Info($"LoadSoundEffect {request.Bytes.Length}".ToColor(Color.Yellow));
            ExtractZipFile(request.Bytes, UnpackedFolder, Kept, songFolder);
        });

        void Kept(AudioClip? clip, string? name, bool success, bool finished)
        {
            if (!success)
            {
                ResourceLoaderManager.Instance.RemoveWebRequest(address!);
            }

            answer(clip, name, success, finished);
        }
    }

    public void LoadSoundEffectFromDrive(SoundAnswer answer) => Drive.GetZipSFXFromName(DriveName, archive =>
    {
        if (archive is { Length: > 0 })
        {
            ExtractZipFile(archive, UnpackedFolder, answer, "");
        }
        else
        {
            LoadSoundEffect(DefaultArchive, answer, "");
        }
    });

    /// <summary>Unpacks an archive and loads the sounds of one of its folders; an empty name is its top.</summary>
    public void ExtractZipFile(byte[] archive, string targetFolder, SoundAnswer answer, string songFolder)
    {
        var destination = FileUtilities.GetWritablePath(targetFolder);
        FileUtilities.CreateDirectory(targetFolder, replace: true);
        if (Oversized(archive) is { } reason)
        {
            Refuse(answer, reason);
            return;
        }

        FileUtilities.SaveFile(archive, ArchiveCopy);
        try
        {
            if (!Unpack(archive, destination))
            {
                // A full disk or a read-only home costs the slash sounds, not the song.
                answer(null, null, success: true, finished: true);
                return;
            }
        }
        catch (Exception exception) when (exception is InvalidDataException || exception.IsFileFailure())
        {
            Log.Error($"unzip error {exception}");
        }

        var folder = songFolder.Length == 0 ? destination : SafePath.TryJoin(destination, songFolder, out var inside) ? inside : null;
        if (Directory.Exists(folder) && Directory.GetFiles(folder) is { Length: > 0 } files)
        {
            LoadClips(files, answer);
        }
        else
        {
            Refuse(answer, Damaged);
        }
    }

    /// <summary>
    /// Why the archive holds more than a song may have, or declares sizes that no archive can hold, judged by its directory
    /// before anything is written; nothing when it does not, or when it cannot be read, which unpacking then reports.
    /// </summary>
    private static string? Oversized(byte[] bytes)
    {
        try
        {
            using var archive = new ZipArchive(new MemoryStream(bytes));
            var files = archive.Entries.Where(entry => entry.Name.Length > 0).ToList();
            var size = files.Sum(entry => entry.Length);
            return files.Exists(entry => entry.Length < 0 || entry.CompressedLength < 0)
                ? Damaged
                : files.Count > MostFiles
                ? $"The sound archive holds {Numbers.Text(files.Count)} files; it may hold at most {Numbers.Text(MostFiles)}."
                : size > SizeLimits.UnpackedArchive
                ? $"The sound archive unpacks to {Megabytes(size)} MB; it may unpack to at most {Megabytes(SizeLimits.UnpackedArchive)} MB."
                : null;
        }
        catch (InvalidDataException)
        {
            return null;
        }
        catch (OverflowException)
        {
            // Sizes past a 64-bit number, alone or added up, belong to no real archive, and unpacking would only fail later.
            return Damaged;
        }
    }

    private static string Megabytes(long bytes) => Numbers.Text((bytes + SizeLimits.Mebibyte - 1) / SizeLimits.Mebibyte);

    /// <returns>False when the disk refused a file.</returns>
    private static bool Unpack(byte[] bytes, string destination)
    {
        using var archive = new ZipArchive(new MemoryStream(bytes));
        var room = SizeLimits.UnpackedArchive;
        foreach (var entry in archive.Entries.Where(entry => entry.Name.Length > 0))
        {
            var path = SafePath.Join(destination, entry.FullName);
            if (entry.Length < 0)
            {
                throw new InvalidDataException($"The entry {entry.FullName} declares a size that no file can have.");
            }

            SizeLimits.Check(entry.Length, room);

            // Read into a buffer of the declared size, so that an entry costs its size once and no more.
            var content = new byte[entry.Length];
            using (var packed = entry.Open())
            {
                packed.ReadExactly(content);
                if (packed.ReadByte() >= 0)
                {
                    throw new InvalidDataException($"The entry {entry.FullName} holds more than its declared size.");
                }
            }

            room -= content.Length;
            if (FileUtilities.SaveFile(content, path, isAbsolutePath: true) is null)
            {
                return false;
            }
        }

        return true;
    }

    private static void LoadClips(string[] files, SoundAnswer answer)
    {
        // Shared by every sound of the song: together they hold no more than this, however their files are made.
        var budget = new SampleBudget(SizeLimits.DecodedArchive);
        var loaded = 0;
        foreach (var file in files)
        {
            var name = Path.GetFileNameWithoutExtension(file);
            SongFiles.Fetch(DownloadFileType.DownloadAudioClip, $"file://{file}", file, (request, reason) =>
            {
                if (request?.Clip is { } clip)
                {
                    answer(clip, name, success: true, finished: ++loaded == files.Length);
                    Log.Info($"load clip {name}");
                    return;
                }

                var why = budget.IsOverdrawn
                    ? $"The sounds take more than {Megabytes(budget.Bytes)} MB once decoded; make them shorter or fewer."
                    : reason;
                Log.Info($"LoadSFX failed {why}".ToColor(Color.Red));
                Refuse(answer, why);
            }, clipBudget: budget);
        }
    }

    private static void Refuse(SoundAnswer answer, string reason)
    {
        SongScreens.ExplainFailure(reason);
        answer(null, null, success: false, finished: false);
    }
}
