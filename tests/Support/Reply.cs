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

    /// <summary>Nothing is sent until this has completed.</summary>
    public Task After { get; init; } = Task.CompletedTask;

    /// <summary>The second half of the body is not sent until this has completed.</summary>
    public Task SecondHalfAfter { get; init; } = Task.CompletedTask;

    public long? AnnouncedLength { get; init; }

    private string Headers { get; init; } = "";

    public static Reply Ok(string text) => Status(200, text);

    public static Reply Ok(byte[] bytes) => new(200, bytes);

    public static Reply Status(int code, string text = "") => new(code, Encoding.UTF8.GetBytes(text));

    public Reply WithHeader(string name, string value) => this with { Headers = $"{Headers}{name}: {value}\r\n" };

    internal async Task WriteTo(Stream stream, CancellationToken stop)
    {
        await After.WaitAsync(stop);
        var head = $"HTTP/1.1 {Code} {(HttpStatusCode)Code}\r\n{Headers}"
            + $"Content-Length: {AnnouncedLength ?? Body.Length}\r\nConnection: close\r\n\r\n";
        await stream.WriteAsync((byte[])[.. Encoding.UTF8.GetBytes(head), .. Body[..(Body.Length / 2)]], stop);
        await SecondHalfAfter.WaitAsync(stop);
        await stream.WriteAsync(Body.AsMemory(Body.Length / 2), stop);
    }
}
