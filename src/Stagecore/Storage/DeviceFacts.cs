using System.Globalization;

namespace Stagecore.Storage;

/// <summary>What the device says about itself. The defaults are those of the headless host's phone.</summary>
public sealed class DeviceFacts
{
    public const string UnknownLanguage = "Unknown";

    public string Model { get; set; } = "Stagecore Phone";

    public string Name { get; set; } = "Stagecore";

    public string TypeName { get; set; } = "Handheld";

    public string OperatingSystem { get; set; } = "Headless";

    /// <summary>The English name of the system's language, as "English" or "ChineseSimplified".</summary>
    public string Language { get; set; } = "English";

    /// <summary>From 0 to 100; an ordinary device has about 50.</summary>
    public float HardwareScore { get; set; } = 55f;

    public int ProcessorCount { get; set; } = 8;

    /// <summary>Not every system tells its clock rate, so a desktop keeps this ordinary one.</summary>
    public int ProcessorMegahertz { get; set; } = 2400;

    public int MaxTextureSize { get; set; } = 4096;

    public bool SupportsHaptics { get; set; } = true;

    /// <summary>Replaces the id that is kept in the home.</summary>
    public string? UniqueId { internal get; set; }

    /// <summary>Replaces the id that is kept in the home; the empty text is a device that has none.</summary>
    public string? AdvertisingId { internal get; set; }

    /// <summary>Replaces the address of the machine; the empty text is a device that is in no network.</summary>
    public string? LocalAddress { internal get; set; }

    public static string LanguageOf(CultureInfo culture) => culture.TwoLetterISOLanguageName switch
    {
        "iv" => UnknownLanguage,
        "zh" => culture.Name.Split('-').Any(part => part is "Hant" or "TW" or "HK" or "MO") ? "ChineseTraditional" : "ChineseSimplified",
        _ => culture.EnglishName.Split(" (")[0],
    };
}
