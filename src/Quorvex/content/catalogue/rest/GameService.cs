/*
 * Fetches search results and single songs and answers through callbacks. Both requests run through
 * Get, which obtains new tokens where needed and repeats the call, then hands back a CallResult.
 * GetSearchSong also saves results that qualify for the cache and falls back to them when the
 * service cannot answer. The constructor must set the token header before the first call goes out.
 */
using System.Net;
using Quorvex.Framework;

namespace Corvanes.ZOR;

/// <summary>Asks the catalogue for songs, and renews the tokens on the way when the service refuses them.</summary>
public sealed partial class GameService : IGameService
{
    private const string NoAccessKey = "Please call Init first , No AccessKey to calling API";

    private readonly CachePlaylistService _cachePlaylistService = new();

    public GameService(string deviceUniqueId)
    {
        DeviceUniqueId = deviceUniqueId;
        // Must precede the first reading of the tokens, so that the log line and the header below
        // see the values just moved.
        ProtectPlainCredentials();
        Log.Info($"Token stored : {CurrentToken.Length > 0} , refresh token stored : {RefreshToken.Length > 0}");
        UseCurrentToken();
    }

    public string DeviceUniqueId { get; }

    public RestAPIHandlerAsync ApiHandlerCaller { get; } = new();

    public async void GetSearchSong(
        string keyword,
        string playlist,
        string type,
        string pageToken,
        Action<string>? searchSongError,
        Action<SearchSongResponse>? searchSongSuccess)
    {
        if (!HasAccessKey)
        {
            searchSongError?.Invoke(NoAccessKey);
            return;
        }

        var result = await Get<SearchSongResponse>(ZorApiManager.SearchUrl(keyword, playlist, type, pageToken));
        if (result.Reply is { } found && CachePlaylistService.IsNeedToCache(keyword, playlist, type, pageToken))
        {
            // A failed login is excluded below, so its error reaches the caller even when a cached
            // playlist exists.
            _cachePlaylistService.SavePlaylist(keyword, playlist, type, found);
        }
        else if (result is { Reply: null, IsLoginFailure: false })
        {
            LogInRed($"Search song task throw an exception : {result.Error} , trying to get cache playlist at local");
            // Only a first page can come from the cache; a request with the page token "p2" ends
            // with the error.
            if (string.IsNullOrEmpty(pageToken)
                && _cachePlaylistService.HasLocalPlaylistCached(keyword, playlist, type)
                && _cachePlaylistService.GetCachedPlaylist(keyword, playlist, type) is { } cached)
            {
                Log.Info("Get playlist all at local cache successfully".ToColor(Color.Green));
                // Replaces the failed result, so that Answer takes the success path.
                result = new(cached);
            }
        }

        result.Answer(searchSongError, searchSongSuccess);
    }

    public void GetSong(string songId, Action<string>? getSongError, Action<SingleSongResponse>? getSongSuccess)
    {
        // The key is checked while the argument is evaluated, before Ask starts, so the exception
        // reaches the caller of GetSong. Thrown inside the async void function, it could not be
        // caught there.
        Ask(HasAccessKey ? ZorApiManager.SongUrl(songId) : throw new InvalidOperationException(NoAccessKey));

        async void Ask(string url)
        {
            var result = await Get<SingleSongResponse>(url);
            // Get has already logged a login failure, so only other errors are logged here.
            if (result is { Reply: null, IsLoginFailure: false })
            {
                LogInRed(result.Error);
            }

            result.Answer(getSongError, getSongSuccess);
        }
    }

    private static void LogInRed(string text) => Log.Info(text.ToColor(Color.Red));

    /// <summary>Calls again after each of a first login, a refresh and a second login, as far as the replies call for them.</summary>
    private async Task<CallResult<T>> Get<T>(string url)
        where T : class
    {
        var response = await Call();
        // With a token missing, any error leads to a login, not only a 401: a time-out does so
        // too.
        if (response.HasError && (CurrentToken.Length == 0 || RefreshToken.Length == 0))
        {
            if (await LogIn(AccessKey) is { Reply: null } login)
            {
                LogInRed("First Init failed");
                return new(null, login.Error, IsLoginFailure: true);
            }

            Log.Info("First Init successfully because of the token is invalid , recall API ");
            response = await Call();
        }

        // Looks at the latest response, which may already be the one after a login.
        if (response.StatusCode == HttpStatusCode.Unauthorized)
        {
            // A failed refresh does not end the method: the call is repeated with the old token,
            // and another 401 leads to the login below.
            Log.Info(await RenewTokens() is { Reply: null }
                ? "Calling Refresh Token Failed , continue to recall reInit".ToColor(Color.Red)
                : "Got Unauthorized and refresh token successfully , recall API ");
            response = await Call();
        }

        if (response.StatusCode == HttpStatusCode.Unauthorized)
        {
            if (await LogIn(AccessKey) is { Reply: null } login)
            {
                LogInRed("Tokens are expired , calling ReInit to get new");
                return new(null, login.Error, IsLoginFailure: true);
            }

            Log.Info("Got Unauthorized because of expired tokens and reInit successfully , recall API ");
            response = await Call();
        }

        // The last response counts whatever it is, even a 401. With a token missing at the start,
        // the URL is requested at most four times: at first, then after login, refresh and second
        // login.
        return CallResult<T>.Of(response);

        // The headers are copied when a call starts, so each repetition picks up the token stored
        // just before it.
        Task<HttpResponse> Call() => ApiHandlerCaller.AsyncCallApi(url, RestType.GET);
    }
}
