/*
 * Drives one ad network behind the AdsProvider interface. Initialize starts the interstitial and
 * video units, reports the end of the start-up and, a second later, loads a first interstitial.
 * ShowInterstitial shows a loaded ad, or leaves a mark that makes the pending load show itself
 * when done. Two flags hold that state: requestingInterstitial while a load or its repeats run,
 * and showingInterstitial while a showing is owed. Calls wrapped in Attempt turn an exception into
 * false, which the show methods pass on as a failure callback.
 */
using Brightfall.Providers.Ads;

namespace Brightfall.Game;

/// <summary>Adapts the ad network to the orchestrator, and keeps an interstitial loaded in advance.</summary>
public sealed partial class AdsIronSource(IAdNetwork network) : AdsProvider
{
    public const string NAME = "IronSource";

    /// <summary>Failed loads in a row after which no more are tried until the next request.</summary>
    public const int MAX_INTERSTITIAL_ATTEMPTS = 3;

    /// <summary>
    /// Cast to AdsBannerPosition when a banner is requested. The initial 0 matches neither TOP nor
    /// BOTTOM, and BannerOf puts everything but TOP at the bottom.
    /// </summary>
    public int positionBannerAds;

    /// <summary>
    /// Units already started, so that a repeated Init call does not subscribe a second handler.
    /// </summary>
    private readonly HashSet<AdUnit> startedUnits = [];
    private string APP_KEY = "";
    private bool initialized;
    private int nInterstitialAttempts;

    /// <summary>The interstitial is to be shown as soon as it has loaded.</summary>
    private bool showingInterstitial;

    /// <summary>
    /// Stays true across the repeated attempts of one request, and falls when a load succeeds or
    /// the last attempt fails.
    /// </summary>
    private bool requestingInterstitial;

    public override string Name() => NAME;

    /// <summary>
    /// An iterator, so nothing runs until the routine is first advanced. The key must be stored
    /// before StartNetwork, since StartUnit hands it to the network.
    /// </summary>
    public override IEnumerator<Wait> Initialize(string keyIronsource, UserPropertiesTracker? userPropertiesTracker)
    {
        APP_KEY = keyIronsource;
        Log.Warning("Ads - Initializing IronSource:");
        initialized = false;
        Attempt(() => StartNetwork(userPropertiesTracker));
        // Raised after a failed start too, because AdHelper fills its lists only when every
        // provider has reported.
        OnInitialized?.Invoke();

        yield return Wait.Seconds(1);
        Attempt(LoadNextInterstitial);
    }

    public override bool IsInterstitialReady() => initialized;

    public override bool IsRewardVideoReady() => initialized;

    public override bool IsRewardVideoAvailable() => network.IsRewardedVideoAvailable;

    public override bool IsBannerReady() => throw new NotImplementedException("The orchestrator answers this itself.");

    public override void OnApplicationPaused(bool isPaused) => Attempt(() => network.SetPaused(isPaused));

    public override void OnEnabled()
    {
    }

    public void InitInterstitialAds() => StartUnit(AdUnit.Interstitial, "intertitial", OnInterstitialEvent);

    public void InitRewardVideoAds() => StartUnit(AdUnit.RewardedVideo, "reward video", OnVideoEvent);

    public void InitBannerAds() => StartUnit(AdUnit.Banner, "banner", OnBannerEvent);

    /// <summary>
    /// While a load runs, a second one is not started; the mark is enough, and OnInterstitialLoaded
    /// shows the ad.
    /// </summary>
    public override void ShowInterstitial()
    {
        if (showingInterstitial || requestingInterstitial)
        {
            showingInterstitial = true;
            Log.Info(
                $"ShowInterstitial:: showingInterstitial: {showingInterstitial}  "
                + $"::requestingInterstitial: {requestingInterstitial}");
        }
        else if (network.IsInterstitialReady)
        {
            ShowReadyInterstitial();
        }
        else
        {
            RequestInterstial(thenShow: true);
        }
    }

    public void ShowReadyInterstitial()
    {
        // Cleared first, so that a refused or failed showing is not owed to the next ad that
        // loads.
        showingInterstitial = false;
        // The network is asked only if CanShowInterstitial agrees. A refusal there and an
        // exception both end in OnInterstitialRequestFailed.
        bool asked = AdHelper.CanShowInterstitial() && Attempt(network.ShowInterstitial);
        (asked ? OnInterstitialClicked : OnInterstitialRequestFailed)?.Invoke();
    }

