using System.Net.NetworkInformation;
using Stagecore.Storage;

namespace Corvanes.ZOR;

/// <summary>What the catalogue client needs to know about the platform.</summary>
public static class Utils
{
    public static bool IsAndroid() => App.Platform == Platform.Android;

    public static bool IsIOS() => App.Platform == Platform.IPhone;

    public static bool IsIOSorAndroid() => IsIOS() || IsAndroid();

    /// <summary>Stagecore has no editor.</summary>
    public static bool IsStagecoreEditor() => false;

    public static bool IsInternetReachable() => Device.IsOnline;

    public static string GetDataPath() => App.DataFolder;

    /// <exception cref="IOException">A relative path leads out of the data folder.</exception>
    public static string ToSavablePath(string filePath) =>
        Path.IsPathRooted(filePath) ? filePath : SafePath.Join(GetDataPath(), filePath);

    public static string GetLocalIPAddress()
    {
        try
        {
            return IsIOSorAndroid() ? Device.LocalAddress() : "";
        }
        catch (NetworkInformationException exception)
        {
            Log.Warning($"Can't get local IP. {exception}");
            return "";
        }
    }
}
