namespace Velbrook.Wrax;

/// <summary>A versioned file in the data folder, with the preference that marks which version lies there.</summary>
internal sealed record DataFile(string Name, string Mark, Func<GameVersionModel, int> VersionIn, int UnsetMark = -100)
{
    public static DataFile Versions { get; } =
        new(FileName.GAME_VERSION_DATA_FILE, PlayerPrefsName.PREF_GAME_VERSION_MODEL, all => all.version, UnsetMark: -1);

    public static DataFile Config { get; } =
        new(FileName.GAME_CONFIG_FILE, PlayerPrefsName.PREF_CONFIG_GAME_MODEL, all => all.config, UnsetMark: -1);

    public static DataFile Songs { get; } =
        new(FileName.SONG_DATA_FILE, PlayerPrefsName.PREF_CONFIG_SONGDATA_VERSION, all => all.songData);

    public static DataFile Levels { get; } =
        new(FileName.LEVEL_CONFIG_FILE, PlayerPrefsName.PREF_CONFIG_LEVEL_VERSION, all => all.configLevel);

    public static DataFile Quests { get; } =
        new(FileName.QUEST_CONFIG_FILE, PlayerPrefsName.PREF_CONFIG_QUEST_VERSION, all => all.dailyQuest);

    public static DataFile Instruments { get; } =
        new(FileName.INSTRUMENT_CONFIG_FILE, PlayerPrefsName.PREF_CONFIG_INSTRUMENT_VERSION, all => all.instrument);

    public static DataFile LevelRewards { get; } =
        new(FileName.LEVEL_REWARD_CONFIG_FILE, PlayerPrefsName.PREF_CONFIG_LEVEL_REWARD_VERSION, all => all.levelReward);

    public static DataFile Popups { get; } =
        new(FileName.DAILY_POPUP_CONFIG_FILE, PlayerPrefsName.PREF_DAILY_POPUP_CONFIG_VERSION, all => all.dailyPopup);

    public static DataFile DailyRewards { get; } =
        new(FileName.DAILY_REWARD_CONFIG_FILE, PlayerPrefsName.PREF_DAILY_REWARD_CONFIG_VERSION, all => all.dailyReward);

    public static DataFile Chart { get; } =
        new(FileName.CHART_RANKING_CONFIG_FILE, PlayerPrefsName.PREF_CHART_RANKING_CONFIG_VERSION, all => all.chartRanking);

    public static DataFile Tabs { get; } =
        new(FileName.SONG_TAB_CONFIG_FILE, PlayerPrefsName.PREF_SONG_TAB_CONFIG_VERSION, all => all.songTab);

    public static DataFile ShopItems { get; } =
        new(FileName.SHOP_ITEM_CONFIG_FILE, PlayerPrefsName.PREF_SHOP_ITEM_CONFIG_VERSION, all => all.shopItem);

    public bool IsCurrent => Preferences.GetInt(Mark) == CurrentVersion;

    private int CurrentVersion => VersionIn(GameManager.Instance.VersionsData!);

    /// <summary>The file of its own that an A/B option's table is kept in.</summary>
    public DataFile VariantAt(string url) =>
        this with { Name = GameInitializer.GetLocalFileName(url, Numbers.Format(CurrentVersion)) };

    /// <summary>
    /// The packed copy wins when the app has brought a newer one, or the local one is missing or unmarked.
    /// </summary>
    public void TakePackedCopyIfDue()
    {
        int packed = VersionIn(GameManager.Instance.VersionsDataInResource);
        if (VersionIn(GameManager.Instance.VersionOldLocal) < packed
            || !FileUtilities.IsFileExist(Name)
            || Preferences.GetInt(Mark, UnsetMark) == UnsetMark)
        {
            FileUtilities.SaveFileFromResources(Name);
            Preferences.SetInt(Mark, packed);
        }
    }

    public string ReadText() => FileUtilities.LoadDecodedText(Name) ?? "";

    /// <summary>The file first, so that a failed write never leaves an old text marked as new.</summary>
    public void StoreAsCurrent(string text)
    {
        GenericSaveLoad.SaveTextToFile(text, Name);
        MarkCurrent();
    }

    public void MarkCurrent() => Preferences.SetInt(Mark, CurrentVersion);

    public void Discard()
    {
        FileUtilities.DeleteFile(Name);
        Preferences.SetInt(Mark, -1);
    }
}
