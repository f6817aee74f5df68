/*
 * Translates the ad network's reports into the provider callbacks that AdHelper listens to.
 * StartUnit subscribes one handler per ad unit, and each handler switches on the report's kind; a
 * kind without a case is ignored. Most cases only log and raise a callback through Pass, but the
 * interstitial ones also drive the loading, using the flags and the attempt count that
 * RequestInterstial sets.
 */
using Brightfall.Providers.Ads;

namespace Brightfall.Game;

public sealed partial class AdsIronSource
{
    /// <summary>
    /// Logs first, then raises the callback. Null means that nobody listens or that the calling
    /// handler does the rest itself.
    /// </summary>
    private static void Pass(string what, Action? callback = null)
    {
        Log.Info($"Ads - IronSource {what}");
        callback?.Invoke();
    }

    /// <summary>
    /// In a failure Number and Text are the code and its description; a reward uses the same two
    /// fields for amount and name.
    /// </summary>
    private static string Cause(AdEvent failure) => $"{failure.Number}, description : {failure.Text}";

    private void OnInterstitialEvent(AdEvent report)
    {
        switch (report.Kind)
        {
            case AdEventKind.Loaded:
                OnInterstitialLoaded();
                break;
            case AdEventKind.LoadFailed:
                OnInterstitialLoadFailed(report);
                break;
            case AdEventKind.ShowFailed:
                Pass($"interstitial not shown, code :  {Cause(report)}", OnInterstitialShowFailed);
                // Loads the next ad after the callback, so that a listener's own new request comes
                // first and LoadNextInterstitial then leaves it alone.
                LoadNextInterstitial();
                break;
            case AdEventKind.Closed:
                Pass("interstitial closed", OnInterstitialClosed);
                LoadNextInterstitial();
                break;
            case AdEventKind.Shown: Pass("interstitial shown", OnInterstitialShowSuccess); break;
            case AdEventKind.Clicked: Pass("interstitial clicked", OnInterstitialClicked); break;
            case AdEventKind.Rewarded: Pass("interstitial rewarded", OnInterstitialRewareded); break;
            case AdEventKind.Opened: Pass("interstitial opened", OnInterstitialOpened); break;
        }
    }

    private void OnInterstitialLoaded()
    {
        Pass($"interstitial ready :showingInterstitial: {showingInterstitial}");
        // Lowered before showing, because LoadNextInterstitial does nothing while it is true, and
        // a showing that fails at once must be able to load again.
        requestingInterstitial = false;
        // True if a showing was asked for during the load; otherwise the ad stays loaded for the
        // next ShowInterstitial.
        if (showingInterstitial)
        {
            ShowReadyInterstitial();
        }

        OnInterstitialRequestSuccess?.Invoke();
    }

    private void OnInterstitialLoadFailed(AdEvent failure)
    {
        Pass($"interstitial not loaded, code: {Cause(failure)}");
        // The count starts at 0 with each request. Failures one and two load again at once; the
        // third reaches the limit of 3 and clears both flags, so a later request starts afresh.
        if (++nInterstitialAttempts >= MAX_INTERSTITIAL_ATTEMPTS)
        {
            showingInterstitial = requestingInterstitial = false;
        }
        else
        {
            network.LoadInterstitial();
        }

        // Raised at every failed load, also when another attempt is already under way.
        OnInterstitialRequestFailed?.Invoke();
    }

    private void OnVideoEvent(AdEvent report)
    {
        switch (report.Kind)
        {
            case AdEventKind.BecameAvailable or AdEventKind.BecameUnavailable:
                bool available = report.Kind == AdEventKind.BecameAvailable;
                Pass($"rewarded video ready = {available}");
                OnRewardedVideoAvailabilityChanged?.Invoke(available);
                break;
            case AdEventKind.Rewarded:
                Pass($"rewarded video rewarded: amount = {report.Number} name = {report.Text}", OnRewardedVideoAdRewarded);
                break;
            case AdEventKind.ShowFailed:
                // The same callback that ShowRewardVideo raises itself when the network has no
                // video or throws, so AdHelper treats both alike.
                Pass($"rewarded video failed, code :  {Cause(report)}", OnRewardedVideoAdShowFailed);
                break;
            case AdEventKind.Opened: Pass("rewarded video opened", OnRewardVideoOpened); break;
            case AdEventKind.Closed: Pass("rewarded video closed", OnRewardVideoClosed); break;
            case AdEventKind.Started: Pass("rewarded video started", OnRewardedVideoAdStarted); break;
            case AdEventKind.Ended: Pass("rewarded video ended", OnRewardedVideoAdEnded); break;
            case AdEventKind.Clicked: Pass("rewarded video clicked", OnRewardedVideoAdClicked); break;
        }
    }

    private void OnBannerEvent(AdEvent report)
    {
        switch (report.Kind)
        {
            case AdEventKind.Loaded: Pass("banner loaded", OnBannerAdLoaded); break;
            case AdEventKind.LoadFailed: Pass("banner loaded fail", OnBannerAdLoadFailed); break;
            case AdEventKind.Clicked: Pass("banner click", OnBannerAdClicked); break;
            case AdEventKind.LeftApplication: Pass("banner left", OnBannerAdLeftApplication); break;
            case AdEventKind.Closed: Pass("banner dissmiss", OnBannerAdScreenDismissed); break;
            case AdEventKind.Opened: Pass("banner present", OnBannerAdScreenPresented); break;
        }
    }
}
