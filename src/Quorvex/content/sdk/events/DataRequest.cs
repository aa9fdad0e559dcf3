namespace Corvanes.ZOR;

/// <summary>The block about the application and the device that every report carries.</summary>
/// <param name="device_ts">Milliseconds since 1970, in UTC.</param>
public sealed record DataRequest(
    string version_apk, string version_sdk, string product_id, string product_name, string platform,
    string device_language, string device_ip, string device_info, string device_advertising_id, long device_ts)
{
    public static DataRequest Describe(EventData facts, string advertisingId) => new(
        facts.GetVersionApk(), facts.GetVersionSdk(), facts.GetBundleId(), facts.GetProductName(), facts.GetPlatform(),
        facts.GetDeviceLanguage(), facts.GetDeviceIp(), facts.GetDeviceInfo(), advertisingId,
        new DateTimeOffset(Clock.UtcNow).ToUnixTimeMilliseconds());
}
