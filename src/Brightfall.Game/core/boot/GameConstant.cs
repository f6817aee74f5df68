namespace Velbrook.Wrax;

/// <summary>Constants that several areas of the game share.</summary>
public static class GameConstant
{
    // Seconds between the profile's automatic saves.
    public const float FORCE_SAVE_INTERVAL = 60;
    public const float FORCE_SAVE_CLOUD = 60;

    public const string EMPTY_SOUND = "empty_sound";

    // The day of the ad counters: its format and its preference.
    public const string dateFormat = "yyyyMMdd";
    public const string KeyDateTime = "LastDateTime";

    public const string USER_DATA_DAILYQUEST = "QuestService";
    public const string USER_LASTEST_DAILYQUEST = "QuestDay";

    /// <summary>A chart with this in its file name is encrypted.</summary>
    public const string CRYPTO_KEY = "encrypted";

    // Keys of the remote configuration.
    public const string KEY_GET_CURRENT_VERSION_IOS = "Current_Version_IOS";
    public const string KEY_GET_CURRENT_VERSION_ANDROID = "Current_Version_ANDROID";
    public const string KEY_GET_STORE_IOS = "Force_Update_IOS_URL";
    public const string KEY_GET_STORE_ANDROID = "Force_Update_ANDROID_URL";

    public const string CHECK_NEW_USER_FOR_AB_TEST = "check_user_for_abtest";
    public const string MODEL_ABTEST = "model_abtest";
    public const string NEW_USER_FOCUS = "new_user_focus";
    public const int ADDY_SIMPLE = 320;
    public const int AB_TEST_DATA_MODEL_VERSION = 0;
    public const string FolderAvatar = "/Images/Avatar";

    /// <summary>The address of a social user's picture, with {0} for the user's id.</summary>
    public static string avatarUrlFormat => GameManager.Instance.BuildSettings.avatarUrlFormat;
}
