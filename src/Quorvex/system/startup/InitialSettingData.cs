using Stagecore.Storage;

namespace Corvanes.Utils;

/// <summary>The build setting: the keys and switches of the outside services.</summary>
public sealed class InitialSettingData
{
    public const string FileName = "build_setting.json";

    public string ironsrc_android_key = "";
    public string ironsrc_ios_key = "";
    public bool is_banner_active = true;
    public bool is_intertitial_reward_active = true;
    public string appsflyer_dev_key = "";
    public string appsflyer_ios_itune_app_id = "";
    public bool enable_appsflyer = true;
    public bool enable_log_analytics = true;
    public string ios_team_developer_id = "";
    public string admobID = "";
    public string? termsPrivacyUrl;
    public string? aboutUsUrl;

    /// <summary>The shipped text, or nothing when the build has none.</summary>
    public static string? ReadShippedText() =>
        SafePath.Join(App.ShippedFolder, FileName) is var path && File.Exists(path) ? File.ReadAllText(path) : null;
}
