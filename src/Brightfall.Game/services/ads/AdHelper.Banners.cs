/*
 * Shows banners through the first provider in rewardVideoProviders. A show call stores its
 * callbacks in bannerRequest, and the provider's events, connected by HookBanners, answer it: a
 * watched banner succeeds and a failed load fails. Loads and clicks are only reported to
 * analytics.
 */
namespace Velbrook.Utils;

public sealed partial class AdHelper
{
    public static readonly AdsBannerSize BannerSize = new(350, 100);

    /// <summary>
    /// Holds just the latest request: after a second show call, events settle that one, even if
    /// they stem from the first banner.
    /// </summary>
    private AdRequest? bannerRequest;

    /// <summary>
    /// Null when the list is empty, in which case the show and hide calls are skipped.
    /// </summary>
    private AdsProvider? BannerProvider => rewardVideoProviders.FirstOrDefault();

    public bool IsBannerReady() => true;

    public void ShowBannerAds(RewardType type, AdsBannerPosition position, Action? onWatched, Action? onFailed) =>
        BeginBanner(onWatched, onFailed)?.ShowbannerAds(BannerSize, position);

    public void ShowBannerAdsPlacement(
        RewardType type, AdsBannerPosition position, string placement, Action? onWatched, Action? onFailed) =>
        BeginBanner(onWatched, onFailed)?.ShowBannerAdsPlacement(BannerSize, position, placement);

    public void HideBannerAds() => BannerProvider?.HideBannerAds();

    public void DestroyBannerAds()
    {
    }

    private AdsProvider? BeginBanner(Action? onWatched, Action? onFailed)
    {
        // Stored before the caller reaches the provider, so an event raised within the show call
        // already finds its request.
        bannerRequest = new AdRequest(onWatched, onFailed);
        iRewardVideoProvider = 0;
        return BannerProvider;
    }

    /// <summary>
    /// Call it once for each provider, since a second round of += would run each handler twice and
    /// double the analytics.
    /// </summary>
    private void HookBanners(AdsProvider provider)
    {
        provider.OnBannerOpen += OnBannerOpen;
        provider.OnBannerWatched += OnBannerWatched;
        provider.OnBannerAdLoaded += OnBannerAdLoaded;
        provider.OnBannerAdClicked += OnBannerAdClicked;
        provider.OnBannerAdLoadFailed += OnBannerAdLoadFailed;
        provider.OnBannerAdLeftApplication += OnBannerAdLeftAppApplication;
        provider.OnBannerAdScreenDismissed += OnBannerAdScreenDismissed;
        provider.OnBannerAdScreenPresented += OnBannerAdScreenPresented;
    }

    /// <summary>
    /// Before the first request there is nothing to answer, and the event is ignored.
    /// </summary>
    private void OnBannerWatched() => bannerRequest?.Succeed();

    private void OnBannerAdLoaded() => Send(AnalyticsEventConst.bannerads_show);

    private void OnBannerAdClicked()
    {
        Log.Info("Ads - OnBannerAdClicked");
        Send(AnalyticsEventConst.bannerads_click);
    }

    private void OnBannerAdLoadFailed() => bannerRequest?.Fail();

    // A banner's opening, its full screen and its leaving the app need no answer.
    private void OnBannerOpen()
    {
    }

    private void OnBannerAdLeftAppApplication()
    {
    }

    private void OnBannerAdScreenDismissed()
    {
    }

    private void OnBannerAdScreenPresented()
    {
    }
}
