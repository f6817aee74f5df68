using Brightfall.Engine;
using Brightfall.Engine.Storage;
using Brightfall.Engine.Timing;

namespace Brightfall.Providers.Ads;

/// <summary>Stands in for an ad network with a short count-down, which the game shows on a card of its own.</summary>
public sealed class HouseAdNetwork : IAdNetwork
{
    /// <summary>In seconds.</summary>
    public const float Duration = 3;

    /// <summary>The most that one frame counts for, so that a stall does not pass for watching.</summary>
    private const float LongestFrame = 0.25f;

    private readonly HashSet<AdUnit> started = [];
    private DelayedCall? nextTick;
    private bool paused;

    public event Action<AdEvent>? Reported;

    /// <summary>The ad that fills the screen, if any.</summary>
    public AdUnit? Showing { get; private set; }

    public float SecondsLeft { get; private set; }

    public Banner? ShownBanner { get; private set; }

    public string AdvertisingId => Preferences.DeviceId;

    public string EngineVersion => App.Version;

    public bool IsInterstitialReady { get; private set; }

    public bool IsRewardedVideoAvailable => started.Contains(AdUnit.RewardedVideo);

    public void UseClientSideCallbacks()
    {
        // There is no server that could be told instead.
    }

    public void ValidateIntegration() => Log.Info("House ads stand in for an ad network");

    public void SetUserId(string id)
    {
        // Everybody gets the same card.
    }

    public void Start(string appKey, AdUnit unit)
    {
        if (started.Add(unit) && unit == AdUnit.RewardedVideo)
        {
            Soon(() => Report(unit, AdEventKind.BecameAvailable));
        }
    }

    public void SetPaused(bool paused) => this.paused = paused;

    public void LoadInterstitial() => Soon(() =>
    {
        IsInterstitialReady = true;
        Report(AdUnit.Interstitial, AdEventKind.Loaded);
    });

    public void ShowInterstitial()
    {
        bool loaded = IsInterstitialReady;
        IsInterstitialReady = false;
        Soon(() => Open(AdUnit.Interstitial, loaded, AdEventKind.Shown));
    }

    public void ShowRewardedVideo() =>
        Soon(() => Open(AdUnit.RewardedVideo, IsRewardedVideoAvailable, AdEventKind.Started));

    public void LoadBanner(Banner banner)
    {
        ShownBanner = banner;
        Soon(() => Report(AdUnit.Banner, AdEventKind.Loaded));
    }

    public void HideBanner() => ShownBanner = null;

    public void DestroyBanner() => ShownBanner = null;

    /// <summary>The player has clicked the card or the banner.</summary>
    public void Click() => Report(Showing ?? AdUnit.Banner, AdEventKind.Clicked);

    /// <summary>Takes the card away. Before the count-down has ended, that forfeits the reward.</summary>
    public void Close()
    {
        if (Showing is not { } unit)
        {
            return;
        }

        Showing = null;
        nextTick?.Cancel();
        Report(unit, AdEventKind.Closed);
        if (unit == AdUnit.RewardedVideo)
        {
            Report(unit, AdEventKind.BecameAvailable);
        }
    }

    // No network answers within the call that asks it, and callers are written for that.
    private static void Soon(Action action) => DelayedCall.After(0, action);

    private void Open(AdUnit unit, bool loaded, AdEventKind afterOpening)
    {
        if (!loaded || Showing is not null)
        {
            string why = loaded ? "Another ad is showing" : "No ad is loaded";
            Reported?.Invoke(new AdEvent(unit, AdEventKind.ShowFailed, 1, why));
            return;
        }

        (Showing, SecondsLeft) = (unit, Duration);
        nextTick = DelayedCall.After(0, Tick);
        Report(unit, AdEventKind.Opened);
        Report(unit, afterOpening);
    }

    // Real time, so that the count-down runs while a round stands still.
    private void Tick()
    {
        SecondsLeft = MathF.Max(0, SecondsLeft - (paused ? 0 : MathF.Min(Clock.RealDelta, LongestFrame)));
        if (SecondsLeft > 0)
        {
            nextTick = DelayedCall.After(0, Tick);
            return;
        }

        if (Showing == AdUnit.RewardedVideo)
        {
            Report(AdUnit.RewardedVideo, AdEventKind.Ended);
            Reported?.Invoke(new AdEvent(AdUnit.RewardedVideo, AdEventKind.Rewarded, 1, "Reward"));
        }

        Close();
    }

    private void Report(AdUnit unit, AdEventKind kind) => Reported?.Invoke(new AdEvent(unit, kind));
}
