using Stagecore.Storage;

namespace Corvanes.ZOR;

/// <summary>Everything in which a request for a song's music differs from one for its note data.</summary>
internal sealed record SongFileKind
{
    public static readonly SongFileKind Mp3 = new()
    {
        Operation = nameof(ZORSDK.GetFileMp3),
        Accepts = Utilities.acceptMp3,
        TryTimeout = 5,
        SizeLimit = SizeLimits.Music,
        SongMissing = EventCallback.SongDataEmpty,
        FileMissing = EventCallback.ContentLinkMp3NotFound,
        ConfigMissing = EventCallback.config_not_found_mp3,
        TimedOut = EventCallback.get_mp3_timeout,
        TimedOutReason = EventCallback.getMp3FileTimeOut,
        DownloadFailed = "Failed to download mp3 file.",
        FindLink = (sdk, songId, retryTime) => sdk.interstitialProviders.GetFileMp3(sdk.GetFileMp3Complete, songId, retryTime),
        ReportStart = sdk => sdk.SendEventGetMp3Start,
        ReportLink = sdk => sdk.SendEventStartDownloadMp3Link,
        ReportDownloadStart = sdk => sdk.SendEventDownloadContentMp3Start,
        ReportDownloadFinish = sdk => sdk.SendEventDownloadContentMp3Finish,
        ReportSuccess = sdk => sdk.SendEventGetMp3Success,
        ReportFailure = sdk => sdk.SendEventGetMp3Fail,
    };

    public static readonly SongFileKind Midi = new()
    {
        Operation = nameof(ZORSDK.GetFileMidi),
        Accepts = fileType => Utilities.acceptBlueprint(fileType) || Utilities.acceptBin(fileType),
        TryTimeout = 5,
        SizeLimit = SizeLimits.Midi,
        SumsProgress = true,
        SongMissing = EventCallback.midiSongIdNull,
        FileMissing = EventCallback.ContentLinkMidiNotFound,
        ConfigMissing = EventCallback.config_not_found_midi,
        TimedOut = EventCallback.get_midi_timeout,
        TimedOutReason = EventCallback.get_midi_timeout,
        DownloadFailed = "Failed to download midi file.",
        FindLink = (sdk, songId, retryTime) => sdk.interstitialProviders.GetFileMidi(sdk.GetFileMidiComplete, songId, retryTime),
        ReportStart = sdk => sdk.SendEventGetMidiStart,
        ReportLink = sdk => sdk.SendEventStartDownloadMidiLink,
        ReportDownloadStart = sdk => sdk.SendEventDownloadContentMidiStart,
        ReportDownloadFinish = sdk => sdk.SendEventDownloadContentMidiFinish,
        ReportSuccess = sdk => sdk.SendEventGetMidiSuccess,
        ReportFailure = sdk => sdk.SendEventGetMidiFail,
    };

    public required string Operation { get; init; }

    public required Predicate<string> Accepts { get; init; }

    /// <summary>Seconds in which next to nothing arrives before a try is given up; all the tries fit inside a song's load.</summary>
    public required float TryTimeout { get; init; }

    public required long SizeLimit { get; init; }

    /// <summary>Whether the progress listener hears 1 plus every frame's progress so far, rather than the progress.</summary>
    public bool SumsProgress { get; init; }

    public required string SongMissing { get; init; }

    public required string FileMissing { get; init; }

    public required string ConfigMissing { get; init; }

    public required string TimedOut { get; init; }

    /// <summary>What the failure report says, where the caller is told <see cref="TimedOut"/> or why the download failed.</summary>
    public required string TimedOutReason { get; init; }

    /// <summary>Told to the caller, followed by the reason, when the last try failed for another reason than time.</summary>
    public required string DownloadFailed { get; init; }

    public required Action<ZORSDK, string, int> FindLink { get; init; }

    public required Func<ZORSDK, Action<string>> ReportStart { get; init; }

    public required Func<ZORSDK, Action<string, string>> ReportLink { get; init; }

    public required Func<ZORSDK, Action<string>> ReportDownloadStart { get; init; }

    public required Func<ZORSDK, Action<string, int, int>> ReportDownloadFinish { get; init; }

    public required Func<ZORSDK, Action<string, int, int>> ReportSuccess { get; init; }

    public required Func<ZORSDK, Action<string, string>> ReportFailure { get; init; }
}
