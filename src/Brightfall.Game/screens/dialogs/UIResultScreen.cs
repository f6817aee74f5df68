/*
 * Shows the gains of the finished round, raised by the configured rates, and offers to double them
 * for a video. OnShow first loads the plain figures with InitSongData; InitData then decides on
 * the offer, reports to the quests and applies the rates. AddBonusScore multiplies the shown
 * values in place, so InitData must not run twice without InitSongData between. OnWatched uses the
 * same method, but there the player is also paid.
 */
namespace Brightfall.Game;

/// <summary>The details of the round just played, with the offer to double its coins and the way to the song list.</summary>
public sealed class UIResultScreen : UlvarScreen
{
    public SceneObject DoubleCoinGroup = null!;
    public Button btnDoubleCoin = null!;
    public Visual? imgBtnDoubleCoin;
    public SceneObject ParticleContinuing = null!;
    public SceneObject ParticleDuration = null!;

    /// <summary>The seconds for which <see cref="ParticleDuration"/> runs.</summary>
    public float Duration;

    /// <summary>
    /// Null until the screen has first finished showing, which is why OnHideComplete cancels it
    /// with a null check.
    /// </summary>
    private DelayedCall? particleTimer;

    /// <summary>Stars and crowns together, from 0 to 6.</summary>
    public int StarValue { get; set => Publish(ref field, value); }

    public int BestScoreValue { get; set => Publish(ref field, value); }

    public int ScoreValue { get; set => Publish(ref field, value); }

    public int ExpPlusValue { get; set => Publish(ref field, value); }

    public int CoinPlusValue { get; set => Publish(ref field, value); }

    public string SongNameValue { get; set => Publish(ref field, value); } = "";

    public bool IsFavouriteValue { get; set => Publish(ref field, value); }

    public bool IsShowCrown { get; set => Publish(ref field, value); }

    public int CoinNormalRate { get; set => Publish(ref field, value); } = 2;

    private static SessionDataModel songSession => RoundResult.Session;

    private static GameConfigModel Config => GameManager.Instance.GameConfigs;

    public override void OnShow(object?[]? args)
    {
        base.OnShow(args);
        InitSongData();
        InitData();
        ParticleContinuing.SetActive(true);
    }

    public override void OnShowComplete()
    {
        base.OnShowComplete();
        AudioEffectManager.Instance.PlayBG(0);
        ParticleDuration.SetActive(true);
        particleTimer = CallAfter(Duration, TurnOffParticleDuration);
    }

    public override void OnHideComplete()
    {
        base.OnHideComplete();
        // InitSongData leaves the values alone when there is no result, so zeroing them here keeps
        // an earlier round's gains, and the offer that goes with them, from coming back.
        CoinPlusValue = ExpPlusValue = 0;
        ParticleContinuing.SetActive(false);
        // A screen hidden before Duration is over would otherwise have the timer fire later,
        // perhaps into its next showing.
        particleTimer?.Cancel();
        TurnOffParticleDuration();
    }

    public override bool CanBackFunction()
    {
        // The way back is the main menu, opened here as if its button had been tapped. The return
        // value is false whether or not the screen is active.
        if (IsActive)
        {
            OnClickMainMenu();
        }

        return false;
    }

    public void InitSongData()
    {
        if (songSession.result is not { } result)
        {
            return;
        }

        (SongNameValue, IsFavouriteValue) = (songSession.song.name, RoundResult.IsFavourite);
        (CoinPlusValue, ExpPlusValue) = (result.CoinPlus, result.ExpPlus);
        (ScoreValue, BestScoreValue) = (result.CurrentScore, result.BestScore);
        (StarValue, IsShowCrown) = (result.Crown + result.Star, result.Crown > 0);
    }

