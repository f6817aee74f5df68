/*
 * Drives start-up as a chain in which each step hands the next one on as a callback. OnStart
 * prepares the screen and the splash, InitializeGame applies the build settings, and the version
 * and config refreshes then answer through callbacks. A coroutine waits a short while for the
 * remote config before the chain goes on to the songs. Exceptions caught by Attempt and errors
 * reported by the refreshes meet in OnInitFailed, which shows the message and the retry button.
 * The steps share dataStep and timeTemp, so they have to run once each and in order.
 */
namespace Velbrook.Wrax;

/// <summary>
/// Runs start-up: a chain of steps that ends in the first round, on the map, or in a failure with a retry.
/// </summary>
public sealed partial class GameInitializer : Component
{
    private const int StepCount = 6;
    private const string CannotInit = "Can't init game. Please restart game!";

    public UISplashScene splashScreen = null!;

    /// <summary>
    /// Counts the steps begun, not those finished. Five have been counted when
    /// OnStep5_ConfigSong_real is called, so the splash then shows 83%.
    /// </summary>
    private int dataStep;
    /// <summary>
    /// LogEnd moves this forward after each step, while startTimeTemp keeps the moment of OnStart
    /// for the total.
    /// </summary>
    private float timeTemp;
    private float startTimeTemp;

    /// <summary>The stages of start-up.</summary>
    public enum InitializeState
    {
        Init_Step1_Started = 0,
        Init_Step2_CheckVersion = 1,
        Init_Step3_GameConfig = 2,
        Init_Step4_ConfigLocalization = 3,
        Init_Step5_ConfigSong = 4,
        Init_Game_Service = 5,
        Init_Final_LoginParse = 6,
        Init_Game_Data = 7,
    }

    public InitializeState currentState { get; private set; }

    /// <summary>
    /// Without the cast the division would be between integers and give 0 until the last step.
    /// </summary>
    public float dataProgress => (float)dataStep / StepCount;

    private static GameManager Hub => GameManager.Instance;

    private static bool HasRemoteConfig => FirebaseManager.Instance!.remoteConfigOk;

    /// <summary>Null for a screen that is narrow enough as it is.</summary>
    public static (int Width, int Height)? ReducedResolution(int screenWidth, int screenHeight)
    {
        const int Width = 640;
        const int UsualHeight = 1136;
        // Multiplying first keeps the precision of the integer division. A 1080x1920 screen gives
        // 1228800 / 1080 = 1137, which is within 2 of 1136 and becomes 1136; a 1080x2340 screen
        // gives 1386 and keeps it.
        int height = screenHeight * Width / screenWidth;
        return screenWidth <= Width ? null : (Width, Math.Abs(height - UsualHeight) <= 2 ? UsualHeight : height);
    }

    public void OnRetryGame() => Scene.Load(SceneName.PROTOTYPE);

    public void OpenStore(params object?[] args)
    {
        App.OpenUrl(FirebaseManager.Instance!.GetStringValueRemoteConfig(GameConstant.KEY_GET_STORE_ANDROID));
        App.Quit();
    }

    public void OnStorageFailed(string errorMessage)
    {
        Log.Info($"OnStorageFailed: {errorMessage}");
        ShowFailure(errorMessage);
    }

    public void OnShowUIComplete(object? screen, object? data) => splashScreen.Owner.SetActive(false);

    protected override void OnStart()
    {
        App.TargetFrameRate = 60;
        timeTemp = startTimeTemp = Clock.RealTime;
        Log.Info("===>>> GameInitializer");
        // A null result does not match the pattern, so a screen up to 640 wide keeps its
        // resolution.
        if (ReducedResolution(Screen.Width, Screen.Height) is var (width, height))
        {
            Screen.SetResolution(width, height);
            Log.Info($"Reset Resolution:{width},{height}");
        }

        MessageBus.Instance.Initialize();
        // Set before the first Attempt, because a failure in there already shows the retry button.
        splashScreen.OnRetryClickedAction = OnRetryGame;
        Attempt(() =>
        {
            // Comes first because it clears the message and hides the retry button, which would
            // wipe out a failure shown earlier.
            splashScreen.Initialize();
            currentState = InitializeState.Init_Step1_Started;
            TryLoadLocalFirst();
            InitializeGame();
        });
    }

    private static void LogFirstRunEvent(string eventName)
    {
        if (FirstRun.Phase == TutorialPhase.NotStart_Phase1)
        {
            AnalyticService.Instance.LogEvent(eventName);
        }
    }

    /// <summary>
    /// Handles its own exceptions, so a failed local load does not reach Attempt and InitializeGame
    /// still runs.
    /// </summary>
    private void TryLoadLocalFirst()
    {
        Log.Info("LoadLocalFirst");
        try
        {
            LoadLocalFirst();
        }
        catch (Exception exception)
        {
            // The server may still have what could not be copied.
            Log.Warning(exception.Message);
        }

        LogEnd("LoadLocalFirst ");
    }