    /// <summary>
    /// The state is set before the load is asked for, because a report that came within the call
    /// would be overwritten afterwards. An earlier mark for showing is replaced by thenShow.
    /// </summary>
    public void RequestInterstial(bool thenShow)
    {
        Log.Info($"Ads - IronSource RequestInterstial :thenShow: {thenShow}");
        showingInterstitial = thenShow;
        nInterstitialAttempts = 0;
        requestingInterstitial = true;
        network.LoadInterstitial();
    }

    /// <summary>
    /// Having no video counts as a failed showing and is reported before this method returns.
    /// AdHelper's handler then moves to its next provider, or fails the request.
    /// </summary>
    public override void ShowRewardVideo()
    {
        if (!network.IsRewardedVideoAvailable || !Attempt(network.ShowRewardedVideo))
        {
            OnRewardedVideoAdShowFailed?.Invoke();
        }
    }

    public void RequestRewardVideo(bool thenShow) => network.ShowRewardedVideo();

    public override void ShowbannerAds(AdsBannerSize size, AdsBannerPosition position) => ShowBanner(size, position, null);

    public override void ShowBannerAdsPlacement(AdsBannerSize size, AdsBannerPosition position, string placementName) =>
        ShowBanner(size, position, placementName);

    public void RequestBanner(bool thenShow) =>
        network.LoadBanner(BannerOf(AdHelper.BannerSize, (AdsBannerPosition)positionBannerAds, null));

    public override void HideBannerAds() => network.HideBanner();

    public override void DestroyBannerAds() => network.DestroyBanner();

    private static Banner BannerOf(AdsBannerSize size, AdsBannerPosition position, string? placement) =>
        new(size.Width, size.Height, AtTop: position == AdsBannerPosition.TOP, placement);

    /// <summary>
    /// A failing network must not take the game with it. Its message may quote the key, so that is left out.
    /// </summary>
    private static bool Attempt(Action call)
    {
        try
        {
            call();
            return true;
        }
        catch (Exception exception)
        {
            Log.Warning($"Ads - The network failed with {exception.GetType().Name}");
            return false;
        }
    }

    /// <summary>
    /// The order matters: any exception leaves the rest undone and initialized false, which keeps
    /// the provider out of AdHelper's lists. The tracker comes last, so its failure does not undo a
    /// start that succeeded.
    /// </summary>
    private void StartNetwork(UserPropertiesTracker? tracker)
    {
        network.UseClientSideCallbacks();
        string id = network.AdvertisingId;
        Log.Info("Ads - IronSource validateIntegration");
        network.ValidateIntegration();
        Log.Info($"Ads - Engine version {network.EngineVersion}");
        Log.Info("Ads - IronSource Init");
        network.SetUserId(id);
        InitInterstitialAds();
        InitRewardVideoAds();
        OnEnabled();
        initialized = true;
        tracker?.SetUID(id);
    }

    private void LoadNextInterstitial()
    {
        // A request may have started a load meanwhile, and one more would rob it of its showing.
        if (!requestingInterstitial)
        {
            RequestInterstial(thenShow: false);
        }
    }

    /// <summary>
    /// The network has one Reported event for its units, so each subscription filters by its own. A
    /// second subscription for a unit would raise every callback twice.
    /// </summary>
    private void StartUnit(AdUnit unit, string logName, Action<AdEvent> handler)
    {
        if (!startedUnits.Add(unit))
        {
            return;
        }

        Log.Info($"Ads - init {logName} ads");
        network.Start(APP_KEY, unit);
        network.Reported += report =>
        {
            if (report.Unit == unit)
            {
                handler(report);
            }
        };
    }

    private void ShowBanner(AdsBannerSize size, AdsBannerPosition position, string? placement)
    {
        // Comparing with true also covers a missing AdHelper, where the answer is null; in both
        // cases no banner is loaded and no callback is raised.
        if (AdHelper.Instance?.IsBannerReady() != true)
        {
            return;
        }

        Log.Info("[AdsIronSource] show banner");
        // An exception is turned into the callback that a LoadFailed report raises, so listeners
        // need to handle only one kind of failure.
        if (!Attempt(() => network.LoadBanner(BannerOf(size, position, placement))))
        {
            OnBannerAdLoadFailed?.Invoke();
        }
    }
}
