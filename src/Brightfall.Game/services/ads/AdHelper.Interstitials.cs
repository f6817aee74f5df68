/*
 * Shows interstitials through the providers in interstitialProviders and answers the caller
 * through an AdRequest. ShowInterstitial stores the request, starts a timeout routine and asks the
 * first provider. The events connected by HookInterstitials then stop that routine, send analytics
 * and settle the request. If no event stops it, the routine keeps asking and finally fails the
 * request itself. The request, the routine and the provider index are shared fields, so they
 * belong to the latest call.
 */
namespace Velbrook.Utils;

public sealed partial class AdHelper
{
    public const int NumberRetryIntertitial = 3;

    /// <summary>Called at the close of every interstitial, after the request's own callback.</summary>
    public Action? onIntertitialClosed;

    private AdRequest? interstitialRequest;
    private Routine? TimeOutIntertitialRoutine;
    /// <summary>
    /// Index of the provider now being asked. It can run past the end of the list once the last
    /// provider has failed, so lookups must allow for that.
    /// </summary>
    private int iInterstitalProvider;

    /// <summary>
    /// Evaluated when an event is sent, so after a move to the next provider it names that one.
    /// </summary>
    private (string, object?) InterstitialSource =>
        (TrackingParams.ads_mediation, NameAt(interstitialProviders, iInterstitalProvider, TrackingName.iFullError));

    public static bool CanShowInterstitial() => true;

    public bool IsAbleToShowInterstitial() => true;

    public bool IsFullAdReady() => Backends.Ads.IsInterstitialReady;

    public bool InterstitialAds_HasCache() => IsFullAdReady();

    /// <summary>A request made while another runs takes its place, and the earlier one is never answered.</summary>
    public void ShowInterstitial(
        Action? successCallback, Action? failCallback, Action? showLoadingCallback, ClickShowAdsType clickShowAdsType)
    {
        Log.Info("Ads - Trigger interstitial");
        this.clickShowAdsType = clickShowAdsType;
        interstitialRequest = new AdRequest(successCallback, failCallback);
        // Fails before the loading callback and the timeout, so a caller without a provider or a
        // network never sees a loading view.
        if (!HasInterstitialProvider() || !Network.IsReachable)
        {
            interstitialRequest.Fail();
            return;
        }

        showLoadingCallback?.Invoke();
        // Readiness only picks the event that is tracked; an ad that is not ready is asked for all
        // the same.
        Send(IsFullAdReady() ? TrackingName.FullAds_Show_Ready_FromSource : TrackingName.FullAds_Show_NotReady);
        // The earlier routine would otherwise go on asking and in the end fail the new request.
        TimeOutIntertitialRoutine?.Stop();
        // Has to be in the field before the provider is asked: an answer within that call stops
        // the routine through this field, and one started afterwards would ask again for an ad
        // already dealt with.
        TimeOutIntertitialRoutine = StartRoutine(RetryInterstitial());
        AskForInterstitial();
    }

    /// <summary>
    /// Asks without storing a request or starting the timeout, so it brings no callbacks of its
    /// own.
    /// </summary>
    public void TestInterstitial()
    {
        if (HasInterstitialProvider())
        {
            AskForInterstitial();
        }
    }

    public void SkipNextInterstitialTrigger()
    {
    }

    public void EventFullAds_User_All_Show()
    {
    }

    private bool HasInterstitialProvider()
    {
        if (interstitialProviders.Count == 0)
        {
            Log.Info("Ads - There is no interstitial provider");
        }

        return interstitialProviders.Count > 0;
    }

    private void AskForInterstitial()
    {
        // Each ask starts again from the first provider, whichever one was reached before.
        iInterstitalProvider = 0;
        interstitialProviders[0].ShowInterstitial();
    }

