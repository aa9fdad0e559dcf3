using Stagecore.Audio;
using Stagecore.Rendering;
using Stagecore.Storage;

namespace Stagecore.Net;

/// <summary>Fetches one address off the main thread. A routine sends it and polls it; nothing is thrown at the caller.</summary>
public sealed partial class WebRequest
{
    /// <summary>A peer that says nothing for this long is given up, whatever the time-out.</summary>
    private const double LongestSilence = 30;
    /// <summary>
    /// Real seconds that a request has from its sending to its decoded content when it names no time-out of its own: a
    /// server that keeps a trickle going, or a decoder that never ends, must not hold a request for the rest of the run.
    /// </summary>
    public const double LongestTransfer = 180;
    /// <summary>
    /// Seconds from a body's first bytes before its rate tells whether the rest can still come in time: a link may be slow
    /// to wake, and speed up once it has. The verdict must then hold for a whole <see cref="ArrivalRate.Window"/>, so that
    /// a moment's dip is none, and a slow first stretch of nearly half a minute still plays.
    /// </summary>
    private const double RateGrace = 20;
    /// <summary>
    /// Bytes that must arrive for a wait to count as progress: a server that drips a byte now and then has stalled as
    /// surely as one that sends nothing.
    /// </summary>
    public const int SmallestProgress = 512;
    /// <summary>The <see cref="Error"/> of a request that ran out of time.</summary>
    public const string TimeoutError = "Request timeout";
    /// <summary>The <see cref="Error"/> of a request that its caller ended.</summary>
    public const string AbortError = "Request aborted";
    private const string MissingFile = "There is no such file.";

    private readonly Func<byte[], object>? decode;
    private readonly IReadOnlyDictionary<string, string>? form;
    private readonly ArrivalRate arrival = new();
    private Task<Outcome>? work;
    private Outcome? outcome;
    private long sentInFrame;
    private double sentAt;
    private long movedBytes;
    private double movedAt;
    private double finishBy;
    private double tooSlowSince = double.NaN;

    private WebRequest(string url, Func<byte[], object>? decode = null, IReadOnlyDictionary<string, string>? form = null) =>
        (Url, this.decode, this.form) = (url, decode, form);

    public string Url { get; }

    public Dictionary<string, string> Headers { get; } = new(StringComparer.OrdinalIgnoreCase);

    /// <summary>How many bytes the answer may have: a limit that fits the kind of file, so that a flood costs no more.</summary>
    public long Limit { get; set; } = SizeLimits.Download;

    /// <summary>Real seconds that a server has for its whole answer; 0 for <see cref="LongestTransfer"/>.</summary>
    public float TimeoutSeconds { get; set; }

    /// <summary>
    /// The real time by which the whole answer must be in to be of use, such as the end of the load that waits for it. The
    /// end of the request's own time comes first when it is sooner.
    /// </summary>
    public double FinishBy
    {
        get => Math.Min(finishBy > 0 ? finishBy : double.MaxValue, sentAt + OwnTime);
        set => finishBy = value;
    }

    /// <summary>Never in the frame of the sending, so that a quick answer takes the same road as a slow one.</summary>
    public bool IsDone => (outcome ??= Poll()) is not null;

    /// <summary>False for a file, and once the whole answer has arrived and is only being decoded.</summary>
    public bool IsAwaitingServer => isAwaitingServer;

    /// <summary>For a routine to yield.</summary>
    public Wait Finished => Wait.Until(() => IsDone);

    /// <summary>From 0 to 1; it stays 0 until the end when the server names no length.</summary>
    public float Progress => IsDone ? 1f : progress;

    /// <summary>How much of the body has arrived, whether or not the server named its length.</summary>
    public long BytesReceived => Interlocked.Read(ref bytesReceived);

    /// <summary>The length of the whole body, as far as it is known: 0 until some of it has come with a length named.</summary>
    public long BytesExpected => progress > 0f ? (long)Math.Round(BytesReceived / (double)progress) : 0;

    /// <summary>Real seconds since the request was sent.</summary>
    public double SecondsUnderWay => Time.Real - sentAt;

    /// <summary>Why the request failed: no answer, a status other than 200 (or 304 when asked), or content that does not decode. Null otherwise.</summary>
    public string? Error => outcome?.Error;

    public bool TimedOut => Error == TimeoutError;

    public bool Aborted => Error == AbortError;

    /// <summary>Given up because, at no rate its body has shown, could the rest have come by <see cref="FinishBy"/>.</summary>
    public bool CameTooSlowly => outcome?.IsTooSlow == true;

    /// <summary>The HTTP status; 200 for a file, and 0 when no answer came.</summary>
    public int Status => outcome?.Status ?? 0;

    public byte[] Bytes => outcome?.Body ?? [];

    public string Text => Utf8.Text(Bytes);

