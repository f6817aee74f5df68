/*
 * Brings up the services once every table step is done, then sends the player to the map or into a
 * first round. OnStep6Routine runs its actions in order with a short pause after each, and the
 * last one applies the A/B overrides and calls FinalStep, which leads to AccessGame. The services
 * read Config and the first round reads Hub.SongData, so both must be loaded before the routine
 * starts.
 */
namespace Velbrook.Wrax;

// With the data in place: the profile, the services, the A/B overrides and the way into the game.
public sealed partial class GameInitializer
{
    private const float SecondsBetweenServices = 0.01f;

    /// <summary>The data of the player's option in an A/B test, or null when none is in force.</summary>
    private static string? OptionInForce(ABName test) =>
        AbtestController.Instance.IsInTest(test) ? AbtestController.Instance.GetDataOptionAb(test) : null;

    private static void StartAds()
    {
        AppsFlyerService.Instance!.Init();
        AdsManager.Instance.Init();
        AdHelper.Instance!.Initialize(Config.KeyAndroidIronSource, UserPropertiesTracker.Instance);
        AdHelper.Instance.TimeAdsLimit = Config.AdsLimitTime;
    }

    private static void StartNoteSounds()
    {
        MidiPlayer.Instance.Initialize();
        MidiPlayer.Instance.CopySoundFirstTime();
    }

    private static void CheckABTestGameConfig()
    {
        if (OptionInForce(ABName.AB_TEST_SYNCLINE) is { } distances)
        {
            ConfigOverrides.ApplySyncLine(Config, distances);
            Log.Info($"AB TEST SYNCLINE: {distances}");
        }

        // The option replaces the whole list, so it also sets how many continues there are:
        // "1:5,2:10" turns the default 5, 10, 15 into 5, 10 and leaves two.
        if (OptionInForce(ABName.AB_TEST_LIMIT_CONTINUE) is { } prices)
        {
            ConfigOverrides.ApplyContinuePrices(Config, prices);
        }
    }

    private static void CheckVersionGame() => Scene.Load(SceneName.MAP);

    private static void PlayTutGame(SongDataModel song)
    {
        AudioEffectManager.Instance.StopBG(true);
        Hub.curMapIndexRoundPlaying = 0;
        // The scene is loaded by name alone, so the song reaches the round through the shared
        // session data.
        Hub.SessionData.song = song;
        SceneLoadHelper.Instance.LoadSceneAsync(SceneName.MAIN_GAME);
        MapNodes.TARGET_MAP_INDEX = 0;
    }

    private IEnumerator<Wait> OnStep6Routine()
    {
        Action[] actions =
        [
            UpdateStepProgress,
            () => PlayerDataService.Instance.Init(),
            StartAds,
            StartNoteSounds,
            () => Scene.Find<LocalParserInitialize>()!.Init(),
            () =>
            {
                CheckABTestGameConfig();
                FinalStep();
            },
        ];
        foreach (var action in actions)
        {
            // A failed action ends the routine, so the later services do not start and the game is
            // not entered.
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
        LogFirstRunEvent(TrackingName.FN_loading_end);
        // Writes out the version marks that the configuration and table steps have set since
        // LoadLocalFirst saved.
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

        // Tries the configured id, then the configured place in the list. An index out of range
        // gives null and ends in the exception, which fails the last action of OnStep6Routine.
        var song = Hub.SongData.GetSongDataItemById(Config.idsongfirst)
            ?? Hub.SongData.songList.ElementAtOrDefault(Config.tutSongIndex)
            ?? throw new InvalidDataException("There is no song for the first round.");
        // Only the phase changes here: the way was chosen above, so the first song is still
        // played.
        if (OptionInForce(ABName.AB_TEST_OPT_TUTORIAL) is not null)
        {
            FirstRun.Phase = TutorialPhase.CompleteTutorial;
        }

        LogFirstRunEvent(TrackingName.FN_game_start);
        AudioManager.Instance.Initialize();
        PlayTutGame(song);
    }
}
