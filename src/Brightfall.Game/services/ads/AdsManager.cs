namespace Velbrook.Wrax;

/// <summary>
/// Where screens ask for ads: it mutes the game meanwhile and keeps the daily cap. Rewards are the caller's.
/// </summary>
public sealed class AdsManager : SingletonMono<AdsManager>
{
    private const string LastCheckKey = "LastDateTime";

    /// <summary>Seconds since the interstitials' interval last began.</summary>
    public float CooldownIntervalAds;

    public float TimeIntervalAds = 30;

    private bool _isInitEvent;

    private static GameConfigModel Config => GameManager.Instance.GameConfigs;

    public void Init()
    {
        ResetTime();
        TimeIntervalAds = Config.TimeIntervalAds;
    }

    /// <summary>Offline, <paramref name="onFailedWatchVideo"/> runs and then <paramref name="onFailNetwork"/>.</summary>
    public void ShowRewardVideoAds(
        RewardType ruby, Action? onFinishWatchVideo, Action? onFailedWatchVideo = null, Action? onFailNetwork = null)
    {
        RegisterCloseEvent();
        if (AdHelper.Instance is not { } ads)
        {
            Refused(ConnectFailType.NoAds);
            return;
        }

        ads.ShowRewardVideo(ruby, onFinishWatchVideo, Failed, Refused, () => OnShowLoadingAction(true));

        void Failed()
        {
            onFailedWatchVideo?.Invoke();

            // A video that could not be shown never closes, and so would leave the game silent.
            if (!ads.LoadingRewardVideo)
            {
                OnVideoAdsFail();
            }
        }

        void Refused(ConnectFailType why)
        {
            onFailedWatchVideo?.Invoke();
            (why == ConnectFailType.NoAds ? OnVideoAdsFail : onFailNetwork ?? OnFailNetwork)();
        }
    }

    public void ShowFullAds(
        Action? successCallback, Action? failCallback, ClickShowAdsType clickShowAdsType = ClickShowAdsType.IntertitialAds)
    {
        RegisterCloseEvent();
        if (AdHelper.Instance is not { } ads)
        {
            Failed();
            return;
        }

        ads.ShowInterstitial(successCallback, Failed, () => OnShowLoadingAction(false), clickShowAdsType);

        void Failed()
        {
            ResetAds(false);
            failCallback?.Invoke();
        }
    }

    /// <summary>The gate before the interstitial at the end of a song. It is kept shut.</summary>
    public bool isFinishCooldownShowAds() => false;

    public bool resetCooldownAds()
    {
        bool passed = CooldownIntervalAds > TimeIntervalAds;
        if (passed)
        {
            CooldownIntervalAds = 0;
        }

        return passed;
    }

    public void isPlusAdsTime(float TimePlus, bool isResetCooldown)
    {
        TimeIntervalAds += TimePlus;
        if (isResetCooldown)
        {
            resetCooldownAds();
        }
    }

    public bool isMaxFreeDiamondCount() =>
        PlayerDataService.Instance.GetPlayerData().FreeDiamondCount >= Config.FreeDiamondDaily;

    public void plusCountFreeDiamond() => PlayerDataService.Instance.PlusFreeDiamond();

    /// <summary>Resets the count of free-diamond videos on a new day.</summary>
    public void ResetTime()
    {
        // Dates are subtracted as the numbers yyyyMMdd, so a new month or year counts for more than one.
        var now = Calendar.Now;
        int today = now.Year * 10000 + now.Month * 100 + now.Day;
        if (today - Preferences.GetInt(LastCheckKey, today) >= Config.DateTimeAdsReset)
        {
            PlayerDataService.Instance.ResetFreeDiamondDaily();
        }

        Preferences.SetInt(LastCheckKey, today);
        Preferences.Save();
    }

    public void RegisterCloseEvent()
    {
        if (!_isInitEvent && AdHelper.instance is { } ads)
        {
            _isInitEvent = true;
            ads.onIntertitialClosed += OnIntertitialClosed;
            ads.onRewardVideoClosed += OnRewardVideoClosed;
        }
    }

    public void OnShowLoadingAction(bool showLoading) => Mute(true);

    public void ResetAds(bool forceInterupt) => Mute(false);

    public void OnIntertitialClosed() => ResetAds(false);

    public void OnRewardVideoClosed() => ResetAds(false);

    public void OnFailNetwork() => ResetAds(false);

    public void OnVideoAdsFail() => ResetAds(false);

    public void HideLoading()
    {
    }

    protected override void OnUpdate() => CooldownIntervalAds += Clock.Delta;

    private static void Mute(bool muted)
    {
        AudioEffectManager.Instance.MuteAll(muted);
        AudioManager.Instance.MuteAll(muted);
    }
}
