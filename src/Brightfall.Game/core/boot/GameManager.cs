namespace Velbrook.Wrax;

/// <summary>The hub, which holds the configuration, the tables and the play session for the whole run.</summary>
/// <remarks>Start-up fills the slots. Those that are not nullable stand by the time it leaves the boot scene.</remarks>
public sealed class GameManager : SingletonMono<GameManager>
{
    // Built-in version numbers. Start-up goes by the packed version file, not by these.
    public const int BUILTIN_CONFIG = 473;
    public const int BUILTIN_STORE = 420;
    public const int BUILTIN_ACHIEVEMENT = 391;
    public const int BUILTIN_LOCALIZATION = 417;
    public const int BUILTIN_LEVEL_CONFIG = 16;

    public static int isCPStatus;

    /// <summary>The developer console's object, active only when the build settings say so.</summary>
    public SceneObject? GMCommand;
    public InstrumentConfigModel InstrumentConfig = null!;
    public bool printDebug = true;
    public bool sessionLevel;
    public bool isGamePlay;
    public string? configURL;
    public string? gameVersionURL;

    /// <summary>The map node whose song is being played.</summary>
    public int curMapIndexRoundPlaying;

    public InitialSettingData BuildSettings { get; set; } = new();

    public GameConfigModel GameConfigs { get; set; } = new();

    public GameConfigFirebase GameConfigsFrb { get; set; } = new();

    public SessionDataModel SessionData { get; } = new();

    public SongConfigData SongData { get; set; } = null!;

    public ConfigUserLevel ConfigUserLevel { get; set; } = null!;

    public ConfigDailyQuest ConfigDailyQuest { get; set; } = new();

    public ShopItemConfigData ShopItemData { get; set; } = null!;

    public ConfigLevelReward Config_Level_Reward { get; set; } = new();

    public ConfigPopupModel? DailyPopup { get; set; }

    public ConfigDailyReward? DailyReward { get; set; }

    public ChartRakingConfig? ChartRanking { get; set; }

    public ConfigSongTab? SongTab { get; set; }

    public StoreDataModel? StoreData { get; }

    /// <summary>The server's versions once they have arrived, the local file's until then.</summary>
    public GameVersionModel? VersionsData { get; set; }

    public GameVersionModel VersionsDataInResource { get; set; } = new();

    /// <summary>The local file's versions as they were at launch.</summary>
    public GameVersionModel VersionOldLocal { get; set; } = new();

    public string DeviceID => Preferences.DeviceId;

    public void LoadLocalGameVersions() =>
        VersionsData = FileUtilities.DeserializeObjectFromFile<GameVersionModel>(FileName.GAME_VERSION_DATA_FILE);

    public void SaveGameVersionsData() =>
        FileUtilities.SerializeObjectToFile(VersionsData, FileName.GAME_VERSION_DATA_FILE);

    /// <summary>False without a readable local file; the built-in defaults then stand in for it.</summary>
    public bool LoadGameConfigDataFromLocal()
    {
        var local = FileUtilities.DeserializeObjectFromFile<GameConfigModel>(FileName.GAME_CONFIG_FILE);
        GameConfigs = local ?? new();
        return local is not null;
    }

    public void SaveGameConfigData() => FileUtilities.SerializeObjectToFile(GameConfigs, FileName.GAME_CONFIG_FILE);

    /// <summary>Does nothing: the game has no achievements.</summary>
    public void SaveAchievementData(object? propertyData, object? achievementData) { }

    /// <summary>Whether to ask for a rating now. A yes uses up every threshold that has been reached.</summary>
    public bool CheckRatingCondition()
    {
        var player = PlayerDataService.Instance;
        if (GameConfigs.IsReview || player.GetPlayerData().IsRateUs || !Network.IsReachable)
        {
            return false;
        }

        int played = player.CountSongPlayed();
        int reached = GameConfigs.NumberSongsBeforeRating.FindLastIndex(threshold => played >= threshold) + 1;
        if (reached <= Preferences.GetInt(PlayerPrefsName.CurrentRatingIndex))
        {
            return false;
        }

        Preferences.SetInt(PlayerPrefsName.CurrentRatingIndex, reached);
        return true;
    }

    /// <summary>Whether less than a megabyte is free.</summary>
    public bool IsMaxStorage() => Folders.FreeSpace < 1 << 20;

    protected override void OnAppPause(bool paused)
    {
        if (!paused)
        {
            BattleManager.Instance.Reload();
        }
    }
}
