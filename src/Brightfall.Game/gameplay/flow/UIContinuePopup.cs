/*
 * Runs a timed offer to continue a round, paid for with a rewarded video or with diamonds. OnShow
 * reads the price and starts a countdown, which RunCooldown builds as one tween sequence that
 * moves the circle, the flare and the elapsed time together. A choice ends in Close, which hides
 * the dialog and reports the payment type, or a decline when time runs out or the video fails.
 * Code that changes the countdown has to kill the running sequence first, because that sequence
 * writes the same values.
 */
namespace Brightfall.Game;

/// <summary>The continue offer as a dialog, which takes its price as argument and settles the payment itself.</summary>
/// <remarks>Callback 0 is a continue, with its <see cref="Gameplay.ContinueType"/>; callback 1 is none.</remarks>
public sealed class UIContinuePopup : UlvarDialog
{
    private const int Continued = 0;
    private const int Declined = 1;

    /// <summary>A hurry tap leaves at least this much of the circle, and this many seconds.</summary>
    private const float LastSliver = 0.1f;

    public SceneObject PopupAnimation = null!;
    public Image cooldownImage = null!;
    public SceneObject FlarePivot = null!;
    public SceneObject DiamondOption = null!;
    public Label WarningLackDiamondTxt = null!;
    public SceneObject ButtonVideoAds = null!;
    public SceneObject ButtonDiamondOption = null!;

    /// <summary>In seconds.</summary>
    public float MaxTimeCooldown = 3;

    /// <summary>
    /// Elapsed seconds, moved towards MaxTimeCooldown by the running sequence. A hurry tap adds a
    /// whole second, so it can briefly pass the maximum.
    /// </summary>
    private float CurrentTimeCooldown;
    private Tween? cooldownSequence;
    private Tween? warningLackDiamondsTween;
    private bool isHideMeClicked;

    public string Title { get; set => Publish(ref field, value); } = "";

    public string Content { get; set => Publish(ref field, value); } = "";

    public int DiamondsContinuePrice { get; set => Publish(ref field, value); }

    /// <summary>The back key hurries the offer but never closes it.</summary>
    public override bool CanBackFunction()
    {
        // With less than a tenth of the circle left, this call ends the offer as declined.
        OnClickRushTime();
        return false;
    }

    public override void OnShow(object?[]? args)
    {
        base.OnShow(args);
        ButtonVideoAds.SetActive(true);
        ButtonDiamondOption.SetActive(true);
        // Null or empty arguments, or a first argument that is not an int, give price 0, which
        // hides the diamond option below.
        DiamondsContinuePrice = args is [int price, ..] ? price : 0;
        DiamondOption.SetActive(DiamondsContinuePrice != 0);
        // Without this reset, a decline in an earlier showing would make TimeUpWaitingContinue do
        // nothing in this one.
        isHideMeClicked = false;
        // Undoes the zero opacity that Close leaves behind.
        GroupCanvas.Opacity = 1;
        StartCooldown();
    }

    public override void OnShowComplete()
    {
        base.OnShowComplete();
        if (Headset.IsConnected)
        {
            DailyQuestService.Instance.ReportDailyQuest([new ReportQuestModel(DAILYQUEST_PARAM.HEADPHONE, 1)], false);
        }

        WarningLackDiamondTxt.Alpha = 0;
        AudioEffectManager.Instance.PlayContinuePopup();
    }

    public override void OnHide()
    {
        base.OnHide();
        ButtonVideoAds.SetActive(false);
        DiamondOption.SetActive(false);
        StopCooldown();
        AudioEffectManager.Instance.StopContinuePopup();
    }

    public override IEnumerator<Wait> AnimationShow() => Scale(from: 0, to: 1, Ease.OutBack);

    public override IEnumerator<Wait> AnimationHide() => Scale(from: 1, to: 0, Ease.OutQuad);

    public void StartCooldown()
    {
        cooldownImage.FillAmount = 1;
        FlarePivot.LocalRotation = 0;
        CurrentTimeCooldown = 0;
        RunCooldown(MaxTimeCooldown);
    }

