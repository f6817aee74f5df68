/*
 * Constant names that tell the stored data files apart. For the files that DataFile lists, one
 * name serves both to copy the packed file out of the resources and to read or write it in the
 * data folder, so renaming one means renaming its packed copy too. A file stored under the old
 * name would no longer be found, and the packed copy would replace it.
 */
namespace Velbrook.Wrax;

/// <summary>The names of the data files, in the data folder and among the packed copies.</summary>
public static class FileName
{
    public const string GAME_VERSION_DATA_FILE = "gameversion";
    public const string GAME_CONFIG_FILE = "gameconfig";
    public const string SONG_DATA_FILE = "songdataconfig";
    public const string LEVEL_CONFIG_FILE = "levelconfig";
    public const string QUEST_CONFIG_FILE = "questconfig";
    public const string INSTRUMENT_CONFIG_FILE = "instrumentconfig";
    public const string SHOP_ITEM_CONFIG_FILE = "shopitemconfig";
    public const string USER_DATA_PROFILE = "playerprofile";
    public const string FIREBASE_CONFIG_FILE = "firebaseconfig";
    public const string LEVEL_REWARD_CONFIG_FILE = "levelrewardconfig";
    public const string DAILY_POPUP_CONFIG_FILE = "dailypopupconfig";
    public const string DAILY_REWARD_CONFIG_FILE = "dailyrewardconfig";
    public const string CHART_RANKING_CONFIG_FILE = "chartrankingconfig";
    public const string SONG_TAB_CONFIG_FILE = "tabconfig";
    public const string ACHIEVEMENT_DATA_FILE = "achievementdata";
    public const string BUILD_SETTING_FILE = "build_setting";
}
