namespace Corvanes.ZOR;

/// <summary>The calls of the catalogue service. Every callback runs on the main thread.</summary>
public interface IGameService
{
    string BASE_MEDIA_URL { get; }

    RestAPIHandlerAsync ApiHandlerCaller { get; }

    void Init(string accessKey, Action<string>? initError, Action<InitResponse>? initSuccess);

    void GetSearchSong(
        string keyword,
        string playlist,
        string type,
        string pageToken,
        Action<string>? searchSongError,
        Action<SearchSongResponse>? searchSongSuccess);

    /// <exception cref="InvalidOperationException">There has never been a login.</exception>
    void GetSong(string songId, Action<string>? getSongError, Action<SingleSongResponse>? getSongSuccess);
}
