namespace Brightfall.Providers.Ads;

/// <summary>A source of interstitials, rewarded videos and banners, which reports on the main thread.</summary>
public interface IAdNetwork
{
    /// <summary>Everything that happens to an ad, in order.</summary>
    event Action<AdEvent>? Reported;

    /// <summary>Identifies the device to advertisers, and so belongs in no log.</summary>
    string AdvertisingId { get; }

    string EngineVersion { get; }

    bool IsInterstitialReady { get; }

    bool IsRewardedVideoAvailable { get; }

    /// <summary>Has rewards reported to the game, and not to a server.</summary>
    void UseClientSideCallbacks();

    /// <summary>Checks its own set-up and logs what it finds.</summary>
    void ValidateIntegration();

    void SetUserId(string id);

    void Start(string appKey, AdUnit unit);

    void SetPaused(bool paused);

    void LoadInterstitial();

    void ShowInterstitial();

    void ShowRewardedVideo();

    void LoadBanner(Banner banner);

    void HideBanner();

    void DestroyBanner();
}
