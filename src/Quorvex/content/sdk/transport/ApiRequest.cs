using System.Text;
using Stagecore.Net;
using Stagecore.Storage;

namespace Corvanes.ZOR;

/// <summary>One HTTP call that blocks its caller until the answer is there.</summary>
public sealed class ApiRequest
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(100);

    private readonly HttpRequestMessage request;

    public ApiRequest(string url, string method = "GET", string? data = null)
    {
        if (method is not ("GET" or "POST"))
        {
            throw new ArgumentException("Invalid Method Type");
        }

        request = new HttpRequestMessage(new HttpMethod(method), url);
        if (data is not null)
        {
            request.Content = new ByteArrayContent(Encoding.UTF8.GetBytes(data));
            request.Content.Headers.ContentType = new("application/x-www-form-urlencoded");
        }
    }

    /// <summary>The status description of the response.</summary>
    public string status { get; private set; } = "";

    /// <exception cref="HttpRequestException">No answer came, or its status is an error.</exception>
    public string GetResponse()
    {
        using var client = Http.CreateClient();
        client.Timeout = Patience;
        using var response = client.Send(request);
        status = response.ReasonPhrase ?? "";
        return Utf8.Text(SizeLimits.ReadAll(response.EnsureSuccessStatusCode().Content.ReadAsStream(), SizeLimits.Config));
    }
}
