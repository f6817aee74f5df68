namespace Velbrook.Wrax;

// With the data in place: the profile, the services, the A/B overrides and the way into the game.
public sealed partial class GameInitializer
{
    private const float SecondsBetweenServices = 0.01f;

    // PENDING(FirebaseManager): FirebaseManager.Instance.remoteConfigOk
    private static bool HasRemoteConfig => true;

    // PENDING(AbtestController): the data of the option in force, or null, for each of these five tests
    private static string? SongOption => null;

    private static string? ShopItemOption => null;

    private static string? SyncLineOption => null;

    private static string? ContinueOption => null;

    private static string? TutorialOption => null;

    private static void StartAds()
    {
        // PENDING(AppsFlyerService): AppsFlyerService.Instance.Init();
        // PENDING(AdsManager): AdsManager.Instance.Init();
        // PENDING(AdHelper): AdHelper.Instance.Initialize(Config.KeyAndroidIronSource, UserPropertiesTracker.Instance); AdHelper.Instance.TimeAdsLimit = Config.AdsLimitTime;
    }

    private static void StartNoteSounds()
    {
        // PENDING(MidiPlayer): MidiPlayer.Instance.Initialize(); MidiPlayer.Instance.CopySoundFirstTime();
    }

    private static void StartBackend()
    {
        // PENDING(LocalParserInitialize): Scene.Find<LocalParserInitialize>()?.Init();
    }

    private static void CheckABTestGameConfig()
    {
        if (SyncLineOption is { } distances)
        {
            ConfigOverrides.ApplySyncLine(Config, distances);
            Log.Info($"AB TEST SYNCLINE: {distances}");
        }

        if (ContinueOption is { } prices)
        {
            ConfigOverrides.ApplyContinuePrices(Config, prices);
        }
    }

    private static void CheckVersionGame() => Scene.Load(SceneName.MAP);

    private static void PlayTutGame(SongDataModel song)
    {
        // PENDING(AudioEffectManager): AudioEffectManager.Instance.StopBG(true);
        Hub.curMapIndexRoundPlaying = 0;
        Hub.SessionData.song = song;
        SceneLoadHelper.Instance.LoadSceneAsync(SceneName.MAIN_GAME);
        // PENDING(MapNodes): MapNodes.TARGET_MAP_INDEX = 0;
    }

    private IEnumerator<Wait> OnStep6Routine()
    {
        Action[] actions =
        [
            UpdateStepProgress,
            () => PlayerDataService.Instance.Init(),
            StartAds,
            StartNoteSounds,
            StartBackend,
            CheckABTestGameConfig + (Action)FinalStep,
        ];
        foreach (var action in actions)
        {
            if (!Attempt(action))
            {
                yield break;
            }

            yield return Wait.Seconds(SecondsBetweenServices);
        }
    }

    private void FinalStep()
    {
        Log.Info("Final Step");
        LogFirstRunEvent("FN_Loading_End");
        Preferences.Save();
        AccessGame();
    }

    private void AccessGame()
    {
        Log.Info("AccessGame");
        UpdateFinalProgress();
        if (FirstRun.Phase != TutorialPhase.NotStart_Phase1)
        {
            CheckVersionGame();
            return;
        }

        var song = Hub.SongData.GetSongDataItemById(Config.idsongfirst)
            ?? Hub.SongData.songList.ElementAtOrDefault(Config.tutSongIndex)
            ?? throw new InvalidDataException("There is no song for the first round.");
        if (TutorialOption is not null)
        {
            FirstRun.Phase = TutorialPhase.CompleteTutorial;
        }

        LogFirstRunEvent("FN_Game_Start");
        // PENDING(AudioManager): AudioManager.Instance.Initialize();
        PlayTutGame(song);
    }
}
