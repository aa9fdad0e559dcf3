/*
 * Builds each address from CatalogueSettings.BaseUrl, read anew on each use, and escapes the
 * values placed in the path or query.
 */
namespace Corvanes.ZOR;

/// <summary>Builds the addresses of the catalogue service.</summary>
public static class ZorApiManager
{
    public static string InitUrl => CatalogueSettings.BaseUrl + "/v2/init";

    public static string RefreshUrl => CatalogueSettings.BaseUrl + "/v2/refresh";

    public static string SongUrl(string songId) => $"{CatalogueSettings.BaseUrl}/v2/song/{Uri.EscapeDataString(songId)}";

    public static string SearchUrl(string keyword, string playlist, string type, string pageToken) =>
        $"{CatalogueSettings.BaseUrl}/v2/search"
        .AddQuery("keyword", keyword)
        .AddQuery("playlist", playlist)
        .AddQuery("type", type)
        .AddQuery("page_token", pageToken);

    public static string AddQuery(this string url, string? queryKey, string? queryValue)
    {
        // An empty part is left out with a warning, so a search for "a b" alone ends in
        // /v2/search?keyword=a%20b.
        if (string.IsNullOrEmpty(queryKey) || string.IsNullOrEmpty(queryValue))
        {
            Log.Warning("Trying to add empty string query into an Url");
            return url;
        }

        // The first pair follows a question mark, later ones an ampersand.
        return $"{url}{(url.Contains('?') ? '&' : '?')}{queryKey}={Uri.EscapeDataString(queryValue)}";
    }
}
