/*
 * Turns a platform and its hardware score into a ProfileRange, and that into a starting graphics
 * level from 0 to 3. Only Android is scored; iPhones count as High, and other platforms as Unknow,
 * which shares level 1 with Low.
 */
using Stagecore.Storage;

namespace Quorvex.GameSystem;

/// <summary>Sorts the device into a class by its hardware score.</summary>
public static class DeviceProfile
{
    /// <summary>The automatic graphics level that a new player starts with.</summary>
    public static int GraphicsLevel => GetDeviceProfile() switch
    {
        ProfileRange.VeryLow => 0,
        ProfileRange.Mid => 2,
        ProfileRange.High or ProfileRange.VeryHigh => 3,
        _ => 1,
    };

    public static ProfileRange GetDeviceProfile() => App.Platform switch
    {
        Platform.IPhone => GetDeviceProfileForiOS(),
        Platform.Android => GetDeviceProfileForAndroid(),
        _ => ProfileRange.Unknow,
    };

    public static ProfileRange GetDeviceProfileForiOS() => ProfileRange.High;

    public static ProfileRange GetDeviceProfileForAndroid() => GetDeviceProfileByScore(Device.Facts.HardwareScore);

    /// <summary>
    /// The first matching arm wins, so 50 is High (level 3) and 34.9 is Low (level 1). NaN fails
    /// every comparison and would end as VeryLow if Mid did not name it.
    /// </summary>
    public static ProfileRange GetDeviceProfileByScore(float score) => score switch
    {
        >= 65 => ProfileRange.VeryHigh,
        >= 50 => ProfileRange.High,
        >= 35 or float.NaN => ProfileRange.Mid,
        >= 20 => ProfileRange.Low,
        _ => ProfileRange.VeryLow,
    };
}

public enum ProfileRange
{
    VeryLow,
    Low,
    Mid,
    High,
    VeryHigh,
    Unknow,
}
