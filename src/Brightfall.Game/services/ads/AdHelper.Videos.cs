/*
 * Carries a rewarded video request from the asking to its answer by callback. ShowRewardVideo
 * refuses or accepts it, arms a time-out and asks the first provider; the handlers attached by
 * HookVideos then move it on. A failed showing goes to the next provider, a time-out to an
 * interstitial, and the close decides between watched and failed. The handlers share the request,
 * the provider index and two flags, which must be set before a provider is called, because it can
 * answer within that call.
 */
namespace Velbrook.Utils;

public sealed partial class AdHelper
{
    /// <summary>
    /// A video that closes at least this many seconds after its request counts as watched, rewarded or not.
    /// </summary>
    public float TimeAdsLimit = 15;

    /// <summary>Called at the close of every video, after the request's own callback.</summary>
    public Action? onRewardVideoClosed;

    /// <summary>
    /// Replaced only when a new request is accepted. AdRequest drops a second outcome, so a close
    /// that comes after the fallback interstitial has answered changes nothing for the caller.
    /// </summary>
    private AdRequest? videoRequest;
    private Routine? TimeOutRewardAdsRoutine;
    /// <summary>
    /// Index into rewardVideoProviders: 0 at each accepted request, one more after each failed
    /// showing. It can run past the end, so it is read through ElementAtOrDefault or NameAt.
    /// </summary>
    private int iRewardVideoProvider;
    /// <summary>
    /// True from acceptance until the reward, an early close, the time-out or the last provider's
    /// failure. It falls at the reward, not at the close.
    /// </summary>
    private bool openingRewardVideo;
    /// <summary>
    /// Carries the reward over to the close, where the caller is answered; the next accepted
    /// request clears it.
    /// </summary>
    private bool isFinishWatchingVideo;

    /// <summary>The real time at which the current video was asked for.</summary>
    public float StartTime { get; set; }

    /// <summary>
    /// One provider with a video is enough. Showing still starts at index 0, where a provider
    /// without a video reports a failed showing and so passes the request on.
    /// </summary>
    public bool IsRewardVideoAvailable => rewardVideoProviders.Exists(static provider => provider.IsRewardVideoAvailable());

    public int RewardVideoProviderCount => rewardVideoProviders.Count;

    /// <summary>A video is loading or on the screen.</summary>
    public bool LoadingRewardVideo => openingRewardVideo;

    /// <summary>
    /// Reading this can send an event, since NameAt reports an index past the list.
    /// </summary>
    private string VideoProviderName => NameAt(rewardVideoProviders, iRewardVideoProvider, TrackingName.iVideoError);

    private (string, object?) VideoSource => (TrackingParams.ads_mediation, VideoProviderName);

    /// <summary>Exactly one of the first three callbacks is the answer.</summary>
    public void ShowRewardVideo(
        RewardType type, Action? onWatched, Action? onFailed, Action<ConnectFailType>? onConnectFail, Action? onShowLoading)
    {
        clickShowAdsType = ClickShowAdsType.RewardVideoAds;
        // The running request keeps its callbacks and typeReward; only the new caller is told,
        // through onFailed.
        if (openingRewardVideo)
        {
            Log.Info("Ads - Rewarded video is already being loaded");
            onFailed?.Invoke();
            return;
        }

        typeReward = type;
        if (FindObstacle() is { } obstacle)
        {
            onConnectFail?.Invoke(obstacle);
            return;
        }

        videoRequest = new AdRequest(onWatched, onFailed);
        isFinishWatchingVideo = false;
        Send(TrackingName.VideoAds_Show_Ready);
        onShowLoading?.Invoke();
        // Must precede the provider's call: AdsIronSource can report a failed showing before
        // ShowRewardVideo returns, and the handler answers the caller only while this is true.
        openingRewardVideo = true;
        Log.Info($"Ads - Opening rewarded video from {rewardVideoProviders[0].Name()}");

        // Armed first, so that a provider that answers at once can cancel it.
        TimeOutRewardAdsRoutine?.Stop();
        TimeOutRewardAdsRoutine = StartRoutine(FallBackToInterstitial(videoRequest));
        StartTime = Clock.RealTime;
        iRewardVideoProvider = 0;
        rewardVideoProviders[0].ShowRewardVideo();
    }

    public void onVideoEnd()
    {
    }

    /// <summary>
    /// Null means that the way is clear, and also that the list holds at least one provider, which
    /// the caller relies on for index 0. Being offline wins over having no providers.
    /// </summary>
    private ConnectFailType? FindObstacle()
    {
        if (!Network.IsReachable)
        {
            return ConnectFailType.NoInternet;
        }

        if (rewardVideoProviders.Count == 0)
        {
            Log.Info("Ads - There is no rewarded video provider");
            return ConnectFailType.NoAds;
        }

        if (!IsRewardVideoAvailable)
        {
            Send(TrackingName.VideoAds_Show_NotReady);
            return ConnectFailType.NoAds;
        }

        return null;
    }

    /// <summary>
    /// Unless a handler stops it within 5 seconds, the video is given up and an interstitial takes
    /// over the same request, so its success counts as watched. The request is an argument, which
    /// ties the time-out to the one it was armed for.
    /// </summary>
    private IEnumerator<Wait> FallBackToInterstitial(AdRequest request)
    {
        yield return Wait.Seconds(OpenTimeout);
        Log.Info(
            $"Ads - Loading rewarded video time out {openingRewardVideo} isOpen {openingRewardVideo} "
            + $"callback {request.OnFailed}");
        Send(TrackingName.FullAds_Request_Failed);
        // Cleared before the interstitial is asked for, so that a failed showing reported late
        // does not answer the request that the interstitial now holds.
        openingRewardVideo = false;
        if (request.OnFailed is not null)
        {
            ShowInterstitial(request.Succeed, request.Fail, null, ClickShowAdsType.NoRewardCallIntertitial);
        }
    }

