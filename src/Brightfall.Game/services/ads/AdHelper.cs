/*
 * Builds the ad providers, hooks their callbacks and keeps the lists that requests are served
 * from. Initialize creates and starts the providers; as each reports that its start has ended,
 * OnAdsProviderInitialized counts it, and the last one triggers the sorting into interstitial and
 * video lists. Until then both lists are empty, so a video request is refused with NoAds when
 * online. Send and NameAt serve the analytics.
 */
namespace Velbrook.Utils;

/// <summary>Runs ad requests over the providers: network check, time-outs, re-tries and the ads' analytics.</summary>
public sealed partial class AdHelper : RegisteredService<AdHelper>
{
    /// <summary>The seconds that an ad has to open.</summary>
    private const float OpenTimeout = 5;

    /// <summary>
    /// Raised once Initialize has launched the start-up routines, which does not tell whether a
    /// provider came up.
    /// </summary>
    public static bool isInit;

    /// <summary>The providers' names, in order of priority.</summary>
    public List<string> adsProviders = [AdsIronSource.NAME];

    public RewardType typeReward = RewardType.Ruby;
    public ClickShowAdsType clickShowAdsType = ClickShowAdsType.RewardVideoAds;

    private readonly Dictionary<string, AdsProvider> adsProvidersMap = [];
    private readonly List<AdsProvider> interstitialProviders = [];
    /// <summary>
    /// Filled in the order of adsProviders; that order is also the one in which failed showings
    /// move on.
    /// </summary>
    private readonly List<AdsProvider> rewardVideoProviders = [];
    private int nInitializedAdsProviders;
    private bool initialized;

    public static AdHelper? Instance => Registered("Adhelper instance is null, is this an error?");

    private static (string, object?) Online => (TrackingParams.online, Network.IsReachable);

    private static (string, object?) Placement => (TrackingParams.ads_placement, AnalyticService.Instance.CurrentPlacement);

    /// <summary>
    /// Only the first call has an effect, so handlers are not hooked twice. The map is completed
    /// before any provider starts, because the count of finished starts is compared with its size.
    /// </summary>
    public void Initialize(string keyIronsource, UserPropertiesTracker? userPropertiesTracker)
    {
        if (initialized)
        {
            return;
        }

        initialized = true;
        if (adsProviders.Contains(AdsIronSource.NAME))
        {
            adsProvidersMap[AdsIronSource.NAME] = new AdsIronSource(Backends.Ads);
        }

        foreach (var provider in adsProvidersMap.Values)
        {
            // Hooked before the start: AdsIronSource raises OnInitialized ahead of its first wait,
            // and an unheard report would leave the count short and the lists empty.
            provider.OnInitialized += OnAdsProviderInitialized;
            HookInterstitials(provider);
            HookVideos(provider);
            HookBanners(provider);

            // Without the tracker, the advertising id never becomes a user property.
            StartRoutine(provider.Initialize(keyIronsource, null));
        }

        isInit = true;
    }

    public AdsProvider? GetAdsProvider(string name) => adsProvidersMap.GetValueOrDefault(name);

    /// <summary>
    /// Asks whether the provider has started, not whether an ad is loaded. An unknown name gives
    /// false.
    /// </summary>
    public bool IsAdsProviderInitialized(string adsProviderName) =>
        GetAdsProvider(adsProviderName)?.IsInterstitialReady() ?? false;

    public string ConvertTypeClick(ClickShowAdsType type) => type switch
    {
        ClickShowAdsType.IntertitialAds => "Intertitial",
        ClickShowAdsType.RewardVideoAds => "RewardAds",
        ClickShowAdsType.NoRewardCallIntertitial => "NoRewardCallIntertitial",
        _ => "",
    };

    public string ConvertTypeReward(RewardType type) => "";

    public bool IsInGamePlayScene() => false;

    protected override void OnAppPause(bool paused)
    {
        foreach (var provider in adsProvidersMap.Values)
        {
            provider.OnApplicationPaused(paused);
        }
    }

    /// <summary>
    /// Parameter names must differ within one event, since ToDictionary throws on a duplicate key.
    /// Without parameters, null is passed rather than an empty dictionary.
    /// </summary>
    private static void Send(string eventName, params (string Name, object? Value)[] parameters) =>
        AnalyticService.Instance.LogEvent(eventName, parameters.Length == 0 ? null : parameters.ToDictionary());

    /// <summary>The name of the provider at an index. An index beyond the list is itself reported, as an event.</summary>
    private static string NameAt(List<AdsProvider> providers, int index, string errorEvent)
    {
        if (index < providers.Count)
        {
            return providers[index].Name();
        }

        // The value is 0 for an empty list and 1 for an index past a filled one. With one provider
        // and index 1, it sends 1 and returns the name of provider 0.
        Send(errorEvent, ("Error", providers.Count == 0 ? 0 : 1));
        return providers.FirstOrDefault()?.Name() ?? AdsIronSource.NAME;
    }

    private void OnAdsProviderInitialized()
    {
        if (++nInitializedAdsProviders != adsProvidersMap.Count)
        {
            return;
        }

        // Walks the names and not the map, to keep their priority. A provider whose start failed
        // answers false to both questions and joins neither list.
        foreach (string name in adsProviders)
        {
            if (GetAdsProvider(name) is not { } provider)
            {
                Log.Info($"Ads - Ads provider {name} won't be used");
                continue;
            }

            if (provider.IsInterstitialReady())
            {
                interstitialProviders.Add(provider);
            }

            if (provider.IsRewardVideoReady())
            {
                rewardVideoProviders.Add(provider);
            }
        }
    }
}
