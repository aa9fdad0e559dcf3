/*
 * Gives the other parts of AdHelper their analytics: small properties that build named parameters,
 * and Send, which passes an event to AnalyticService. The properties are computed at each read, so
 * an event carries the network state, song and click type of the moment it is sent.
 */
using Quorvex.GameSystem;
using Quorvex.Services;
using Stagecore.Storage;
using Parameter = (string Name, object? Value);

namespace Corvanes.Utils;

public sealed partial class AdHelper
{
    private static UserPropertiesTracker Counters => UserPropertiesTracker.Instance;

    private static Parameter From => ("from", AdsIronSource.ProviderName);

    private static Parameter Online => ("online", Device.IsOnline);

    private static Parameter SongName => ("song_name", GSystem.Current.sessionSongData?.songName ?? "");

    /// <summary>
    /// Reads the type that the latest admitted request stored, so a request must set
    /// clickShowAdsType before it sends events with this parameter.
    /// </summary>
    private Parameter ClickType => ("ClickType", ConvertTypeClick(clickShowAdsType));

    public static string ConvertTypeReward(RewardType type) => Enum.GetName(type) ?? "";

    public static string ConvertTypeClick(ClickShowAdsType type) => type switch
    {
        ClickShowAdsType.IntertitialAds => "Intertitial",
        ClickShowAdsType.RewardVideoAds => "RewardAds",
        ClickShowAdsType.NoRewardCallIntertitial => "NoRewardCallIntertitial",
        _ => "",
    };

    public void EventFullAds_Request_Fail(string error) => Send("FullAds_Request_Failed", ("Error", error));

    private static Parameter Reward(RewardType type) => ("reward", ConvertTypeReward(type));

    /// <summary>
    /// An event without parameters is logged with null, not an empty dictionary. Names must differ
    /// within one call, since ToDictionary throws on a duplicate key.
    /// </summary>
    private static void Send(string name, params Parameter[] parameters) =>
        AnalyticService.Instance.LogEvent(name, parameters.Length > 0 ? parameters.ToDictionary() : null);

    private static void SendInterstitialClick()
    {
        Send("FullAds_InAds_Click");
        Counters.AddInterstitialClickCount();
    }

    private static void EventVideoAds_AvailabilityChanged(bool available)
    {
        if (available)
        {
            Send("VideoAds_Show_Ready");
            Send("VideoAds_Request_Success");
        }
    }

    private static void EventVideoAds_Show_NotReady() => Send("VideoAds_Show_NotReady");
}
