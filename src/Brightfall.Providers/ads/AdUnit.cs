namespace Brightfall.Providers.Ads;

/// <summary>The kinds of ad, each of which is started on its own.</summary>
public enum AdUnit
{
    Interstitial,
    RewardedVideo,
    Banner,
}
