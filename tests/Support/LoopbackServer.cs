using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace TestSupport;

/// <summary>A real HTTP server on this machine that records its requests. A path without a route answers 404.</summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource stopping = new();
    private readonly ConcurrentDictionary<string, Func<ReceivedRequest, Reply>> routes = new();
    private readonly ConcurrentQueue<ReceivedRequest> requests = new();
    private int openConnections;

    public LoopbackServer()
    {
        listener.Start();
        Address = $"http://127.0.0.1:{((IPEndPoint)listener.LocalEndpoint).Port}";
        _ = Task.Run(Accept);
    }

    /// <summary>Scheme, host and port, without a closing slash.</summary>
    public string Address { get; }

    /// <summary>The address of a port on this machine on which nothing listens, so that a connection is refused.</summary>
    public static string Refusing
    {
        get
        {
            var probe = new TcpListener(IPAddress.Loopback, 0);
            probe.Start();
            var port = ((IPEndPoint)probe.LocalEndpoint).Port;
            probe.Stop();
            return $"http://127.0.0.1:{port}";
        }
    }

    public IReadOnlyList<ReceivedRequest> Requests => [.. requests];

    /// <summary>Connections that are still being served: a reply still under way ends when its client goes away.</summary>
    public int OpenConnections => Volatile.Read(ref openConnections);

    public IReadOnlyList<string> Paths => [.. requests.Select(request => request.Path)];

    /// <summary>Gives the replies in turn and the last one from then on. Returns the path's whole address.</summary>
    public string On(string path, params Reply[] replies)
    {
        var answered = 0;
        return On(path, _ => replies[Math.Min(Interlocked.Increment(ref answered), replies.Length) - 1]);
    }

    /// <summary>The function runs on a worker thread. Returns the path's whole address.</summary>
    public string On(string path, Func<ReceivedRequest, Reply> answer)
    {
        routes[path] = answer;
        return Address + path;
    }

    /// <summary>Drops every connection and refuses new ones. A test may call it early to take the server away.</summary>
    public void Dispose()
    {
        stopping.Cancel();
        listener.Dispose();
    }

    private static async Task<ReceivedRequest> Read(Stream stream, CancellationToken stop)
    {
        // Latin-1 keeps one character for each byte, so that the body can be counted by its announced length.
        using var reader = new StreamReader(stream, Encoding.Latin1, false, leaveOpen: true);
        var start = (await reader.ReadLineAsync(stop) ?? throw new EndOfStreamException()).Split(' ');
        var headers = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        while ((await reader.ReadLineAsync(stop))?.Split(':', 2) is [var name, var value])
        {
            headers[name] = value.Trim();
        }

        var body = new char[int.Parse(headers.GetValueOrDefault("Content-Length", "0"))];
        if (body.Length > 0)
        {
            await reader.ReadBlockAsync(body, stop);
        }

        return new ReceivedRequest(start[0], start[1], headers, Encoding.UTF8.GetString(Encoding.Latin1.GetBytes(body)));
    }

    private async Task Accept()
    {
        try
        {
            while (true)
            {
                _ = Serve(await listener.AcceptTcpClientAsync(stopping.Token));
            }
        }
        catch (Exception) when (stopping.IsCancellationRequested)
        {
        }
    }

    private async Task Serve(TcpClient client)
    {
        using var connection = client;
        Interlocked.Increment(ref openConnections);
        try
        {
            var stream = connection.GetStream();
            var request = await Read(stream, stopping.Token);
            requests.Enqueue(request);
            var reply = routes.TryGetValue(request.Path, out var answer) ? answer(request) : Reply.Status(404);
            await reply.WriteTo(stream, stopping.Token);
        }
        catch (Exception exception) when (exception is IOException or OperationCanceledException)
        {
            // The client went away, or the test is over.
        }
        finally
        {
            Interlocked.Decrement(ref openConnections);
        }
    }
}

/// <summary>One request as it arrived. The target is the path and query as sent, still percent-encoded.</summary>
public sealed record ReceivedRequest(string Method, string Target, IReadOnlyDictionary<string, string> Headers, string Body)
{
    public string Path => Uri.UnescapeDataString(Target.Split('?')[0]);

    public string? Header(string name) => Headers.GetValueOrDefault(name);

    public string? Query(string name) =>
        System.Web.HttpUtility.ParseQueryString(Target.Split('?', 2) is [_, var query] ? query : "")[name];

    public string? Field(string name) => System.Web.HttpUtility.ParseQueryString(Body)[name];
}
