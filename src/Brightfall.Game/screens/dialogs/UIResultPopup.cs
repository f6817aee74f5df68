/*
 * Copies the session's result into bindable properties, reports the round to the quests and
 * doubles its coins after a rewarded video. Leaving goes through Callback, with the number that
 * tells the opener where to go. Whether the round was reported or doubled is kept on the session's
 * result and not in the dialog, so opening it again neither reports nor pays twice.
 */
namespace Brightfall.Game;

/// <summary>A round's result as a dialog. The opener's callback 0 leads to the main menu, and 1 to a replay.</summary>
public sealed class UIResultPopup : UlvarDialog
{
    private const int AllStars = 3;

    public SongDataModel? currentSongData;
    public Button btnDoubleCoin = null!;
    public Visual? imgBtnDoubleCoin;
    public Action? ResultCallBack;

    /// <summary>Without the crowns.</summary>
    public int StarValue { get; set => Publish(ref field, value); }

    public int BestScoreValue { get; set => Publish(ref field, value); }

    public int ScoreValue { get; set => Publish(ref field, value); }

    public int ExpPlusValue { get; set => Publish(ref field, value); }

    public int CoinPlusValue { get; set => Publish(ref field, value); }

    public string SongNameValue { get; set => Publish(ref field, value); } = "";

    public bool IsFavouriteValue { get; set => Publish(ref field, value); }

    public override void OnShow(object?[]? args)
    {
        base.OnShow(args);
        // Off when there is no result, and also when this round was doubled before.
        btnDoubleCoin.Interactable = RoundResult.Session.result is { IsDoubled: false };
        InitData();
    }

    public void InitData()
    {
        currentSongData = RoundResult.Session.song;
        // CoinPlus keeps the undoubled gain, so a doubled round of 30 coins is shown as 60.
        // Without a result the properties keep their former values.
        if (RoundResult.Session.result is { } result)
        {
            (SongNameValue, StarValue) = (currentSongData.name, result.Star);
            (CoinPlusValue, ExpPlusValue) = (result.IsDoubled ? 2 * result.CoinPlus : result.CoinPlus, result.ExpPlus);
            (ScoreValue, BestScoreValue) = (result.CurrentScore, result.BestScore);
            IsFavouriteValue = RoundResult.IsFavourite;
        }

        ReportDailyQuest();
    }

    /// <summary>Reports the Perfect streak that the round ended on, and not its total.</summary>
    public void ReportDailyQuest() => RoundResult.ReportToQuests(Counter.perfect);

    public void OnBackMainMenuButtonClick() => Callback(0);

    public void OnReplayButtonClick()
    {
        AudioEffectManager.Instance.PlayGoToGame();
        Callback(1);
    }

    public void OnFavouriteToggleChanged(bool value)
    {
        // A trial song becomes a favourite only with all three stars; at two, the toggle saves
        // nothing. Other songs are saved with any result.
        if (currentSongData is { } song && (!song.isTrial || StarValue == AllStars))
        {
            PlayerDataService.Instance.SetPlayerSongFavourite(song.ID, value);
        }
    }

    public void OnClickDoubleCoin()
    {
        TrackingVideoAdsClick();
        // Opening the video pays nothing. The coins come only with the OnWatched callback.
        AdsManager.Instance.ShowRewardVideoAds(RewardType.Ruby, OnWatched, OnFailed, null);
    }

    public void TrackingVideoAdsClick() => SongEvents.VideoClicked(TrackingVal.adsDoubleReward);

    public void OnReportButtonClicked() => App.OpenUrl(GameManager.Instance.GameConfigs.reportURL);

    public void OnWatched()
    {
        btnDoubleCoin.Interactable = false;
        // True once for each round, so a repeated callback pays nothing more.
        if (RoundResult.ClaimDoubling())
        {
            // Paid before the shown value doubles: with 30 shown, the player gets another 30 and
            // then sees 60. The other way round, 60 would be paid.
            PlayerDataService.Instance.SetPlayerCoinPlus(CoinPlusValue);
            CoinPlusValue *= 2;
            MessageBus.Annouce(new Message(MessageBusType.UserDataChanged));
        }
    }

    /// <summary>The offer stands.</summary>
    public void OnFailed()
    {
    }

    public void DisableDoubleClick()
    {
    }

    public void EnableDoubleClick()
    {
    }
}
