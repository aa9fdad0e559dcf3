using Quorvex.GameSystem;
using Stagecore.Services;
using Stagecore.Storage;

namespace Quorvex.Services;

/// <summary>Starts the attribution service and opens the analytics router's way to it.</summary>
public sealed class AppsFlyerService : FirstInstance<AppsFlyerService>
{
    public static AppsFlyerService Instance => InstanceOrComplain("InterstitialManager instance is null, is this an error?");

    public void Init()
    {
        Development.Log("Appsflyer Init:");
        var attribution = Runtime.Service<IAttribution>();
        var key = GameInitialManager.Instance.InitSettingData?.appsflyer_dev_key ?? "";
        attribution.SetDeveloperKey(key);
        attribution.SetAppId(Device.BundleId);
        attribution.Start(key);
        attribution.RequestConversionData("StartUp");
        attribution.TrackAppLaunch();

        AnalyticService.Instance.IsInitAppFlyerSuccess = true;
        attribution.TrackRichEvent("af_open_session", new Dictionary<string, string> { ["af_count"] = "1" });
        if (attribution.UserId is { Length: > 0 } id)
        {
            UserPropertiesTracker.Instance.SetAppsFlyerID(id);
        }
    }
}
