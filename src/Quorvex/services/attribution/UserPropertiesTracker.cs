using Quorvex.GameSystem;
using Stagecore.Services;
using Stagecore.Storage;

namespace Quorvex.Services;

/// <summary>Keeps the player's counters and times in the preferences, and mirrors each as a user property.</summary>
public sealed partial class UserPropertiesTracker : FirstInstance<UserPropertiesTracker>
{
    public static UserPropertiesTracker Instance => InstanceOrComplain("InterstitialManager instance is null, is this an error?");

    /// <returns>Whether the property was sent.</returns>
    public bool SetProperty(string key, object value)
    {
        if (!keyMap.TryGetValue(key, out var property))
        {
            Development.Log(SceneObject.Name + " you are not init for this key, and it not be tracked!", LogType.Error);
            return false;
        }

        if (!FirebaseManager.Instance.IsFirebaseAnalyticInitSuccess)
        {
            return false;
        }

        var text = FormattableString.Invariant($"{value}");
        Development.Log($"UserPropertiesTracker [{key}] : {text}");
        Runtime.Service<IEventAnalytics>().SetUserProperty(property, text);
        return true;
    }

    public void AddInterstitialClickCount() => Count(FULLADS_CLICK);

    public void AddInterstitialShowCount() => Count(FULLADS_SHOW);

    public void AddInterstitialFinishCount() => Count(FULLADS_FINISH);

    public void AddRewardVideoClickCount() => Count(VIDEOADS_CLICK);

    public void AddRewardVideoShowCount() => Count(VIDEOADS_SHOW);

    public void AddRewardVideoFinishCount() => Count(VIDEOADS_FINISH);

    public void AddBannerAdsClickCount() => Count(BANNERADS_CLICK);

    public void AddBannerAdsShowCount() => Count(BANNERADS_SHOW);

    public void AddSessionCount() => Count(SESSION);

    public void AddSongBuy() => Count(SONG_BUY);

    public void AddSownCount() => Count(SOWN);

    public void SetLevel(int level) => SetProperty(LVL, level);

    public void SetUID(string value) => SetProperty(UID, value);

    public void AddScreen(string screen) => SetProperty(SCREEN, screen);

    public void AddSessionDuration(int timeDuration) => SetProperty(SESSION_DURATION, timeDuration);

    public void SetAppsFlyerID(string ID)
    {
        SetProperty(APPFLYER_ID, ID);
        Development.Log("Check ID = " + ID, LogType.Error);
    }

    public int GetCachedInt(string key) => Preferences.GetInt(key);

    public float GetCachedFloat(string key) => Preferences.GetFloat(key);

    public void CacheInt(string key, int value) => Preferences.SetInt(key, value);

    public void CacheFloat(string key, float value) => Preferences.SetFloat(key, value);

    public void CacheString(string key, string value) => Preferences.SetString(key, value);

    private void Count(string key)
    {
        var count = GetCachedInt(key) + 1;
        SetProperty(key, count);
        CacheInt(key, count);
    }
}
