using Corvanes.ZOR;
using Stagecore.Storage;

namespace Corvanes.ZORv3;

/// <summary>What the usage events say about the application and the device.</summary>
public sealed class EventData : MonoSingletonZor<EventData>
{
    public const string VERSION_SDK = "3.0.0";

    public string GetVersionApk() => App.Version;

    public string GetBundleId() => Device.BundleId;

    public string GetProductName() => App.ProductName;

    public string GetVersionSdk() => VERSION_SDK;

    public string GetPlatform() => App.Platform switch
    {
        Platform.Android => "android",
        Platform.IPhone => "iOS",
        _ => "",
    };

    public string GetDeviceLanguage() => Device.Facts.Language;

    public string GetDeviceIp() => ZOR.Utils.GetLocalIPAddress();

    public string GetDeviceInfo() => $"{Device.Facts.Model} {Device.Facts.OperatingSystem}".Trim();
}

/// <summary>The block that every usage event carries, filled in at its creation.</summary>
public sealed class DataRequest
{
    public string device_advertising_id = ZORController.Instance.AdsId;
    public string device_info = EventData.Instance.GetDeviceInfo();
    public string device_ip = EventData.Instance.GetDeviceIp();
    public string device_language = EventData.Instance.GetDeviceLanguage();
    public long device_ts = new DateTimeOffset(Clock.UtcNow).ToUnixTimeMilliseconds();
    public string platform = EventData.Instance.GetPlatform();
    public string product_id = EventData.Instance.GetBundleId();
    public string product_name = EventData.Instance.GetProductName();
    public string version_apk = EventData.Instance.GetVersionApk();
    public string version_sdk = EventData.Instance.GetVersionSdk();
}