    private IEnumerator<Wait> RetryInterstitial()
    {
        // The count runs from 0 to 3, so a provider that stays silent is asked once by
        // ShowInterstitial and four times here, with OpenTimeout seconds before each. The request
        // fails straight after the last of these.
        for (int retries = 0; retries <= NumberRetryIntertitial; retries++)
        {
            yield return Wait.Seconds(OpenTimeout);
            // Kept in a local because an answer within the next call may lead to another
            // ShowInterstitial, which puts a new routine in the field. The check below must ask
            // about this routine, not its successor.
            var self = TimeOutIntertitialRoutine!;
            AskForInterstitial();

            // The provider may have answered within that call.
            if (!self.IsRunning)
            {
                yield break;
            }
        }

        // Reached only if no event has stopped the routine in the meantime.
        Send(TrackingName.FullAds_Show_Expired);
        interstitialRequest?.Fail();
    }

    /// <summary>
    /// Each provider needs this once before it is asked; hooked twice, it would count each ad twice
    /// in analytics.
    /// </summary>
    private void HookInterstitials(AdsProvider provider)
    {
        provider.OnInterstitialRequest += OnInterstitialRequest;
        provider.OnInterstitialRequestFailed += OnInterstitialRequestFailed;
        provider.OnInterstitialRequestSuccess += OnInterstitialRequestSuccess;
        provider.OnInterstitialShowSuccess += OnInterstitialShowSuccess;
        provider.OnInterstitialShowFailed += OnInterstitialShowFailed;
        provider.OnInterstitialClosed += OnInterstitialClosed;
        provider.OnInterstitialRewareded += OnInterstitialRewareded;
        provider.OnInterstitialClicked += OnInterstitialClicked;
        provider.OnInterstitialOpened += OnInterstitialOpened;
    }

    private void OnInterstitialRequest()
    {
        Log.Info("Ads - OnInterstitialRequest");
        Send(TrackingName.FullAds_Request);
    }

    private void OnInterstitialRequestFailed()
    {
        Send(TrackingName.FullAds_Request_Failed);
        TimeOutIntertitialRoutine?.Stop();
        // The index moves on before the lookup, and a place past the end gives null. With two
        // providers, a failure of 0 tries 1, and a failure of 1 finds no next.
        if (interstitialProviders.ElementAtOrDefault(++iInterstitalProvider) is { } next)
        {
            Log.Info($"Ads - Try to open interstitial from {next.Name()}");
            next.ShowInterstitial();
        }
        else
        {
            Log.Info("Ads - Opening interstitial completely failed");
        }

        interstitialRequest?.Fail();
    }

    private void OnInterstitialRequestSuccess()
    {
        Log.Info("Ads - OnInterstitialRequestSuccess");
        // A successful ad request ends the retries, but the caller's request stays open until the
        // ad closes or fails to show.
        TimeOutIntertitialRoutine?.Stop();
        Send(TrackingName.FullAds_Request_Success);
    }

    private void OnInterstitialShowSuccess()
    {
        Log.Info("Ads - OnInterstitialShowSuccess");
        TimeOutIntertitialRoutine?.Stop();
        Send(TrackingName.FullAds_Show_Success);
    }

    private void OnInterstitialShowFailed()
    {
        Log.Info("Ads - OnInterstitialShowFailed");
        TimeOutIntertitialRoutine?.Stop();
        Send(TrackingName.FullAds_Show_Failed, ("Error", ""));
        interstitialRequest?.Fail();
    }

    private void OnInterstitialClosed()
    {
        Send(TrackingName.FullAds_Finish);
        UserPropertiesTracker.Instance?.AddInterstitialFinishCount();
        Log.Info("Ads - OnInterstitialClosed");
        TimeOutIntertitialRoutine?.Stop();
        // Success is reported at the close and not when the ad appears, so the caller carries on
        // only after the ad has gone.
        interstitialRequest?.Succeed();
        onIntertitialClosed?.Invoke();
    }

    private void OnInterstitialRewareded() => Log.Info("Ads - OnInterstitialRewareded");

    private void OnInterstitialClicked()
    {
        Log.Info("Ads - OnInterstitialClicked");
        Send(TrackingName.FullAds_InAds_Click, InterstitialSource, Online);
    }

    private void OnInterstitialOpened()
    {
        Log.Info("Ads - OnInstertitialOpened");
        Send(TrackingName.FullAds_Show, Placement, InterstitialSource, Online);
    }
}
