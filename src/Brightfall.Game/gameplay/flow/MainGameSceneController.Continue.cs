namespace Velbrook.Wrax;

public sealed partial class MainGameSceneController
{
    /// <summary>Chosen when the level has loaded, and kept for the visit.</summary>
    private ContinuePanel? continueToUse;

    /// <summary>Offers a continue or ends the round. The offer needs a video, even for a player who would pay.</summary>
    public void OnGameOver()
    {
        if (continueToUse == null || !gameplay.CanContinue() || AdHelper.Instance?.IsRewardVideoAvailable != true)
        {
            EndGame();
            return;
        }

        TrackingContinueShow();
        continueToUse.SetDiamonPrice(gameplay.GetPriceForContinuePlaying());
        continueToUse.Owner.SetActive(true);
        gameplay.ShowProgressionOnContinue(true);
    }

    public void OnWatchAdsContinueClick()
    {
        continueToUse?.StopCountDown();
        TrackingVideoAdsClick();
        AdsManager.Instance.ShowRewardVideoAds(RewardType.Continue, ContinueGameAdsWatch, DeclineContinue, null);
    }

    public void ContinueGameDiamondBuy()
    {
        continueToUse?.StopCountDown();
        int price = gameplay.GetPriceForContinuePlaying();
        if (Player.GetPlayerData().Ruby >= price)
        {
            Player.SetPlayerRubyPlus(-price);
            ContinueGame(Gameplay.ContinueType.Diamonds);
            return;
        }

        Log.Error("not enough diamond");
        gameplay.BackProgressionCameraDepth();
        popupPanel.ShowPopup("You don't have enough Diamond", PopupPanel.TypeOK, OfferAgain, OfferAgain);

        void OfferAgain()
        {
            continueToUse?.ResumeCountDown();
            gameplay.UpProgressionCameraDepth();
        }
    }

    /// <summary>Closes the offer and ends the round: its time ran out, its video failed, or the player said no.</summary>
    public void DeclineContinue()
    {
        TrackingContinueClose();
        continueToUse?.StopCountDown();
        EndGame();
    }

    /// <summary>The first callback of <see cref="UIContinuePopup"/>. Without data the continue was by video.</summary>
    public void OnCallbackContinueGame(object?[]? data) =>
        ContinueGame(data is [Gameplay.ContinueType type, ..] ? type : Gameplay.ContinueType.VideoAds);

    public void ContinueGameAdsWatch() => ContinueGame(Gameplay.ContinueType.VideoAds);

    public void ContinueGame(Gameplay.ContinueType continueType)
    {
        // A video may still report success after it was given up for failed.
        if (hasEnded)
        {
            return;
        }

        gameplay.ContinueGame(false, continueType);
        gameplay.ShowProgressionOnContinue(false);
        TrackingContinueClick(continueType);
    }

    public void TrackingContinueShow() =>
        SongEvents.Send(TrackingName.Continue_Show, (TrackingParams.continue_count, gameplay.numContinue + 1));

    public void TrackingContinueClose() =>
        SongEvents.Send(TrackingName.Continue_Close, (TrackingParams.continue_count, gameplay.numContinue));

    public void TrackingContinueClick(Gameplay.ContinueType continueType) => SongEvents.Send(
        TrackingName.Continue_Click,
        (TrackingParams.continue_count, gameplay.numContinue),
        (TrackingParams.continue_type, continueType));

    public void TrackingVideoAdsClick() => SongEvents.VideoClicked(TrackingVal.adsContinuePopup);
}