    /// <summary>
    /// The callbacks do not say which provider raised them; the handlers take it to be the one at
    /// iRewardVideoProvider.
    /// </summary>
    private void HookVideos(AdsProvider provider)
    {
        provider.OnRewardVideoOpened += OnRewardVideoOpened;
        provider.OnRewardVideoClosed += OnRewardVideoClosed;
        provider.OnRewardedVideoAvailabilityChanged += OnRewardedVideoAvailabilityChanged;
        provider.OnRewardedVideoAdStarted += OnRewardedVideoAdStarted;
        provider.OnRewardedVideoAdEnded += OnRewardedVideoAdEnded;
        provider.OnRewardedVideoAdRewarded += OnRewardVideoWatched;
        provider.OnRewardedVideoAdShowFailed += OnRewardedVideoAdShowFailed;
        provider.OnRewardedVideoAdClicked += OnRewardVideoClicked;
    }

    private void OnRewardVideoOpened()
    {
        Log.Info("Ads - OnRewardVideoOpened");
        // Set again for a video that opens after the time-out; OnRewardVideoWatched would
        // otherwise ignore its reward.
        openingRewardVideo = true;
        TimeOutRewardAdsRoutine?.Stop();
        UserPropertiesTracker.Instance?.AddRewardVideoShowCount();
        Send(TrackingName.VideoAds_Show, VideoSource, Online, Placement);
    }

    private void OnRewardVideoClosed()
    {
        Log.Info("Ads - OnRewardVideoClosed");
        Send(TrackingName.VideoAds_Close);
        TimeOutRewardAdsRoutine?.Stop();
        if (isFinishWatchingVideo)
        {
            videoRequest?.Succeed();
        }
        else if (Clock.RealTime - StartTime >= TimeAdsLimit)
        {
            // Asked for at 100 and closed at 115 gives 15, which meets the limit of 15; a close at
            // 114 is a cancel.
            OnRewardVideoWatched();
            StartTime = 0;
            videoRequest?.Succeed();
        }
        else
        {
            Send(TrackingName.VideoAds_Cancel);
            openingRewardVideo = false;
            videoRequest?.Fail();
        }

        onRewardVideoClosed?.Invoke();
    }

    /// <summary>
    /// Feeds analytics only; whether a video can be shown is asked of the providers at each
    /// request.
    /// </summary>
    private void OnRewardedVideoAvailabilityChanged(bool available)
    {
        if (available)
        {
            Send(TrackingName.VideoAds_Request_Success);
        }
        else
        {
            Send(
                TrackingName.VideoAds_Request_Failed, ("error_code", $"Ads - Cannot open rewarded video from {VideoProviderName}"));
        }

        Log.Info($"Ads - OnRewardedVideoAvailabilityChanged + isAvaliable = {available}");
    }

    private void OnRewardedVideoAdStarted()
    {
        Log.Info("Ads - OnRewardedVideoAdStarted");
        Send(TrackingName.VideoAds_Started);
    }

    private void OnRewardedVideoAdEnded()
    {
        Log.Info("Ads - OnRewardedVideoAdEnded");
        Send(TrackingName.VideoAds_End);
        TimeOutRewardAdsRoutine?.Stop();
    }

    /// <summary>Notes the reward; the caller hears of it at the close.</summary>
    private void OnRewardVideoWatched()
    {
        Log.Error("Ads - Video - Watched");
        TimeOutRewardAdsRoutine?.Stop();
        if (rewardVideoProviders.ElementAtOrDefault(iRewardVideoProvider) is { } provider)
        {
            Log.Info($"Ads - on reward video watched {provider.Name()}");
        }

        // A repeated reward finds the flag down, so VideoAds_Finish is not sent twice for one
        // showing.
        if (openingRewardVideo)
        {
            openingRewardVideo = false;
            isFinishWatchingVideo = true;
            Send(TrackingName.VideoAds_Finish);
        }
    }

    private void OnRewardedVideoAdShowFailed()
    {
        TimeOutRewardAdsRoutine?.Stop();
        Send(TrackingName.VideoAds_Show_Failed);
        if (rewardVideoProviders.ElementAtOrDefault(iRewardVideoProvider) is { } failed)
        {
            Log.Info($"Ads - Cannot open rewarded video from {failed.Name()}");
        }

        // With one provider the index goes from 0 to 1, ElementAtOrDefault gives null and the
        // request fails. With two, the second is tried, and may re-enter this handler before its
        // call returns.
        if (rewardVideoProviders.ElementAtOrDefault(++iRewardVideoProvider) is { } next)
        {
            Log.Info($"Ads - Try to open rewarded video from {next.Name()}");
            next.ShowRewardVideo();
        }
        else if (openingRewardVideo)
        {
            // Lowered before Fail, because AdsManager's callback reads LoadingRewardVideo and
            // unmutes the game only when it is false.
            openingRewardVideo = false;
            videoRequest?.Fail();
        }
    }

    private void OnRewardVideoClicked()
    {
        Log.Info("Ads - OnRewardVideoClicked");
        Send(
            TrackingName.VideoAds_InAds_Click,
            Placement,
            (TrackingParams.song_name, AnalyticService.Instance.CurrentSong),
            VideoSource,
            Online);
    }
}