    private double OwnTime => TimeoutSeconds > 0 ? TimeoutSeconds : LongestTransfer;

    public AudioClip? Clip => outcome?.Content as AudioClip;

    public Texture? Texture => outcome?.Content as Texture;

    public static WebRequest Get(string url) => new(url);

    /// <summary>The format of the sound is told from its bytes, not from its name.</summary>
    /// <param name="budget">What the samples are drawn from, when the clip is one of a set that is limited together.</param>
    public static WebRequest GetClip(string url, SampleBudget? budget = null) =>
        new(url, bytes => AudioClip.Decode(bytes, Path.GetFileNameWithoutExtension(url), budget));

    public static WebRequest GetTexture(string url) => new(url, bytes => Texture.Decode(bytes));

    public static WebRequest Post(string url, IReadOnlyDictionary<string, string> form) => new(url, form: form);

    public string? ResponseHeader(string name) => outcome?.Headers?.GetValueOrDefault(name);

    public WebRequest Send()
    {
        sentInFrame = Time.FrameCount;
        sentAt = lastHeardAt = movedAt = Time.Real;
        isAwaitingServer = Addresses.IsWeb(Url);
        work = isAwaitingServer ? Background.RunRemote(FetchFromServer) : Background.Run(ReadFile);
        return this;
    }

    /// <summary>Ends a request that is not done yet as a failure.</summary>
    public void Abort() => outcome ??= GiveUp(AbortError);

    /// <summary>Ends a request that is not done yet as timed out, for a caller that keeps its own time.</summary>
    public void TimeOut() => outcome ??= GiveUp(TimeoutError);

    private Outcome? Poll()
    {
        if (work is null || Time.FrameCount == sentInFrame)
        {
            return null;
        }

        if (work.IsCompleted)
        {
            return Settled(work.Result);
        }

        var now = Time.Real;
        var received = BytesReceived;
        if (received >= movedBytes + SmallestProgress)
        {
            (movedBytes, movedAt) = (received, Volatile.Read(ref lastHeardAt));
        }

        arrival.Add(now, received);
        var limit = OwnTime;
        if (!isAwaitingServer)
        {
            return now - sentAt > limit ? GiveUp($"Reading the file took more than {Numbers.Text((int)limit)} seconds.") : null;
        }

        return now - sentAt > limit || now - movedAt > LongestSilence ? GiveUp(TimeoutError)
            : CannotFinish(now, received) ? GiveUp(TooSlow(now - sentAt)) with { IsTooSlow = true }
            : null;
    }

    /// <summary>
    /// For a whole window now, neither the rate of the body's recent seconds nor its rate since its first bytes could have
    /// brought the rest of a body whose length is known by <see cref="FinishBy"/>. A body that has stopped for a window is
    /// left to <see cref="LongestSilence"/>, and its rates count anew once it comes again.
    /// </summary>
    private bool CannotFinish(double now, long received)
    {
        var expected = BytesExpected;
        var bestRate = Math.Max(arrival.BytesPerSecond(now, received), arrival.BytesPerSecondSinceFirst(now, received));
        var isShort = expected > received && now - movedAt < ArrivalRate.Window && arrival.SecondsArriving(now) >= RateGrace
            && bestRate * (FinishBy - now) < expected - received;
        tooSlowSince = !isShort ? double.NaN : double.IsNaN(tooSlowSince) ? now : tooSlowSince;
        return isShort && now - tooSlowSince >= ArrivalRate.Window;
    }

    private string TooSlow(double elapsed) =>
        $"The server sends too slowly: {SizeText(BytesReceived)} of {SizeText(BytesExpected)} came in {Numbers.Text((int)elapsed)} seconds.";

    /// <summary>A size in words for the player, such as "1.4 MB".</summary>
    public static string SizeText(long bytes) => bytes switch
    {
        < 1_000 => $"{Numbers.Text(bytes)} bytes",
        < 1_000_000 => $"{Numbers.Text(bytes / 1e3, "0.#")} KB",
        _ => $"{Numbers.Text(bytes / 1e6, "0.#")} MB",
    };

    /// <summary>A refused answer keeps no body, so that its memory can go.</summary>
    private Outcome Settled(Outcome result)
    {
        // The finished work holds the answer as it came.
        Runtime.Current.Work.Forget(work!);
        work = null;
        if (result.Error is null)
        {
            return result;
        }

        result = result with { Body = null };
        SizeLimits.ReleaseRefused(BytesReceived);
        return result;
    }

    private Outcome GiveUp(string reason)
    {
        abort.Cancel();
        return new Outcome { Error = reason };
    }

    private sealed record Outcome
    {
        public int Status { get; init; }

        public string? Error { get; init; }

        public bool IsTooSlow { get; init; }

        public byte[]? Body { get; init; }

        public object? Content { get; init; }

        public Dictionary<string, string>? Headers { get; init; }
    }
}
