using Stagecore.Storage;

namespace Corvanes.ZOR;

/// <summary>The identifiers by which the catalogue service knows a device.</summary>
public interface IDeviceService
{
    string GetAdvertisingID();

    bool SaveAdvertisingID(string id);

    string DeviceUniqueId();
}

/// <inheritdoc/>
public sealed class DeviceService : IDeviceService
{
    private const string AdsIdKey = "@Zor_AdsId_key@";

    public string GetAdvertisingID() => Preferences.GetString(AdsIdKey);

    public bool SaveAdvertisingID(string id)
    {
        if (string.IsNullOrEmpty(id))
        {
            return false;
        }

        Preferences.SetString(AdsIdKey, id);
        if (Preferences.Save())
        {
            return true;
        }

        Log.Error("Error when saving adsId : the preferences cannot be written");
        return false;
    }

    public string DeviceUniqueId()
    {
        if (Utils.IsAndroid())
        {
            return Device.UniqueId;
        }

        Log.Info("Error get deviceId : only Android has one");
        return "";
    }
}