    private void InitializeGame()
    {
        Log.Info("Initializing game...");
        LogFirstRunEvent(TrackingName.FN_loading_start);
        UpdateStepProgress();

        var settings = Hub.BuildSettings = InitialSettingData.Load();
        (Hub.configURL, Hub.gameVersionURL) = (settings.configUrl, settings.gameVersionUrl);
        Network.HomeUrl = settings.gameVersionUrl;
        Hub.GMCommand?.SetActive(settings.enable_gm_tool);
        // From here on the log follows the same setting as the developer console.
        Log.Enabled = settings.enable_gm_tool;

        // After the settings, which choose its provider.
        FacebookManager.Instance!.Init();
        OnStep2_InitializeGameVersions();
    }

    private void OnStep2_InitializeGameVersions()
    {
        Log.Info("LoadLocalGameVersions");
        Hub.LoadLocalGameVersions();
        LogEnd("LoadLocalGameVersions");
        currentState = InitializeState.Init_Step2_CheckVersion;
        Log.Info("RefreshGameVersionsData");
        UpdateStepProgress();
        // The chain leaves this method here. Success continues with step 3; an error goes to
        // OnInitFailed, and nothing further runs until the player retries.
        RefreshGameVersionsData(OnStep3_InitializeGameConfig, OnInitFailed);
    }

    private void OnStep3_InitializeGameConfig()
    {
        LogEnd("RefreshGameVersionsData");
        currentState = InitializeState.Init_Step3_GameConfig;
        Log.Info("InitFlowLoadingData");
        UpdateStepProgress();
        RefreshGameConfigData(InitFlowLoadingData, OnInitFailed);
    }

    private void InitFlowLoadingData(bool isConfigFresh)
    {
        LogEnd("InitFlowLoadingData");
        FirebaseManager.Instance!.LoadLocalFirebaseConfig();
        FirebaseManager.Instance.Init();
        UpdateStepProgress();
        StartRoutine(waitDownloadFireBaseConfig());
    }

    private IEnumerator<Wait> waitDownloadFireBaseConfig()
    {
        const float Limit = 3;
        const float Poll = 0.25f;
        Log.Info("waitDownloadFireBaseConfig");
        float waited = 0;
        // Counts polls, not clock time: at most 12 waits of 0.25 add up to the limit of 3. If the
        // config is already there, the loop does not wait at all.
        for (; !HasRemoteConfig && waited < Limit; waited += Poll)
        {
            yield return Wait.Seconds(Poll);
        }

        // Running out of time is no failure. The flag is read afresh below, so a config that
        // arrives during the last wait still counts.
        if (waited >= Limit)
        {
            Log.Info("TimeOut waitDownloadFireBaseConfig");
        }

        LogEnd("waitDownloadFireBaseConfig");
        // The coroutine resumes after the Attempt in OnStart has returned, so this stretch needs a
        // guard of its own.
        Attempt(() =>
        {
            AbtestController.Instance.RunAbSystem(HasRemoteConfig);
            LogEnd("SetConfigAbTest");
            UpdateStepProgress();
            OnStep5_ConfigSong_real();
        });
    }

    /// <summary>Runs a stretch of the chain so that an exception in it ends in the retry, not in a frozen splash.</summary>
    private bool Attempt(Action steps, Action<string>? onError = null)
    {
        // A download may answer after the boot scene has gone.
        if (!IsAlive)
        {
            // Neither the steps nor the error callback runs, as both may touch the splash of a
            // scene that is gone.
            return false;
        }

        try
        {
            // Covers only what runs before this call returns. Coroutines and callbacks that the
            // steps start are outside the try block.
            steps();
            return true;
        }
        catch (Exception exception) when (exception is InvalidDataException || AtomicFile.IsFileError(exception))
        {
            (onError ?? OnInitFailed)($"{CannotInit}\n{exception.Message}");
        }
        catch (Exception exception)
        {
            // The player sees only the general message here, so the details have to go to the log.
            // File and data errors show their own text instead.
            Log.Exception(exception);
            (onError ?? OnInitFailed)(CannotInit);
        }

        return false;
    }

    private void OnInitFailed(string errorMessage)
    {
        Log.Info($"Error downloading game version data: {errorMessage}");
        ShowFailure(errorMessage);
        // Measures from OnStart, unlike LogEnd, which measures the latest step.
        Log.Info($"End OnInitFailed:: {Clock.RealTime - startTimeTemp}");
    }

    private void ShowFailure(string message)
    {
        splashScreen.ShowMessage(message);
        splashScreen.ShowRetry(true);
    }

    private void UpdateStepProgress() => ShowStep(dataStep + 1);

    /// <summary>
    /// Jumps to 100% however many steps have been counted.
    /// </summary>
    private void UpdateFinalProgress() => ShowStep(StepCount);

    private void ShowStep(int step)
    {
        // Has to be set before the next line, because dataProgress is computed from it.
        dataStep = step;
        splashScreen.ShowPercent(dataProgress * 100);
    }

    private void LogEnd(string step)
    {
        Log.Info($"End {step}:: {Clock.RealTime - timeTemp}");
        timeTemp = Clock.RealTime;
    }
}
