using Corvanes.Utils;
using Quorvex.Content;
using Quorvex.Framework;
using Quorvex.GameSystem;
using Stagecore.Audio;
using Stagecore.Net;

namespace Quorvex.Gameplay;

/// <summary>
/// Loads a song's music, level and slash sounds from wherever the song table says they are. A load that fails leaves its
/// reason with the loading screen; one whose source never answers is ended by that screen's time-out.
/// </summary>
public sealed partial class GamePlayUtilities
{
    private int latestMusicRequest;

    private static GoogleDriveContent Drive => GoogleDriveContent.Instance;

    private static SongDataData CurrentSong => GSystem.Current.sessionSongData!;

    /// <summary>The name that a drive song's table and archive share with its music file.</summary>
    private static string DriveName => Path.GetFileNameWithoutExtension(CurrentSong.songName);

    /// <summary>
    /// Registers the music as <see cref="GSystem.MAIN_SOUND_NAME"/>. All songs share that name, so a request that has
    /// been followed by another is dropped: a slow preview must not replace the song that is about to be played.
    /// </summary>
    public void DownloadSongMP3(SongDataData song, bool isLocalSong, Action<bool> answer)
    {
        var request = ++latestMusicRequest;
        var reason = "";
        if (song.linkMP3 == SongFiles.ContentService)
        {
            LoadFromService();
        }
        else if (song.linkMP3 == GoogleDriveContent.GOOGLE_DRIVE_CONTENT_MARKER)
        {
            Drive.GetMp3FromName(
                song.songName,
                clip =>
                {
                    Log.Error("Download sound from google drive success, play now");
                    Register(clip);
                },
                Refuse);
        }
        else if (isLocalSong)
        {
            var address = SongFiles.IsLink(song.linkMP3) ? song.linkMP3 : $"file://{song.linkMP3}";
            SongFiles.Fetch(DownloadFileType.DownloadAudioClip, address, song.linkMP3, (fetched, why) => Register(fetched?.Clip, why));
        }
        else
        {
            DownloadFileUtil.Instance.OnDownloadFileCheckCacheVersion(
                DownloadFileType.DownloadAudioClip, SongFiles.Address(song.linkMP3), song.version, VersionedCache.MusicName(song.ID),
                fetched => Register(fetched?.Clip, SongFiles.Unavailable(song.linkMP3, reason)), null, SongFiles.Timeout,
                isCacheWWW: false, failCallback: why => reason = why);
        }

        // Once at most: a copy fetched in place of a bad one is the server's word.
        void LoadFromService(bool mayFetchAgain = true) => ZORHelperBase.Instance.LoadMp3(
            song.zorID,
            message =>
            {
                Log.Error($"Load mp3 from ZOR failed id {song.zorID}, {message}");
                Refuse(message);
            },
            (download, savedPath) => ZORHelperBase.Instance.StartRoutine(Decode(savedPath, (clip, why) =>
            {
                // The bad copy is gone by now, so the service fetches the music as if it had never been kept.
                if (clip is null && mayFetchAgain && IsKeptCopy(download))
                {
                    Log.Alert($"The kept music of song {song.zorID} cannot be used and is fetched again: {why}");
                    LoadFromService(mayFetchAgain: false);
                }
                else
                {
                    Register(clip, why);
                }
            })));

        void Refuse(string why) => Register(null, why);

        void Register(AudioClip? clip, string why = "The music could not be loaded.")
        {
            if (request != latestMusicRequest)
            {
                return;
            }

            if (clip is null)
            {
                SongScreens.ExplainFailure(why);
            }
            else
            {
                SoundManager.Current.LoadSound(GSystem.MAIN_SOUND_NAME, clip);
            }

            answer(clip is not null);
        }
    }

    /// <summary>Whether the service served its copy from the writable folder, rather than from its server.</summary>
    private static bool IsKeptCopy(Corvanes.ZOR.ExtraInfoDownload download) => download.webRequest is { } kept && !Addresses.IsWeb(kept.Url);

    private static IEnumerator<Wait> Decode(string path, Action<AudioClip?, string> onDone)
    {
        var decoding = Background.Run(() =>
            (Clip: Corvanes.ZOR.Utilities.GetAudioClipCompressed(path, out var reason), Reason: reason));
        LoadWatch.Track(decoding);
        yield return Wait.For(decoding);
        var (clip, reason) = decoding.Result;
        if (clip is null)
        {
            // The service's copies are kept for good, so one that does not play must not stay.
            ZORHelperBase.Instance.DropFile(path);
        }

        onDone(clip, $"The music could not be loaded. {reason}".TrimEnd());
    }
}
