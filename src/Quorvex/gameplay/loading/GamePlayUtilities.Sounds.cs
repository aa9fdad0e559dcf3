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
    private const string ArchiveCopy = "soundEffects";
    private const string UnpackedFolder = "extracted";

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

    public void LoadSoundEffect(string archive, SoundAnswer answer, string songFolder) =>
        SongFiles.Fetch(DownloadFileType.DownloadBinary, SongFiles.Address(archive), archive, keepRequest: true, answer: (request, reason) =>
        {
            if (request is null)
            {
                Refuse(answer, reason);
                return;
            }

            Log.Info($"LoadSoundEffect {request.Bytes.Length}".ToColor(Color.Yellow));
            ExtractZipFile(request.Bytes, UnpackedFolder, answer, songFolder);
        });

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
            Refuse(answer, "The sound archive is damaged or has no sounds for this song.");
        }
    }

    /// <returns>False when the disk refused a file.</returns>
    private static bool Unpack(byte[] bytes, string destination)
    {
        using var archive = new ZipArchive(new MemoryStream(bytes));
        var room = SizeLimits.UnpackedArchive;
        foreach (var entry in archive.Entries.Where(entry => entry.Name.Length > 0))
        {
            var path = SafePath.Join(destination, entry.FullName);
            SizeLimits.Check(entry.Length, room);
            using var packed = entry.Open();
            var content = SizeLimits.ReadAll(packed, room);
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

                Log.Info($"LoadSFX failed {reason}".ToColor(Color.Red));
                Refuse(answer, reason);
            });
        }
    }

    private static void Refuse(SoundAnswer answer, string reason)
    {
        SongScreens.ExplainFailure(reason);
        answer(null, null, success: false, finished: false);
    }
}
