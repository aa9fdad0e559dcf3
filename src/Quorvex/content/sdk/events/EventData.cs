using Stagecore.Storage;

namespace Corvanes.ZOR;

/// <summary>The SDK's constants, and the facts about the device that go into its reports.</summary>
public sealed class EventData : SingletonZor<EventData>
{
    public const string VERSION_SDK = "2.1";
    public const int HOURSCACHEEVENT = 72;
    public const string FIRST_OPEN = "FirstOpen";
    public const string STATUS_CACHE_EVENT = "StatusCacheEvent";
    public const string DEVICE_ADVERTISING_ID = "DeviceAdvertisingId";

    /// <summary>The mirror of the media base.</summary>
    public static string GOOGLE_FILE => Endpoint("sdk.mirrorHost", "/PLX/media/");

    /// <summary>Where reports go when the configuration names no endpoint.</summary>
    public static string URL_API_REQUEST => Endpoint("sdk.eventHost", "/initEvent");

    public string GetVersionApk() => App.Version;

    public string GetVersionSdk() => VERSION_SDK;

    public string GetBundleId() => Device.BundleId;

    public string GetProductName() => App.ProductName;

    public string GetPlatform() => Utilities.IsAndroid() ? "android" : Utilities.IsIOS() ? "iOS" : "";

    public string GetDeviceLanguage() => Device.Facts.Language;

    public string GetDeviceIp() => Utilities.IPManager.GetLocalIPAddress();

    public string GetDeviceInfo() => $"{Device.Facts.Model} {Device.Facts.OperatingSystem}";

    internal static string Endpoint(string hostSetting, string path) => Settings.GetString(hostSetting).TrimEnd('/') + path;

    /// <summary>Reports carry only the millisecond part, 0 to 999, of the real time since a start.</summary>
    internal static int ResponseTime(double timeBegin) => TimeSpan.FromSeconds(Time.Real - timeBegin).Milliseconds;
}
