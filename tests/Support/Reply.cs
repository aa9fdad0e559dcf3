using System.Net;
using System.Text;

namespace TestSupport;

/// <summary>What a <see cref="LoopbackServer"/> does with a request.</summary>
public sealed record Reply(int Code, byte[] Body)
{
    private static readonly Task Never = new TaskCompletionSource().Task;

    /// <summary>Keeps the connection open and never answers.</summary>
    public static Reply Stall => Status(200) with { After = Never };

    /// <summary>Closes the connection in the middle of the body. One closed sooner the client would try again by itself.</summary>
    public static Reply Drop => Ok("cut short") with { AnnouncedLength = 1000 };

    /// <summary>
    /// Sends chunks of this body, without naming a length, for as long as the client reads: as fast as the socket takes
    /// them, or at <see cref="BytesPerSecond"/>.
    /// </summary>
    public static Reply Endless(byte[] chunk) => Ok(chunk) with { IsEndless = true };

    /// <summary>Nothing is sent until this has completed.</summary>
    public Task After { get; init; } = Task.CompletedTask;

    /// <summary>The second half of the body is not sent until this has completed.</summary>
    public Task SecondHalfAfter { get; init; } = Task.CompletedTask;

    public long? AnnouncedLength { get; init; }

    /// <summary>Sends the body at about this rate, as over a slow link; 0 sends it as fast as the socket takes it.</summary>
    public int BytesPerSecond { get; init; }

    /// <summary>Answers and sends the body as this link does, in place of <see cref="BytesPerSecond"/>.</summary>
    public SlowLink? Link { get; init; }

    private bool IsEndless { get; init; }

    private bool IsRaw { get; init; }

    private string Headers { get; init; } = "";

    public static Reply Ok(string text) => Status(200, text);

    public static Reply Ok(byte[] bytes) => new(200, bytes);

    public static Reply Status(int code, string text = "") => new(code, Encoding.UTF8.GetBytes(text));

    /// <summary>Writes these bytes and nothing else, as a server from before status lines, or a broken one, does.</summary>
    public static Reply Raw(byte[] bytes) => new(0, bytes) { IsRaw = true };

    public Reply WithHeader(string name, string value) => this with { Headers = $"{Headers}{name}: {value}\r\n" };

    internal async Task WriteTo(Stream stream, CancellationToken stop)
    {
        await After.WaitAsync(stop);
        if (IsEndless)
        {
            await SendForever(stream, stop);
            return;
        }

        if (IsRaw)
        {
            await stream.WriteAsync(Body, stop);
            return;
        }

        var head = Encoding.UTF8.GetBytes($"HTTP/1.1 {Code} {(HttpStatusCode)Code}\r\n{Headers}"
            + $"Content-Length: {AnnouncedLength ?? Body.Length}\r\nConnection: close\r\n\r\n");
        if (Link is not null)
        {
            await Link.Send(stream, head, Body, stop);
            return;
        }

        await stream.WriteAsync(head, stop);
        await Send(stream, Body.AsMemory(0, Body.Length / 2), stop);
        await SecondHalfAfter.WaitAsync(stop);
        await Send(stream, Body.AsMemory(Body.Length / 2), stop);
    }

    private async Task SendForever(Stream stream, CancellationToken stop)
    {
        await stream.WriteAsync(Encoding.UTF8.GetBytes($"HTTP/1.1 {Code} {(HttpStatusCode)Code}\r\n{Headers}Transfer-Encoding: chunked\r\n\r\n"), stop);
        var chunk = Encoding.UTF8.GetBytes($"{Body.Length:x}\r\n").Concat(Body).Concat("\r\n"u8.ToArray()).ToArray();
        var pause = BytesPerSecond > 0 ? TimeSpan.FromSeconds((double)Body.Length / BytesPerSecond) : TimeSpan.Zero;
        while (true)
        {
            await stream.WriteAsync(chunk, stop);
            if (pause > TimeSpan.Zero)
            {
                await stream.FlushAsync(stop);
                await Task.Delay(pause, stop);
            }
        }
    }

    private async Task Send(Stream stream, ReadOnlyMemory<byte> bytes, CancellationToken stop)
    {
        if (BytesPerSecond <= 0)
        {
            await stream.WriteAsync(bytes, stop);
            return;
        }

        // Tenths of a second keep the rate even without flooding the socket's buffer ahead of the clock.
        var chunk = Math.Max(1, BytesPerSecond / 10);
        var started = System.Diagnostics.Stopwatch.StartNew();
        for (var sent = 0; sent < bytes.Length; sent += chunk)
        {
            var piece = bytes.Slice(sent, Math.Min(chunk, bytes.Length - sent));
            await stream.WriteAsync(piece, stop);
            await stream.FlushAsync(stop);
            var due = TimeSpan.FromSeconds((double)(sent + piece.Length) / BytesPerSecond);
            if (due > started.Elapsed)
            {
                await Task.Delay(due - started.Elapsed, stop);
            }
        }
    }
}
