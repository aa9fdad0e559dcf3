namespace Corvanes.Utils;

/// <summary>What a video is watched for.</summary>
public enum RewardType
{
    Ruby,
    Energy,
    Continue,
    MultiplyRewards,
    Custom,
}

/// <summary>What kind of ad a screen asked for.</summary>
public enum ClickShowAdsType
{
    IntertitialAds,
    RewardVideoAds,
    NoRewardCallIntertitial,
}

public enum AdsBannerPosition
{
    TOP = 1,
    BOTTOM = 2,
}
