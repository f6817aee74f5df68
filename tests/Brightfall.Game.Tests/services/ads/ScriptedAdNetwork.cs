/*
 * Stands between the ad code and a test: calls from the ad code end in `Note`, which logs a short
 * label, and reports go the other way through `Video` and `Interstitial`. Nothing links the two
 * directions, so asking for an ad raises no event until the test reports one.
 */
using Brightfall.Providers.Ads;

namespace Brightfall.Game.Tests;

/// <summary>
/// An ad network that does nothing by itself: it notes what it is asked, and reports what a test tells it to.
/// </summary>
internal sealed class ScriptedAdNetwork : IAdNetwork
{
    public event Action<AdEvent>? Reported;

    public List<string> Calls { get; } = [];

    /// <summary>The call that throws.</summary>
    public string? Failing { get; set; }

    public string AdvertisingId => "advertising-id-1234";

    public string EngineVersion => "1";

    /// <summary>
    /// Reporting `Loaded` does not change this; a test sets it when a request should find an ad
    /// ready.
    /// </summary>
    public bool IsInterstitialReady { get; set; }

    public bool IsRewardedVideoAvailable { get; set; } = true;

    public void Video(params AdEventKind[] kinds) => Report(AdUnit.RewardedVideo, kinds);

    public void Interstitial(params AdEventKind[] kinds) => Report(AdUnit.Interstitial, kinds);

    public void UseClientSideCallbacks() => Note("callbacks");

    public void ValidateIntegration() => Note("validate");

    public void SetUserId(string id) => Note("user");

    /// <summary>
    /// The label alone is logged, so neither the key nor the unit can be checked through `Calls`.
    /// </summary>
    public void Start(string appKey, AdUnit unit) => Note("start");

    public void SetPaused(bool paused) => Note("pause");

    public void LoadInterstitial() => Note("load");

    public void ShowInterstitial() => Note("interstitial");

    public void ShowRewardedVideo() => Note("video");

    public void LoadBanner(Banner banner) => Note("banner");

    public void HideBanner() => Note("hide");

    public void DestroyBanner() => Note("destroy");

    /// <summary>
    /// Handlers run synchronously and in order, so effects of one kind are in place before the next
    /// is reported.
    /// </summary>
    private void Report(AdUnit unit, AdEventKind[] kinds) =>
        Array.ForEach(kinds, kind => Reported?.Invoke(new AdEvent(unit, kind)));

    private void Note(string call)
    {
        // Logged before the throw, so a failing call still appears in `Calls`.
        Calls.Add(call);
        if (call == Failing)
        {
            throw new InvalidOperationException(call);
        }
    }
}
