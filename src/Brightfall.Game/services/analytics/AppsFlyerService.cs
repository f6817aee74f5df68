/*
 * Starts attribution once the game configuration is available, then opens the gate that
 * AnalyticService checks before it sends to AppsFlyer.
 */
namespace Brightfall.Game;

/// <summary>Starts the attribution service.</summary>
public sealed class AppsFlyerService : RegisteredService<AppsFlyerService>
{
    private const string PackageIdentifier = "brightfall";

    public static AppsFlyerService? Instance => Registered("AppsFlyerService instance is null, is this an error?");

    public void Init()
    {
        var config = GameManager.Instance.GameConfigs;
        // A null or empty configured id falls back to the package identifier.
        string appId = string.IsNullOrEmpty(config.KeyAppsFlyerGoogleID) ? PackageIdentifier : config.KeyAppsFlyerGoogleID;

        var attribution = Backends.Attribution;
        attribution.Start(config.KeyAppsFlyer, appId);
        attribution.LoadConversionData("StartUp");
        attribution.TrackLaunch();
        // Set only after the start calls have returned; if one throws, AnalyticService keeps
        // dropping AppsFlyer events.
        AnalyticService.Instance.IsInitAppFlyerSuccess = true;
        Log.Info($"Attribution started for the app id {appId}");
        attribution.TrackEvent("af_open_session", new Dictionary<string, string> { ["af_count"] = "1" });
    }
}
