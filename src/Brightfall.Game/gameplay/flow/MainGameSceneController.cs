/*
 * Runs a visit to the play scene. Enabling it marks the session as playing, listens to gameplay
 * and the loader, and loads the session's song; the loader's event then releases the round through
 * OnLevelLoaded. A game over leads to an offer to continue or to EndGame, which pays out, stores
 * the result and hands it to the end panel. The session's IsGamePlaying mark holds back profile
 * saves, so each way out of the round clears it.
 */
namespace Velbrook.Wrax;

/// <summary>Drives one visit of the play scene, from loading the session's song to the round's result.</summary>
public sealed partial class MainGameSceneController : Component
{
    public Gameplay gameplay = null!;
    public LevelLoader levelLoader = null!;
    public ContinuePanel continuePanel = null!;
    public ContinuePanel continuePanelOld = null!;
    public EndGamePanel endPanel = null!;
    public PopupPanel popupPanel = null!;

    /// <summary>
    /// Cleared when a level has loaded and set by EndGame. While it is set, both EndGame and
    /// ContinueGame return at once, so a late video callback cannot revive a finished round.
    /// </summary>
    private bool hasEnded;

    private static SessionDataModel Session => GameManager.Instance.SessionData;

    private static PlayerDataService Player => PlayerDataService.Instance;

    public void OnRetryButtonClicked() => LoadSong();

    public void OnHomeButtonClicked() => Player.ForceSave(false, true);

    public void OnLevelLoaded()
    {
        // Cleared before OnReady lets play begin, or the new round could neither be continued nor
        // ended.
        hasEnded = false;
        levelLoader.OnReady();
        levelLoader.Owner.SetActive(false);
        Player.GetPlayerData().LastSongPlayId = Session.song.ID;
        continueToUse ??= AbtestController.Instance.IsInTest(ABName.AB_TEST_REVISE) ? continuePanel : continuePanelOld;
    }

    /// <summary>Applies the round's result to the profile and shows it; a second call does nothing.</summary>
    public void EndGame()
    {
        // A failed video, a declined offer and a game over can each lead here; without this check
        // the coins, experience and end events could be counted twice.
        if (hasEnded)
        {
            return;
        }

        hasEnded = true;
        TrackingSongEnd();
        gameplay.ShowProgressionOnContinue(false);
        gameplay.HideProgressBar();
        Player.SetUnlockSong(Session.song);
        ResultDataModel result = BuildResult();

        // The profile is not written while a round is under way.
        Session.IsGamePlaying = false;
        // Must precede ShowResult, whose daily quest report reads the score from the session's
        // result and marks that result as reported.
        Session.result = result;
        GameConfigModel config = GameManager.Instance.GameConfigs;
        // Only the profile gets the raised amount; the result shown by the panel keeps the plain
        // one.
        Player.SetPlayerCoinPlus(Raised(result.CoinPlus, config.coinVipRate));
        Player.SetPlayerResult(Session.song.ID, result);
        Player.SetPlayerExpPlus(Raised(result.ExpPlus, config.expVipRate));

        gameplay.noteField.gameplayState = GameplayState.FINISHED;
        endPanel.ShowResult(result);

        // The extra is cut to a whole number: 5 at a rate of 1.5 gives 5 + (int)2.5 = 7, and a
        // rate of 1 adds nothing.
        static int Raised(int amount, float rate) => amount + (int)(amount * (rate - 1));
    }

    public void TrackingSongEnd()
    {
        // Moves the first run on by one step when a song ends in one of these phases. Other phases
        // pass through unchanged and send only the general event below.
        switch (FirstRun.Phase)
        {
            case TutorialPhase.TapPerfect_Phase1 or TutorialPhase.FirstContinue_Phase1:
                SongEvents.SendPlain(TrackingName.FN_song_end_tut);
                FirstRun.Phase = TutorialPhase.AfterFirstSong_Phase2;
                break;
            case TutorialPhase.AfterSecondSong_Phase3:
                FirstRun.Phase = TutorialPhase.CompleteTutorial;
                SongEvents.Send(TrackingName.FN_song_end_all);
                break;
        }

        // Without a tracker the song is not counted and the event reports a time played of 0.
        UserPropertiesTracker.Instance?.AddSongEnd();
        SongEvents.Send(
            TrackingName.song_end,
            (TrackingParams.time_played, UserPropertiesTracker.Instance?.timePlay ?? 0),
            (TrackingParams.instrument, Player.GetPlayerData().InstrumentNameSelected));
    }

    public void OnWatchAdsGetMoreDiamonds()
    {
        AudioEffectManager.Instance.PlayClickBtn();
        // At the limit the click is heard but nothing opens, unlike on the end panel, which
        // explains it in a popup.
        if (!AdsManager.Instance.isMaxFreeDiamondCount())
        {
            AdsManager.Instance.ShowRewardVideoAds(RewardType.Ruby, OnFinishWatchVideoMoreDiamond, OnFailedWatchVideo, null);
        }
    }

    public void OnFinishWatchVideoMoreDiamond() => FreeDiamondVideo.Grant();

    public void OnFailedWatchVideo() => popupPanel.ShowPopup(FreeDiamondVideo.Unavailable);

    protected override void OnEnable()
    {
        Session.IsGamePlaying = true;
        Session.playMode = GAME_PLAY_MODE.NORMAL;
        // Both handlers are attached before LoadSong, so the loader cannot finish unheard.
        // OnDisable removes them, or enabling again would handle each event twice.
        gameplay.OnGameOver += OnGameOver;
        levelLoader.OnLevelLoaded += OnLevelLoaded;
        LoadSong();
        DailyQuestService.Instance.ResetSession();
    }

    protected override void OnDisable()
    {
        gameplay.OnGameOver -= OnGameOver;
        levelLoader.OnLevelLoaded -= OnLevelLoaded;

        // A visit can end without a result, and the mark must not go on blocking every save.
        Session.IsGamePlaying = false;
    }

    protected override void OnAppQuit()
    {
        // Cleared before the save, which the mark would otherwise block.
        Session.IsGamePlaying = false;
        Player.ForceSave(false, false);
    }

    private void LoadSong()
    {
        // OnLevelLoaded switches the loader's object off, so it is switched on again for each
        // load.
        levelLoader.Owner.SetActive(true);
        levelLoader.LoadLevel(Session.song);
    }

    /// <summary>
    /// Gathers the round's counters into a result without touching the profile. A song with no
    /// stored data counts as a best of 0, so its first score becomes the best. Tile rewards are cut
    /// to whole numbers after multiplying: 7 tiles at 0.5 coins give 3, to which the coin bonus is
    /// added.
    /// </summary>
    private ResultDataModel BuildResult()
    {
        GameConfigModel config = GameManager.Instance.GameConfigs;
        int score = Counter.GetQuantity(Counter.KeyScore);
        int tiles = gameplay.GetNumTileConsumed();
        return new ResultDataModel
        {
            CurrentScore = score,
            BestScore = Math.Max(score, Player.GetPlayerSongData(Session.song.ID)?.score ?? 0),
            CoinPlus = gameplay.GetCoinBonus() + (int)(tiles * config.CoinPerTiles),
            ExpPlus = (int)(tiles * config.ExpPerTiles),
            Star = Counter.GetStarQuantity(),
            Crown = Counter.GetCrownQuantity(),
        };
    }
}
