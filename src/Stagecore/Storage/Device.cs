using System.Net;
using System.Net.NetworkInformation;
using System.Net.Sockets;
using Stagecore.Net;

namespace Stagecore.Storage;

/// <summary>The phone that the application believes it runs on. A host or a test sets its facts and listens to its events.</summary>
public static class Device
{
    /// <summary>Begins the keys of the preferences that belong to the device and not to the application.</summary>
    internal const string KeyPrefix = "stagecore.";

    /// <summary>Raised with the length in milliseconds.</summary>
    public static event Action<int> Vibrated
    {
        add => Shared.Vibrated += value;
        remove => Shared.Vibrated -= value;
    }

    public static event Action<string> Copied
    {
        add => Shared.Copied += value;
        remove => Shared.Copied -= value;
    }

    public static event Action<Uri> AddressOpened
    {
        add => Shared.AddressOpened += value;
        remove => Shared.AddressOpened -= value;
    }

    public static DeviceFacts Facts => Runtime.State<DeviceFacts>();

    /// <summary>Made up on first use and kept in the home; it tells nothing about the machine.</summary>
    public static string UniqueId => Facts.UniqueId ??= StoredId(KeyPrefix + "deviceId", "N");

    public static string AdvertisingId => Facts.AdvertisingId ??= StoredId(KeyPrefix + "advertisingId", "D");

    /// <summary>The package identifier.</summary>
    public static string BundleId => Settings.GetString("bundleId", App.ProductName.ToLowerInvariant());

    /// <summary>What stands in for the phone's external storage.</summary>
    public static string StorageFolder => App.DataFolder;

    /// <summary>Follows the setting "reachability": "online", "offline", or "auto" to ask the system.</summary>
    public static bool IsOnline => Settings.GetString("reachability", "online") switch
    {
        "online" => true,
        "offline" => false,
        "auto" => NetworkInterface.GetIsNetworkAvailable(),
        var other => AssumeOnline(other),
    };

    /// <summary>The text that was last put on the clipboard.</summary>
    public static string Clipboard
    {
        get => Shared.Clipboard;
        set
        {
            Shared.Clipboard = value;
            Shared.Copied?.Invoke(value);
        }
    }

    private static Statics Shared => Runtime.State<Statics>();

    /// <summary>Answers in a later frame with the id, whether tracking is allowed, and an error text that is empty on success.</summary>
    public static void RequestAdvertisingId(Action<string, bool, string> answer) => Runtime.Current.Post(() =>
    {
        var id = AdvertisingId;
        answer(id, id.Length > 0, id.Length > 0 ? "" : "This device has no advertising id.");
    });

    /// <summary>The device's address in its network, or the empty text. No name server is asked.</summary>
    public static string LocalAddress(AddressFamily family = AddressFamily.InterNetwork) => Facts.LocalAddress ??
        NetworkInterface.GetAllNetworkInterfaces()
            .Where(adapter => adapter.OperationalStatus == OperationalStatus.Up)
            .SelectMany(adapter => adapter.GetIPProperties().UnicastAddresses, (_, unicast) => unicast.Address)
            .FirstOrDefault(address => address.AddressFamily == family && !IPAddress.IsLoopback(address))?.ToString() ?? "";

    public static void Vibrate(int milliseconds) => Shared.Vibrated?.Invoke(milliseconds);

    /// <summary>Hands a web address to the browser. Anything else is refused, since the system's handler would run it.</summary>
    public static bool OpenAddress(string address)
    {
        if (!Addresses.IsWeb(address))
        {
            Log.Warning($"'{Addresses.Named(address)}' is not a web address and is not opened.");
            return false;
        }

        Shared.AddressOpened?.Invoke(new Uri(address));
        return true;
    }

    private static string StoredId(string key, string format)
    {
        if (Preferences.GetString(key).Length == 0)
        {
            Preferences.SetString(key, Guid.NewGuid().ToString(format));
        }

        return Preferences.GetString(key);
    }

    private static bool AssumeOnline(string setting)
    {
        Log.Alert(
            $"The setting \"reachability\" must be auto, online or offline, not \"{setting}\".",
            Notices.IgnoredSetting("reachability"));
        Settings.Override("reachability", "online");
        return true;
    }

    private sealed class Statics
    {
        public Action<int>? Vibrated;
        public Action<string>? Copied;
        public Action<Uri>? AddressOpened;
        public string Clipboard = "";
    }
}
