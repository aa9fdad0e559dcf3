using System.Net.Sockets;
using System.Security.Authentication;
using Stagecore.Storage;

namespace Stagecore.Net;

public sealed partial class WebRequest
{
    private readonly CancellationTokenSource abort = new();
    private volatile bool isAwaitingServer;
    private volatile float progress;
    private double lastHeardAt;
    private long bytesReceived;

    private Outcome ReadFile()
    {
        try
        {
            return Decoded(new Outcome { Status = 200, Body = SizeLimits.ReadFile(Addresses.LocalPath(Url), Limit) });
        }
        catch (Exception exception) when (exception.IsFileFailure())
        {
            return new Outcome { Error = FileFailure(exception) };
        }
    }

    /// <summary>The system's own words for these name the whole path, which tells of the player's machine.</summary>
    private static string FileFailure(Exception exception) => exception switch
    {
        FileNotFoundException or DirectoryNotFoundException => MissingFile,
        PathTooLongException => "The file's name is too long.",
        UnauthorizedAccessException => "The file may not be read.",
        _ => exception.Message,
    };

    private async Task<Outcome> FetchFromServer()
    {
        using var stop = CancellationTokenSource.CreateLinkedTokenSource(abort.Token, Background.Ending);
        try
        {
            using var message = BuildMessage();
            using var response = await Http.Client.SendAsync(message, HttpCompletionOption.ResponseHeadersRead, stop.Token);
            var status = (int)response.StatusCode;
            var error = IsAnswered(status) ? null : $"The server answered {status} {response.ReasonPhrase}.";
            var answer = new Outcome
            {
                Status = status,
                Error = error,
                Headers = response.Headers.NonValidated.Concat(response.Content.Headers.NonValidated)
                    .ToDictionary(header => header.Key, header => header.Value.ToString(), StringComparer.OrdinalIgnoreCase),
                Body = await ReadBody(response.Content, isKept: error is null, stop.Token),
            };

            isAwaitingServer = false;
            return decode is null || answer.Error is not null ? answer : await Background.Run(() => Decoded(answer));
        }
        catch (Exception exception)
        {
            // Whatever a peer or an address provokes in the client is this request's failure, not the program's.
            return new Outcome { Error = Described(exception) };
        }
    }

    /// <summary>
    /// A file is asked for whole, so only a 200 brings it: a 206 or a 204 would hand over part of it, or nothing, as if it
    /// were all. A 304 says that the copy at hand is current, and is an answer only to a request that named that copy. A
    /// form is accepted by any answer below 400.
    /// </summary>
    private bool IsAnswered(int status) =>
        form is not null ? status < 400 : status == 200 || (status == 304 && IsConditional);

    private bool IsConditional => Headers.ContainsKey("If-Modified-Since") || Headers.ContainsKey("If-None-Match");

    /// <summary>In words that tell whoever put the file there what to mend.</summary>
    private static string Described(Exception exception) => exception switch
    {
        HttpRequestException { InnerException: SocketException { SocketErrorCode: SocketError.ConnectionRefused } } =>
            "The server refused the connection.",
        HttpIOException { HttpRequestError: HttpRequestError.ResponseEnded }
            or HttpRequestException { HttpRequestError: HttpRequestError.ResponseEnded } => "The answer was cut short.",

        // The client's own words quote the line it could not read, which may be any bytes at all.
        HttpIOException { HttpRequestError: HttpRequestError.InvalidResponse }
            or HttpRequestException { HttpRequestError: HttpRequestError.InvalidResponse } =>
            "The server did not answer in HTTP: its answer does not begin with a status line and headers.",

        // Why a certificate was refused is told only by the exception within.
        _ => (exception.InnerException as AuthenticationException ?? exception).Message,
    };

    private HttpRequestMessage BuildMessage()
    {
        var message = form is null
            ? new HttpRequestMessage(HttpMethod.Get, Url)
            : new HttpRequestMessage(HttpMethod.Post, Url) { Content = new FormUrlEncodedContent(form) };
        foreach (var (name, value) in Headers)
        {
            message.Headers.TryAddWithoutValidation(name, value.ReplaceLineEndings(" "));
        }

        return message;
    }

    /// <summary>
    /// The body, or none for a refused answer, which is read to its end within the limit all the same. The request sees
    /// the work done, and may hand a refused body's memory back, while this thread is still on its way out of the work
    /// and holds its state: so whatever of the bytes is not handed over is let go of here, before the work ends.
    /// </summary>
    private async Task<byte[]?> ReadBody(HttpContent content, bool isKept, CancellationToken stop)
    {
        var announced = content.Headers.ContentLength ?? 0;
        var body = new LimitedBuffer(announced, Limit);
        try
        {
            await using var source = await content.ReadAsStreamAsync(stop);
            var chunk = new byte[64 * 1024];
            for (int count; (count = await source.ReadAsync(chunk, stop)) > 0;)
            {
                body.Append(chunk.AsSpan(0, count));
                progress = announced > 0 ? (float)body.Length / announced : 0f;
                Interlocked.Exchange(ref bytesReceived, body.Length);
                Volatile.Write(ref lastHeardAt, Time.Real);
            }

            return isKept ? body.ToArray() : null;
        }
        finally
        {
            body.Clear();
        }
    }

    private Outcome Decoded(Outcome fetched)
    {
        try
        {
            return fetched with { Content = decode?.Invoke(fetched.Body!) };
        }
        catch (InvalidDataException exception)
        {
            // Content that does not decode is not kept, not even for as long as the caller holds the request.
            return fetched with { Error = exception.Message, Body = null };
        }
    }
}
