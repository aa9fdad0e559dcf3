using Stagecore.Net;

namespace Corvanes.ZOR;

/// <summary>What a successful download hands back.</summary>
/// <param name="retryTime">The index of the try that succeeded; the first is 0.</param>
public sealed record ExtraInfoDownload(WebRequest? webRequest, float timeDownload, int retryTime)
{
    public string error => webRequest?.Error ?? "";

    public byte[]? bytes => webRequest?.Bytes;

    public string text => webRequest?.Text ?? "";
}