    public void InitData()
    {
        bool isDoubled = songSession.result is { IsDoubled: true };
        // The cast drops any fraction, so a rate of 2.5 is published as 2. The sums below use the
        // configured rate itself.
        CoinNormalRate = (int)Config.coinNormalRate;
        btnDoubleCoin.Interactable = true;
        // Decided on the plain gain, before the rates are applied. A round without coins, or one
        // already doubled, gets no offer.
        ShowOffer(CoinPlusValue > 0 && !isDoubled);
        ReportDailyQuest();

        // The profile has had these already.
        AddBonusScore(Config.coinVipRate, Config.expVipRate, isUpdate: false);
        // Brings a reopened screen back to the figures it had after the video. For example, 30
        // coins at a VIP rate of 1.5 and a normal rate of 2 become 45 and then 90, just as when
        // OnWatched doubled the 45.
        if (isDoubled)
        {
            AddBonusScore(Config.coinNormalRate, Config.expNormalRate, isUpdate: false);
        }
    }

    public void ReportDailyQuest() => RoundResult.ReportToQuests(Counter.totalPerfect);

    /// <summary>Multiplies the gains shown. With <paramref name="isUpdate"/> the player gets the difference.</summary>
    public void AddBonusScore(float coinPct, float expPct, bool isUpdate)
    {
        // Has to come before the multiplication, since the difference is taken from the old
        // values. With 45 coins shown and a rate of 2, the player gets (2 - 1) * 45 = 45, and the
        // screen then shows 90. Fractions of a coin are cut off.
        if (isUpdate)
        {
            PlayerDataService.Instance.SetPlayerCoinPlus((int)((coinPct - 1) * CoinPlusValue));
            // The pattern matches only a list with at least one level, so the dialog opens only if
            // the experience raised the player's level.
            if (PlayerDataService.Instance.SetPlayerExpPlus((int)((expPct - 1) * ExpPlusValue)) is [_, ..] levels)
            {
                Ulvar.Instance.ShowDialog<UILevelUpPopup>(levels);
            }
        }

        (CoinPlusValue, ExpPlusValue) = ((int)(CoinPlusValue * coinPct), (int)(ExpPlusValue * expPct));
        MessageBus.Annouce(new Message(MessageBusType.UserDataChanged));
    }

    public void OnClickMainMenu()
    {
        AudioEffectManager.Instance.PlayClickBtn();
        Ulvar.Instance.ShowScreen<UIMainMenu>();
    }

    public void OnClickReplayButton()
    {
        AudioEffectManager.Instance.StopBG(true);
        AudioEffectManager.Instance.PlayGoToGame();
        // The session's song is left as it is, so the scene starts the same one again.
        Ulvar.Instance.LoadEngineScene(SceneName.MAIN_GAME);
    }

    public void OnFavouriteToggleChanged(bool value)
    {
        AudioEffectManager.Instance.PlayClickBtn();
        PlayerDataService.Instance.SetPlayerSongFavourite(songSession.song.ID, value);
    }

    public void OnClickDoubleCoin()
    {
        AudioEffectManager.Instance.PlayOpenChestTap();
        SongEvents.VideoClicked(TrackingVal.adsDoubleReward);
        AdsManager.Instance.ShowRewardVideoAds(RewardType.Ruby, OnWatched, OnFailed, null);
    }

    public void OnReportButtonClicked()
    {
        AudioEffectManager.Instance.PlayClickBtn();
        App.OpenUrl(Config.reportURL);
    }

    public void OnWatched()
    {
        // Closed before the claim is checked, so the offer goes away even when the round was
        // already doubled.
        ShowOffer(false);
        // The claim succeeds once for each round, so a second callback neither pays nor multiplies
        // again.
        if (RoundResult.ClaimDoubling())
        {
            AddBonusScore(Config.coinNormalRate, Config.expNormalRate, isUpdate: true);
        }
    }

    /// <summary>The offer stands.</summary>
    public void OnFailed()
    {
    }

    /// <summary>
    /// Called by the timer and by OnHideComplete; switching the particles off twice changes
    /// nothing.
    /// </summary>
    public void TurnOffParticleDuration() => ParticleDuration.SetActive(false);

    private void ShowOffer(bool isOpen)
    {
        DoubleCoinGroup.SetActive(isOpen);
        btnDoubleCoin.Owner.SetActive(isOpen);
    }
}
