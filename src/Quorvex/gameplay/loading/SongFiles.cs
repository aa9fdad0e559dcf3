using Corvanes.Utils;
using Stagecore.Audio;
using Stagecore.Net;
using Stagecore.Storage;

namespace Quorvex.Gameplay;

/// <summary>Finds and fetches the files that a song table names by a web address or by a path among the shipped files.</summary>
public static class SongFiles
{
    /// <summary>In place of a link: the content service has the file.</summary>
    public const string ContentService = "zor";

    /// <summary>Seconds for each try of a download.</summary>
    public const float Timeout = 5f;

    public static bool IsLink(string path) => path.StartsWith("http", StringComparison.Ordinal);

    /// <summary>Nothing for a name that would lead out of the shipped files.</summary>
    public static string? ShippedPath(string name) => SafePath.TryJoin(App.ShippedFolder, name, out var path) ? path : null;

    /// <summary>Nothing when the text is neither a web address nor a safe path; the downloader answers that as a failure.</summary>
    public static string? Address(string pathOrLink) =>
        !IsLink(pathOrLink) ? ShippedPath(pathOrLink) : Addresses.IsWeb(pathOrLink) ? pathOrLink : null;

    /// <param name="answer">Gets the request, or nothing and why there is none in words for the player.</param>
    /// <param name="name">The path or link that the file is known by, for those words.</param>
    /// <param name="clipBudget">For a sound: what its samples are drawn from, together with those of its set.</param>
    /// <param name="sizeLimit">How many bytes the file may have; 0 for the limit of its type.</param>
    public static void Fetch(
        DownloadFileType type, string? address, string name, Action<WebRequest?, string> answer, bool keepRequest = false,
        SampleBudget? clipBudget = null, long sizeLimit = 0)
    {
        var reason = "";
        DownloadFileUtil.Instance.OnDownloadFile(
            type, address, request => answer(request, request is null ? Unavailable(name, reason) : ""), null, Timeout, keepRequest,
            failCallback: why => reason = why, clipBudget: clipBudget, sizeLimit: sizeLimit);
    }

    /// <inheritdoc cref="Fetch"/>
    public static void FetchText(string pathOrLink, Action<string?, string> answer) =>
        Fetch(DownloadFileType.DownloadText, Address(pathOrLink), pathOrLink, (request, reason) => answer(request?.Text, reason));

    /// <summary>Names the file alone: a link may carry a token, and a path tells of the player's machine.</summary>
    /// <param name="reason">What went wrong, in a sentence of its own; empty when it is not known.</param>
    public static string Unavailable(string address, string reason = "") =>
        $"The file \"{Path.GetFileName(Addresses.Named(address).Split('?')[0])}\" could not be loaded. {reason}".TrimEnd();
}
