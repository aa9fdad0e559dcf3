/*
 * Supplies the configuration and turns song ids into links. Initialize runs as a routine: on a
 * mobile device it starts GetFileConfig, which publishes the local copy through Share, then asks
 * the service for a newer file. Adopt publishes and saves what arrives. The listener hears of the
 * download's outcome only if there was no local copy to report. GetFileMp3 and GetFileMidi read
 * what Share holds and call back before they return.
 */
using System.Security.Cryptography;
using System.Text;
using Stagecore.Net;
using Stagecore.Storage;

namespace Corvanes.ZOR;

/// <summary>Reads the configuration from the local copy, asks the service for a newer one, and looks up songs in it.</summary>
public sealed partial class ZORProvider : IProvider
{
    private const float ConfigTryTimeout = 30;
    private const float InitializationTime = 1;

    /// <summary>The preference that says which address and text the remembered "Last-Modified" belongs to.</summary>
    private const string LastModifiedOf = "Last-Modified-Of";

    private bool initialized;
    private string contentMp3Id = "";
    private string contentMidiId = "";
    private string DeviceAdvertisingId = "";

    public bool isGettingConfig { get; private set; }

    public IEnumerator<Wait> Initialize(Action<InitConfig?, string> onInitComplete, string keyZor, string urlGetConfig)
    {
        Utilities.OnTrace("ZOR SDK send events: " + (DISABLE_EVENT ? "NO" : "YES"));
        initialized = true;
        if (Utilities.IsIOSorAndroid())
        {
            // The id stored earlier is used at once, so the configuration need not wait for the
            // device's answer; a new id is stored for later runs.
            DeviceAdvertisingId = Preferences.GetString(EventData.DEVICE_ADVERTISING_ID);
            Device.RequestAdvertisingId((id, _, _) =>
            {
                DeviceAdvertisingId = id;
                Preferences.SetString(EventData.DEVICE_ADVERTISING_ID, id);
            });
            GetFileConfig(onInitComplete, urlGetConfig, DeviceAdvertisingId);
        }

        // WaitForConfig waits for this routine, so this second is the time a download gets before
        // a song request checks for a configuration.
        yield return Wait.Seconds(InitializationTime);
    }

    public bool IsInitReady() => initialized;

    public void GetFileMp3(Action<bool, string> onComplete, string songID, int retryTime) =>
        FindLink(SongFileKind.Mp3, songID, ref contentMp3Id, onComplete);

    public void GetFileMidi(Action<bool, string> onComplete, string songID, int retryTime) =>
        FindLink(SongFileKind.Midi, songID, ref contentMidiId, onComplete);

    private static void FindLink(SongFileKind kind, string songID, ref string contentId, Action<bool, string> onComplete)
    {
        var song = Share.GetCrossElementSong(songID);
        // The first file in list order whose type the kind accepts wins. An unlisted song and a
        // listed song without such a file give different messages.
        if (song?.content_link.Find(file => kind.Accepts(file.file_type)) is not { } content)
        {
            onComplete(false, song is null ? kind.SongMissing : kind.FileMissing);
            return;
        }

        // The two parts are joined as they stand, with no slash added: "media/" and "a.mp3" give
        // "media/a.mp3".
        var url = Share.GetConfigLink() + content.content_link;
        var refusal = Addresses.IsWeb(url) ? Utilities.RefusalOfSongFileName(Utilities.GetLocalFileName(url)) : "it is no web address";
        if (refusal is not null)
        {
            // The song is listed with a file of its kind, so the caller hears why its link cannot be used.
            var named = Addresses.Named(url);
            Log.Error($"The link of song {songID} is refused, as {refusal}: {named}");
            onComplete(false, $"The link \"{named}\" is refused, as {refusal}.");
            return;
        }

        contentId = content.id;
        onComplete(true, url);
    }

    /// <summary>
    /// Hashes address and text together, so a change of either one gives another fingerprint.
    /// </summary>
    private static string Fingerprint(string url, string text) =>
        Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(url + text)));

    private void GetFileConfig(Action<InitConfig?, string> onInitComplete, string urlGetConfig, string advertising)
    {
        var began = Time.Real;
        SendEventConfigStart(advertising);
        var localText = Utilities.GetAndCheckLocalFileWithStreamingAsset(urlGetConfig);
        var local = InitConfig.Parse(localText);
        if (local is not null)
        {
            Share.SetInHouseZorInitConfig(local);
            Complete(local);
        }

        // "Not modified" is an answer only about the file that we hold; about any other it would leave us without it for good.
        var held = Fingerprint(urlGetConfig, localText);
        // With no stored fingerprint, GetString returns held itself, which counts as a match. The
        // remembered date is dropped only if the local copy cannot be parsed or a stored
        // fingerprint differs.
        if (local is null || Preferences.GetString(LastModifiedOf, held) != held)
        {
            Preferences.DeleteKey(DownloadFileUtil.LAST_MODIFIED);
        }

        isGettingConfig = true;
        DownloadFileUtil.Instance?.OnDownloadFile(
            urlGetConfig, OnDownloaded, (error, _, _) => Utilities.OnTrace("[GetFileConfigFail] " + error), null,
            ConfigTryTimeout, ZORSDK.MAX_RETRY_CONNECT, DownloadFileUtil.TypeCacheHeader.Cache, SizeLimits.Config);

        void OnDownloaded(ExtraInfoDownload? download)
        {
            isGettingConfig = false;
            // Three answers are told apart: bytes are a new file, a download without bytes means
            // nothing changed, and null means failure. Failure reaches the listener only without a
            // local copy, since otherwise success has already been reported.
            if (download is { bytes.Length: > 0 })
            {
                Adopt(download.bytes, download.text);
            }
            else if (download is not null)
            {
                Log.Info("Config not update due to no changes");
            }
            else
            {
                Log.Info("Downloading Config failed ");
                if (local is null)
                {
                    onInitComplete(null, EventCallback.getConfigNull);
                    SendEventConfigFail(EventCallback.getConfigNull);
                }
            }
        }

        void Adopt(byte[] file, string text)
        {
            // Stored before the file is judged. If the file is then rejected, the next fingerprint
            // of the kept copy differs from this one, so the remembered date is dropped and the
            // file is requested afresh.
            Preferences.SetString(LastModifiedOf, Fingerprint(urlGetConfig, text));
            var config = InitConfig.Parse(text);
            // A copy that has a bundle id is never replaced by a file that lacks one or cannot be
            // parsed.
            if (local is { bundle_id.Length: > 0 } && config is not { bundle_id.Length: > 0 })
            {
                Log.Error($"{EventCallback.parse_config_failed} The local copy is kept.");
                return;
            }

            if (config is not null)
            {
                Share.SetInHouseZorInitConfig(config);
            }

            Utilities.SaveFile(file, InitConfig.FileName);
            if (local is null)
            {
                Complete(config);
            }
        }

        void Complete(InitConfig? config)
        {
            onInitComplete(config, "");
            SendEventConfigSuccess(EventData.ResponseTime(began), retryTime: 1);
        }
    }
}
