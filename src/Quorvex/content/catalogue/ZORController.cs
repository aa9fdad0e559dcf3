using Stagecore.Services;
using Stagecore.Storage;

namespace Corvanes.ZOR;

/// <summary>Owns the services of the catalogue client.</summary>
public sealed partial class ZORController : MonoSingletonZor<ZORController>
{
    private readonly IDeviceService _deviceService = new DeviceService();
    private IDirectoryService _directoryService = null!;
    private IGameService _gameService = null!;
    private CacheSongService _cacheSongService = null!;

    public ILogService LogService { get; set; } = new LogService();

    public string AdsId => _deviceService.GetAdvertisingID();

    public RestAPIHandlerAsync? ApiHandlerCaller => _gameService?.ApiHandlerCaller;

    public static string GetFileTypeResponse(FileTypeEnum fileTypeEnum) =>
        Enum.IsDefined(fileTypeEnum) ? fileTypeEnum.ToString().ToLowerInvariant() : "";

    public void Init(string gameKey, Action<string>? initError, Action? initSuccess) =>
        _gameService.Init(gameKey, initError, _ => initSuccess?.Invoke());

    public void InitLogSystem(string key)
    {
        var analytics = Runtime.Service<IProductAnalytics>();
        analytics.Logging = true;
        analytics.Init(key);
        Log.Info("Log system init successfully");
    }

    public void Search(
        string keyword,
        string playlist,
        string type,
        string pageToken,
        Action<string>? searchError,
        Action<SearchSongResponse>? searchSuccess) =>
        _gameService.GetSearchSong(keyword, playlist, type, pageToken, searchError, searchSuccess);

    public void GetSong(string songId, Action<string>? getSongError, Action<SingleSongResponse>? getSongSuccess) =>
        _gameService.GetSong(songId, getSongError, getSongSuccess);

    public string GetSavablePathFileType(FileTypeEnum fileTypeEnum, string contentSuffix) =>
        _directoryService.GetSavablePathFileType(fileTypeEnum, contentSuffix);

    protected override void Init()
    {
        _directoryService = new DirectoryService();
        _cacheSongService = new CacheSongService();
        _gameService = new GameService(_deviceService.DeviceUniqueId());
        Device.RequestAdvertisingId((id, _, error) =>
        {
            if (error.Length == 0)
            {
                _deviceService.SaveAdvertisingID(id);
            }
            else
            {
                Log.Error("Problem when getting adsId");
            }
        });
    }
}
