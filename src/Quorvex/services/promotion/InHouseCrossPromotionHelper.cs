using Corvanes.Utils;
using Quorvex.GameSystem;
using Stagecore.Services;
using Stagecore.Storage;

namespace Corvanes.CrossPromotion;

/// <summary>Introduces the device to the promotion plugin and asks it for promotions. It is idle until a caller starts it.</summary>
public sealed partial class InHouseCrossPromotionHelper : SingletonMono<InHouseCrossPromotionHelper>
{
    private const string ProviderName = "Crosspromotion";

    private readonly Dictionary<string, InHouseCrossPromotionProvider> adsProvidersMap = [];
    private readonly List<InHouseCrossPromotionProvider> interstitialProviders = [];
    private bool initialized;
    private string advertisingId = "";

    public bool isShowLog { get; init; } = true;

    public string iosSecretKey { get; init; } = Settings.GetString("crossPromotion.iosKey");

    public string androidSecretKey { get; init; } = Settings.GetString("crossPromotion.androidKey");

    public IReadOnlyList<string> adsProviders { get; init; } = [ProviderName];

    private InHouseCrossPromotionProvider? FirstProvider => interstitialProviders.FirstOrDefault();

    public void Initialize()
    {
        ActiveCPro();
        Device.RequestAdvertisingId((id, _, _) => Activate(id));
    }

    public string GetAdsId() => advertisingId;

    public string GetSecretKey() => App.Platform == Platform.IPhone ? iosSecretKey : androidSecretKey;

    public InHouseCrossPromotionProvider? GetAdsProvider(string name) => adsProvidersMap.GetValueOrDefault(name);

    public bool IsAdsProviderInitialized(string adsProviderName) => GetAdsProvider(adsProviderName)?.IsInterstitialReady() ?? false;

    /// <summary>The parameter text as it may be logged.</summary>
    internal string WithoutKey(string parameters) => parameters.Replace($";{GetSecretKey()};", ";;");

    protected override void OnCreated() => Runtime.Service<ICrossPromotionPlugin>().Reported += LogEvent;

    protected override void Start() => Scene.Keep(SceneObject);

    protected override void OnDestroyed() => Runtime.Service<ICrossPromotionPlugin>().Reported -= LogEvent;

    protected override void OnAppPaused(bool paused) => interstitialProviders.ForEach(provider => provider.OnApplicationPaused(paused));

    private void ActiveCPro()
    {
        if (initialized)
        {
            return;
        }

        initialized = true;
        if (adsProviders.Contains(ProviderName))
        {
            adsProvidersMap[ProviderName] = new InHouseCrossPromotionAndroid();
        }

        interstitialProviders.AddRange(adsProviders.Select(GetAdsProvider).OfType<InHouseCrossPromotionProvider>());
    }

    private void Activate(string? id)
    {
        advertisingId = id ?? "";
        if (advertisingId.Length > 0 && DescribeDevice() is { } parameters)
        {
            InHouseCrossPromotionAndroid.Trace("params 2 " + WithoutKey(parameters));
            FirstProvider?.ActiveStagecore(parameters);
            ActiveEventAction();
        }
    }

    private string? DescribeDevice()
    {
        var facts = Device.Facts;
        try
        {
            return string.Join(
                ';', advertisingId, Device.BundleId, App.Version, App.ProductName, GetSecretKey(), isShowLog, facts.Model, facts.Name,
                facts.TypeName, facts.OperatingSystem, facts.Language, IPManager.GetLocalIPAddress()) + ";;;";
        }
        catch (InvalidOperationException exception)
        {
            Development.Log(exception.Message, LogType.Error);
            return null;
        }
    }
}

/// <summary>Finds the device's place in its network.</summary>
public static class IPManager
{
    public static string GetLocalIPAddress() => Device.LocalAddress() is { Length: > 0 } address
        ? address
        : throw new InvalidOperationException("No network adapters with an IPv4 address in the system!");
}
