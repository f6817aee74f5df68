namespace Brightfall.Game;

/// <summary>An ad network as the orchestrator sees it: operations to ask, and callbacks that tell what happened.</summary>
public abstract class AdsProvider
{
    /// <summary>Start-up has finished, successfully or not.</summary>
    public Action? OnInitialized;

    public Action? OnInterstitialRequest;
    public Action? OnInterstitialRequestFailed;
    public Action? OnInterstitialRequestSuccess;
    public Action? OnInterstitialShowSuccess;
    public Action? OnInterstitialShowFailed;
    public Action? OnInterstitialClosed;
    public Action? OnInterstitialRewareded;
    public Action? OnInterstitialClicked;
    public Action? OnInterstitialOpened;

    public Action? OnRewardVideoOpened;
    public Action? OnRewardVideoClosed;
    public Action<bool>? OnRewardedVideoAvailabilityChanged;
    public Action? OnRewardedVideoAdStarted;
    public Action? OnRewardedVideoAdEnded;
    public Action? OnRewardedVideoAdRewarded;
    public Action? OnRewardedVideoAdShowFailed;
    public Action? OnRewardedVideoAdClicked;

    public Action? OnBannerOpen;
    public Action? OnBannerWatched;
    public Action? OnBannerAdLoaded;
    public Action? OnBannerAdClicked;
    public Action? OnBannerAdLoadFailed;
    public Action? OnBannerAdLeftApplication;
    public Action? OnBannerAdScreenDismissed;
    public Action? OnBannerAdScreenPresented;

    public abstract string Name();

    public abstract IEnumerator<Wait> Initialize(string keyIronsource, UserPropertiesTracker? userPropertiesTracker);

    public abstract void OnApplicationPaused(bool isPaused);

    public abstract void OnEnabled();

    public abstract void ShowInterstitial();

    public abstract void ShowRewardVideo();

    public abstract void ShowbannerAds(AdsBannerSize size, AdsBannerPosition position);

    public abstract void ShowBannerAdsPlacement(AdsBannerSize size, AdsBannerPosition position, string placementName);

    public abstract void HideBannerAds();

    public abstract void DestroyBannerAds();

    /// <summary>Whether the provider can be used for interstitials at all, loaded or not.</summary>
    public abstract bool IsInterstitialReady();

    /// <summary>Whether the provider can be used for videos at all, available or not.</summary>
    public abstract bool IsRewardVideoReady();

    public abstract bool IsBannerReady();

    public abstract bool IsRewardVideoAvailable();
}
