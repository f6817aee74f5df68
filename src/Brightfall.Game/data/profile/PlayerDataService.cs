namespace Velbrook.Wrax;

/// <summary>Owns the player's profile: it alone creates, loads and saves it, and it holds the rules of progress.</summary>
public sealed partial class PlayerDataService : SingletonMono<PlayerDataService>
{
    private PlayerDataModel? playerData;
    private float currentTimeForceSave;
    private float currentTimeCloudSave;
    private int maxUserLevel;
    private bool isInit;
    private bool lastSaveFailed;
    private bool hasWarnedOfFailure;
    private List<string> unreadProfiles = [];

    public ConfigUserLevelItem? ItemLevelup { get; set; }

    private static GameManager Hub => GameManager.Instance;

    private PlayerDataModel Profile => GetPlayerData();

    public void Init()
    {
        Log.Warning("Init Player Data service");
        isInit = true;
        ResetExpNextToLevelUp();
        Profile.ResetTrackingPopup();
        ReportLevel();
    }

    public bool IsInit() => isInit;

    /// <summary>The profile, loaded or created on first use. Null before <see cref="Init"/>.</summary>
    public PlayerDataModel GetPlayerData()
    {
        if (!isInit)
        {
            Log.Error("GetPlayerData:: isInit = false");
            return null!;
        }

        if (playerData is null && (playerData = ProfileFile.Load(out var setAside)) is null)
        {
            // With nothing to fall back on, the player's progress lies in what was set aside.
            unreadProfiles = setAside;
            InitNewData();
        }

        return playerData!;
    }

    public void SetPlayerData(PlayerDataModel newPlayer)
    {
        playerData = newPlayer;
        ReportLevel();
        MessageBus.Annouce(new Message(MessageBusType.UserDataChanged));
        MessageBus.Annouce(new Message(MessageBusType.LifeChanged));
    }

    public void InitNewData()
    {
        Log.Info("=======>>> InitNewData");
        playerData = PlayerDataModel.ForNewPlayer(Hub.GameConfigs);
        ForceSave();
    }

    /// <summary>Brings the level and what it needs in line with the level table and the cap.</summary>
    public void ResetExpNextToLevelUp()
    {
        maxUserLevel = Math.Min(Hub.ConfigUserLevel.GetMaxLevelInConfig(), Hub.GameConfigs.MaxLevel);
        if (Profile.Level > maxUserLevel)
        {
            Profile.Level = maxUserLevel;
            Profile.Exp = LevelRow(maxUserLevel).expNextToLevelUp;
        }

        Profile.ExpNextLevel = LevelRow(Profile.Level).expNextToLevelUp;
        ForceSave(saveCloud: false);
    }

    public bool IsCheckNeedSave() => playerData is { IsNeedSave: true };

    /// <summary>Writes the profile if it has changed, or with <paramref name="isForce"/>; never during a round.</summary>
    public void ForceSave(bool isForce = false, bool saveCloud = true)
    {
        if (playerData is null || Hub.SessionData.IsGamePlaying || !(isForce || playerData.IsNeedSave))
        {
            return;
        }

        // After a failed write the mark stands, so the next occasion tries again.
        currentTimeForceSave = 0;
        playerData.IsNeedSave = lastSaveFailed = !ProfileFile.TrySave(playerData);
        hasWarnedOfFailure &= lastSaveFailed;
        if (saveCloud)
        {
            ForceSaveCloud();
        }
    }

    protected override void OnUpdate()
    {
        if (!isInit)
        {
            return;
        }

        WarnOfFailedSave();
        WarnOfUnreadProfile();
        currentTimeForceSave += Clock.Delta;
        if (currentTimeForceSave >= GameConstant.FORCE_SAVE_INTERVAL)
        {
            ForceSave();
            currentTimeForceSave = 0;
            AdsManager.Instance.ResetTime();
        }

        currentTimeCloudSave += Clock.Delta;
        if (currentTimeCloudSave > GameConstant.FORCE_SAVE_CLOUD)
        {
            ForceSaveCloud();
            currentTimeCloudSave = 0;
        }
    }

    protected override void OnAppPause(bool paused)
    {
        if (paused && isInit)
        {
            ForceSave();
        }
    }

    // The pause before a quit saves nothing during a round, and what was bought in that round must not be lost.
    protected override void OnAppQuit()
    {
        if (IsCheckNeedSave())
        {
            playerData!.IsNeedSave = !ProfileFile.TrySave(playerData);
        }
    }

    private static ConfigUserLevelItem LevelRow(int level) => Hub.ConfigUserLevel.GetConfigUserByLevel(level)
        ?? throw new InvalidDataException($"The level table has no level {level}.");

    /// <summary>Once for each run of failures.</summary>
    private void WarnOfFailedSave()
    {
        if (lastSaveFailed && !hasWarnedOfFailure && TryWarn(
            "Progress not saved", "The disk is full or can't be written to. Make room before you quit."))
        {
            hasWarnedOfFailure = true;
        }
    }

    private void WarnOfUnreadProfile()
    {
        if (unreadProfiles.Count > 0 && TryWarn(
            "Progress could not be read",
            $"It has been kept aside as {string.Join(" and ", unreadProfiles.Select(Path.GetFileName))} "
                + $"in {FileUtilities.GetWritableFolder()}, and the game starts anew."))
        {
            unreadProfiles = [];
        }
    }

    /// <summary>Shows a message at a moment when it is not in the way, and tells whether that moment was now.</summary>
    /// <remarks>A dialog on its way in counts as in the way, so that two messages of one frame come one after the other.</remarks>
    private static bool TryWarn(string title, string message)
    {
        if (Hub.SessionData.IsGamePlaying || Scene.CurrentName == SceneName.PROTOTYPE || Ulvar.Instance is not
            { TopDialog: null, IsLoadingEngineScene: false, IsInDialogTransition: false, IsLoadingDialog: false } screens)
        {
            return false;
        }

        screens.ShowPopup(title, message, "OK");
        return true;
    }

    private void ReportLevel() => UserPropertiesTracker.Instance?.SetLevel(playerData!.Level);
}
