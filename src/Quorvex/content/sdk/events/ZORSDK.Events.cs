/*
 * Forwards the SDK's events to the provider, with every method going through Trigger first.
 * Trigger traces the call and returns null when the SDK is not valid, and the ?. after it then
 * drops the event without an error. Song events are public for the game to call, while those for
 * configuration and downloads are internal to the assembly. A new event needs a method here and
 * one of the same shape on IProvider.
 */
using System.Runtime.CompilerServices;

namespace Corvanes.ZOR;

public sealed partial class ZORSDK
{
    public void SendEventSongRequest(string songID) => Trigger()?.SendEventSongRequest(songID);

    public void SendEventSongStart(string songID, int level, string unlock) => Trigger()?.SendEventSongStart(songID, level, unlock);

    public void SendEventSongEnd(string songID, int level, string unlock) => Trigger()?.SendEventSongEnd(songID, level, unlock);

    public void SendEventSongFail(string songID, int level, string unlock) => Trigger()?.SendEventSongFail(songID, level, unlock);

    public void SendEventSongResult(string songID, int level, string unlock, int playtime)
    {
        // Set before forwarding, because the provider copies Share.PlayType into the report while
        // it builds it. The value stays after the call, so later play reports carry it too until
        // something else changes it. It is set even when Trigger then drops the event.
        Share.PlayType = Share.Replay;
        Trigger()?.SendEventSongResult(songID, level, unlock, playtime);
    }

    internal void SendEventConfigFail(string reason) => Trigger()?.SendEventConfigFail(reason);

    internal void SendEventGetMp3Start(string songID) => Trigger()?.SendEventGetMp3Start(songID);

    internal void SendEventStartDownloadMp3Link(string songID, string url) =>
        Trigger()?.SendEventStartDownloadMp3Link(songID, url);

    internal void SendEventDownloadContentMp3Start(string songID) => Trigger()?.SendEventDownloadContentMp3Start(songID);

    internal void SendEventGetMp3Fail(string songID, string reason) => Trigger()?.SendEventGetMp3Fail(songID, reason);

    internal void SendEventGetMp3Success(string songID, int responseTime, int retryTime) =>
        Trigger()?.SendEventGetMp3Success(songID, responseTime, retryTime);

    internal void SendEventDownloadContentMp3Finish(string songID, int responseTime, int retryTime) =>
        Trigger()?.SendEventDownloadContentMp3Finish(songID, responseTime, retryTime);

    internal void SendEventGetMidiStart(string songID) => Trigger()?.SendEventGetMidiStart(songID);

    internal void SendEventStartDownloadMidiLink(string songID, string url) =>
        Trigger()?.SendEventStartDownloadMidiLink(songID, url);

    internal void SendEventDownloadContentMidiStart(string songID) => Trigger()?.SendEventDownloadContentMidiStart(songID);

    internal void SendEventGetMidiFail(string songID, string reason) => Trigger()?.SendEventGetMidiFail(songID, reason);

    internal void SendEventGetMidiSuccess(string songID, int responseTime, int retryTime) =>
        Trigger()?.SendEventGetMidiSuccess(songID, responseTime, retryTime);

    internal void SendEventDownloadContentMidiFinish(string songID, int responseTime, int retryTime) =>
        Trigger()?.SendEventDownloadContentMidiFinish(songID, responseTime, retryTime);

    /// <summary>Traces the calling operation, and gives the provider to forward it to when the key is valid.</summary>
    private IProvider? Trigger([CallerMemberName] string operation = "")
    {
        // Traced before the key is checked, so a dropped event still leaves a line such as
        // "Trigger SendEventSongEnd". When it is forwarded and sent, the provider traces the
        // operation again.
        Utilities.OnTrace("Trigger " + operation);
        return isValidSDK() ? interstitialProviders : null;
    }
}
