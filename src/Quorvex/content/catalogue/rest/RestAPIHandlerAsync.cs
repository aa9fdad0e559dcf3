/*
 * Sends the HTTP requests and turns every outcome into an HttpResponse, so callers check HasError
 * instead of catching exceptions. AsyncCallApi first checks the connection, then CallInTime starts
 * a routine on ZORController. The routine runs Send in the background and waits until it is done
 * or 30 seconds have passed. Headers belong to the instance and stay set from call to call until
 * ClearHeader.
 */
using System.Net;
using System.Text;
using Quorvex.Framework;
using Stagecore.Net;
using Stagecore.Storage;

namespace Corvanes.ZOR;

/// <summary>
/// The member names are parsed into HTTP methods, so each must be spelled as its verb.
/// </summary>
public enum RestType
{
    GET,
    POST,
    PUT,
    DELETE,
}

/// <summary>How a call ended. The status is 0 when no reply came, and 408, without a message, after the time-out.</summary>
public sealed record HttpResponse(
    string? Data = null, HttpStatusCode StatusCode = 0, bool HasError = false, string? ErrorMessage = null);

/// <summary>Makes the HTTP calls of the catalogue client, each with the headers that are set when it starts.</summary>
public sealed class RestAPIHandlerAsync
{
    private const double TimeoutSeconds = 30;

    /// <summary>
    /// Keys ignore case, so "X-Access-Token" and "x-access-token" are one header.
    /// </summary>
    private readonly Dictionary<string, string> headers = new(StringComparer.OrdinalIgnoreCase);

    private static HttpClient _client => Http.Client;

    public static void Log(string content) => Stagecore.Log.Info(content);

    public void ClearHeader() => headers.Clear();

    /// <summary>A header that is already there keeps its value.</summary>
    public RestAPIHandlerAsync AddHeader(string key, string value)
    {
        headers.TryAdd(key, value);
        return this;
    }

    /// <summary>Always completes with a response, on the main thread.</summary>
    public async Task<HttpResponse> AsyncCallApi(string url, RestType type, string json = "")
    {
        var response = Utils.IsInternetReachable()
            ? await CallInTime(url, type, json)
            : new HttpResponse(HasError: true, ErrorMessage: "No internet connection to call api");
        // A time-out carries no message and is therefore not logged here.
        if (response.ErrorMessage is { } message)
        {
            Log("Error while sending api :".ToColor(Color.Red) + message);
        }

        return response;
    }

    private static async Task<HttpResponse> Send(
        string url, RestType type, string json, KeyValuePair<string, string>[] headers, CancellationToken stop)
    {
        // Declared outside the try so that the catch can report it: a refused call keeps its 401,
        // on which GameService.Get relies, while a failed connection leaves 0.
        HttpStatusCode status = 0;
        try
        {
            // A value outside the enum, such as (RestType)9, is sent as GET.
            using var request = new HttpRequestMessage(Enum.IsDefined(type) ? HttpMethod.Parse($"{type}") : HttpMethod.Get, url);
            // POST has a body even when the text is empty, PUT only when there is text; for GET
            // and DELETE the text is ignored.
            if (type == RestType.POST || (type == RestType.PUT && json.Length > 0))
            {
                request.Content = new StringContent(json, Encoding.UTF8, "application/json");
            }

            foreach (var (name, value) in headers)
            {
                // A header value cannot span lines, so line breaks become spaces.
                request.Headers.TryAddWithoutValidation(name, value.ReplaceLineEndings(" "));
            }

            using var reply = await _client.SendAsync(request, stop);
            status = reply.StatusCode;
            // EnsureSuccessStatusCode throws for a status outside 200 to 299, which leads to the
            // catch below.
            return new HttpResponse(Utf8.Text(await reply.EnsureSuccessStatusCode().Content.ReadAsByteArrayAsync(stop)), status);
        }
        catch (Exception exception)
        {
            return new HttpResponse(null, status, HasError: true, exception.Message);
        }
    }

    private Task<HttpResponse> CallInTime(string url, RestType type, string json)
    {
        // The body may carry the game key or a token, and stays out of the log.
        Log($"Call Api {Addresses.Named(url)} , method {type}".ToColor(Color.Green));
        var outcome = new TaskCompletionSource<HttpResponse>();
        // The headers are copied here because Send reads them in the background while the
        // dictionary may change.
        ZORController.Instance.StartRoutine(C_Call([.. headers]));
        return outcome.Task;

        IEnumerator<Wait> C_Call(KeyValuePair<string, string>[] currentHeaders)
        {
            using var stop = CancellationTokenSource.CreateLinkedTokenSource(Background.Ending);
            var (token, deadline) = (stop.Token, Time.Real + TimeoutSeconds);
            var call = Background.RunRemote(() => Send(url, type, json, currentHeaders, token));
            yield return Wait.Until(() => call.IsCompleted || Time.Real >= deadline);
            // Completion is tested first, so a reply that is there when the deadline passes still
            // counts, and reading Result does not block.
            outcome.SetResult(call.IsCompleted ? call.Result : new HttpResponse(null, HttpStatusCode.RequestTimeout, HasError: true));
            // Stops a request that outlived the deadline; its caller already has the 408.
            stop.Cancel();
        }
    }
}