    /// <summary>The hurry tap takes a second off. Once a choice is made there is nothing left to hurry.</summary>
    public void OnClickRushTime()
    {
        if (cooldownSequence is not { IsActive: true })
        {
            return;
        }

        StopCooldown();
        if (cooldownImage.FillAmount < LastSliver)
        {
            TimeUpWaitingContinue();
            return;
        }

        // With the default 3 seconds, a tap at 1.5 s takes the circle from 0.5 to about 0.17, the
        // flare from 180 to 300 degrees and the time to 2.5, leaving 0.5 s. A tap at 2.5 s hits
        // the limits instead: 0.1 of the circle, 324 degrees (360 less a tenth) and 0.1 s.
        cooldownImage.FillAmount = MathF.Max(cooldownImage.FillAmount - (1 / MaxTimeCooldown), LastSliver);
        FlarePivot.LocalRotation = Math.Clamp(FlarePivot.LocalRotation + (360 / MaxTimeCooldown), 36, 324);
        CurrentTimeCooldown++;
        RunCooldown(MathF.Max(MaxTimeCooldown - CurrentTimeCooldown, LastSliver));
    }

    public void OnBtnClickVideoAdsContinue()
    {
        // The countdown must not run out and decline the offer while the video plays; from here
        // the two video callbacks decide.
        StopCooldown();
        warningLackDiamondsTween?.Kill();
        if (FirstRun.Phase == TutorialPhase.TapPerfect_Phase1)
        {
            FirstRun.Phase = TutorialPhase.FirstContinue_Phase1;
            SongEvents.SendPlain(TrackingName.FN_song_cont, (TrackingParams.type_item, TrackingVal.reward_ad));
        }

        TrackingVideoAdsClick();
        AdsManager.Instance.ShowRewardVideoAds(RewardType.Ruby, OnFinishWatchVideo, OnFailedWatchVideo, null);
    }

    public void OnBtnClickDiamondsContinue()
    {
        // A balance equal to the price is enough. When it falls short, the countdown keeps running
        // and the video stays on offer.
        if (PlayerDataService.Instance.GetPlayerData().Ruby < DiamondsContinuePrice)
        {
            warningLackDiamondsTween?.Kill();
            // Restores full opacity after an earlier fade, so the warning is visible again before
            // it fades out.
            WarningLackDiamondTxt.Color = Color.White;
            warningLackDiamondsTween = WarningLackDiamondTxt.FadeTo(0, 1.5f);
            return;
        }

        PlayerDataService.Instance.SetPlayerRubyPlus(-DiamondsContinuePrice);
        Close(Continued, Gameplay.ContinueType.Diamonds);
    }

    public void OnFinishWatchVideo() => Close(Continued, Gameplay.ContinueType.VideoAds);

    public void OnFailedWatchVideo() => TimeUpWaitingContinue();

    public void TimeUpWaitingContinue()
    {
        // The expired countdown, a late hurry tap and a failed video all lead here; the flag lets
        // one decline through per showing.
        if (!isHideMeClicked)
        {
            isHideMeClicked = true;
            Close(Declined);
            MidiPlayer.Instance.StopAllNotes();
        }
    }

    public void TrackingVideoAdsClick() => SongEvents.VideoClicked(TrackingVal.adsContinuePopup);

    public void OnFailNetwork()
    {
        if (!Network.IsReachable)
        {
            Ulvar.Instance.ShowPopup("Connect to Internet Fail", "Please try again after connect to internet.", "OK");
        }
    }

    /// <summary>
    /// Starts from the current fill, rotation and elapsed time, so callers set those first.
    /// Whatever distance is left is covered in the given seconds, which is how a hurried countdown
    /// still ends with an empty circle.
    /// </summary>
    private void RunCooldown(float seconds)
    {
        StopCooldown();
        cooldownSequence = new TweenSequence(this)
            .Then(Tween.Value(this, cooldownImage.FillAmount, 0, seconds, fill => cooldownImage.FillAmount = fill)
                .Eased(Ease.Linear))
            .With(FlarePivot.RotateTo(360, seconds).Eased(Ease.Linear))
            .With(Tween.Value(this, CurrentTimeCooldown, MaxTimeCooldown, seconds, time => CurrentTimeCooldown = time))
            .OnComplete(TimeUpWaitingContinue);
    }

    private void StopCooldown() => cooldownSequence?.Kill();

    /// <summary>
    /// Zero opacity makes the dialog vanish without waiting for the hide animation. The callback
    /// comes last, when hiding has already been requested and the countdown is dead.
    /// </summary>
    private void Close(int callback, params object?[] args)
    {
        StopCooldown();
        HideMe();
        GroupCanvas.Opacity = 0;
        Callback(callback, args);
    }

    private IEnumerator<Wait> Scale(float from, float to, Ease ease)
    {
        PopupAnimation.LocalScale = new Vector3(from);
        PopupAnimation.ScaleTo(to, animTime).Eased(ease);
        // Waits as long as the tween lasts, so the coroutine ends together with the scaling.
        yield return Wait.Seconds(animTime);
    }
}
