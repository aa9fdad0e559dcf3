using Stagecore.Net;
using Stagecore.Storage;

namespace Corvanes.ZOR;

/// <summary>Holds the current configuration, and the songs of every configuration that this run has seen.</summary>
public sealed class Share : SingletonZor<Share>
{
    internal const string NotReplay = "not_replay";
    internal const string Replay = "replay";

    public static ref string PlayType => ref Shared.PlayType;

    /// <summary>When the store of reports was begun, in UTC. It is kept across runs, as the store is.</summary>
    public static DateTime TimeBeginCacheEvent
    {
        get => new(Math.Clamp(Numbers.ParseOr(Preferences.GetString(nameof(TimeBeginCacheEvent)), 0L), 0, DateTime.MaxValue.Ticks));
        set => Preferences.SetString(nameof(TimeBeginCacheEvent), Numbers.Text(value.Ticks));
    }

    private static Statics Shared => Runtime.State<Statics>();

    public static void SetInHouseZorInitConfig(InitConfig config)
    {
        Shared.InitConfig = config;
        foreach (var song in config.data)
        {
            Shared.crossElementCache[song.song_id] = song;
        }
    }

    public static InitConfig GetInHouseZorInitConfig() => Shared.InitConfig ??= new InitConfig();

    public static CrossElement? GetCrossElementSong(string songID) => Shared.crossElementCache.GetValueOrDefault(songID);

    public static string GetConfigLink() => GetInHouseZorInitConfig().link;

    public static string GetUrlApi() =>
        GetInHouseZorInitConfig().url_api is var url && Addresses.IsWeb(url) ? url : EventData.URL_API_REQUEST;

    private sealed class Statics
    {
        public readonly Dictionary<string, CrossElement> crossElementCache = [];
        public string PlayType = NotReplay;
        public InitConfig? InitConfig;
    }
}
