/*
 * Gives the code that writes a preference and the code that reads it one shared spelling. The
 * values are what is stored on the device: changing one leaves the data saved under the old key
 * unread, while renaming a constant does not affect stored data.
 */
namespace Velbrook.Wrax;

/// <summary>The keys of the preferences. A version key tells which version of its file lies in the data folder.</summary>
public static class PlayerPrefsName
{
    public const string PREF_GAME_VERSION_MODEL = "PREF_GAME_VERSION_MODEL";
    public const string PREF_CONFIG_GAME_MODEL = "PREF_CONFIG_GAME_MODEL";
    public const string PREF_CONFIG_SONGDATA_VERSION = "PREF_CONFIG_SONGDATA_VERSION";
    public const string PREF_CONFIG_LEVEL_VERSION = "PREF_CONFIG_LEVEL_VERSION";
    public const string PREF_CONFIG_QUEST_VERSION = "PREF_CONFIG_QUEST_VERSION";
    public const string PREF_CONFIG_INSTRUMENT_VERSION = "PREF_CONFIG_INSTRUMENT_VERSION";
    public const string PREF_SHOP_ITEM_CONFIG_VERSION = "PREF_SHOP_ITEM_CONFIG_VERSION";
    /// <summary>
    /// Holds a TutorialPhase as its number, for example 20 after the first song and -1 once
    /// complete.
    /// </summary>
    public const string TUTORIAL = "tutorial";
    /// <summary>
    /// Holds how many rating thresholds are used up. With thresholds 3, 10 and 25 and 12 songs
    /// played, CheckRatingCondition stores 2, and the next request waits for 25.
    /// </summary>
    public const string CurrentRatingIndex = "CurrentRatingIndex";
    public const string LAST_INDEX = "lastIndex";
    public const string TUT_COMPLETED = "tutorial_completed";
    public const string SONGS_DAILY_QUEST = "SONGS_DAILY_QUEST";
    public const string PREF_POS = "PREF_POS_";
    public const string FIRST_SESSION = "first_session";
    public const string CP_SEGMENT_USER = "CP_SEGMENT_USER";
    public const string PREF_CONFIG_LOCALIZATION_MODEL = "PREF_CONFIG_LOCALIZATION_MODEL";
    public const string PREF_CONFIG_LEVEL_REWARD_VERSION = "PREF_CONFIG_LEVEL_REWARD_VERSION";
    public const string PREF_CONFIG_SONGPACK_VERSION = "PREF_CONFIG_SONGPACK_VERSION";
    public const string PREF_DAILY_POPUP_CONFIG_VERSION = "PREF_DAILY_POPUP_CONFIG_VERSION";
    public const string PREF_DAILY_REWARD_CONFIG_VERSION = "PREF_DAILY_REWARD_CONFIG_VERSION";
    public const string PREF_CHART_RANKING_CONFIG_VERSION = "PREF_CHART_RANKING_CONFIG_VERSION";
    public const string PREF_SONG_TAB_CONFIG_VERSION = "PREF_SONG_TAB_CONFIG_VERSION";
    /// <summary>
    /// The words of the value stand in a different order from those of the constant.
    /// </summary>
    public const string PREF_SOUND_FONT_VERSION = "PREF_VERSION_SOUND_FONT_";
}
