namespace Velbrook.Utils;

/// <summary>The kind of an ad request.</summary>
public enum ClickShowAdsType
{
    IntertitialAds = 0,
    RewardVideoAds = 1,

    /// <summary>An interstitial in place of a video that did not open.</summary>
    NoRewardCallIntertitial = 2,
}
