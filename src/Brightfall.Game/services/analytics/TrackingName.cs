/*
 * Collects event names as compile-time constants, for use with AnalyticService.LogEvent. The texts
 * contain only letters, digits and underscores, so ValidateFirebaseName leaves them unchanged.
 * Member names and texts often differ in case or are shortened, so search reports by the text and
 * code by the member. Changing a text starts a new event in the reports, and assemblies that use
 * the constant must be rebuilt to pick it up.
 */
namespace Velbrook.Wrax;

/// <summary>The names of the analytics events.</summary>
public static class TrackingName
{
    public const string song_click = "Song_click";
    public const string song_start = "Song_start";
    public const string song_play = "Song_play";
    /// <summary>
    /// The case in these texts is not uniform: "Song_Replay" here, but "Song_play" and "Song_end"
    /// beside it. Event names are compared with case, so copy them exactly.
    /// </summary>
    public const string song_replay = "Song_Replay";
    public const string Song_Like = "Song_Like";
    public const string Song_Unlike = "Song_Unlike";
    public const string song_end = "Song_end";
    public const string Continue_Show = "Continue_Show";
    public const string Continue_Click = "Continue_Click";
    public const string Continue_Success = "Continue_Success";
    public const string Continue_Close = "Continue_Close";

    /// <summary>
    /// Members with this prefix shorten words that the text spells out: tut stands for Tutorial and
    /// cont for Continue, as in FN_song_cont, which sends "FN_Song_Continue".
    /// </summary>
    public const string FN_after_splash_screen = "FN_After_Splash_Screen";
    public const string FN_loading_start = "FN_Loading_Start";
    public const string FN_loading_end = "FN_Loading_End";
    public const string FN_game_start = "FN_Game_Start";
    public const string FN_start_onboarding = "FN_Start_Onboarding";
    public const string FN_song_click_tut = "FN_Song_Click_Tutorial";
    public const string FN_tut_start = "FN_Tutorial_Start";
    public const string FN_tut_tap_success = "FN_Tutorial_Tap_Successfully";
    public const string FN_song_start_tut = "FN_Song_Start_Tutorial";
    public const string FN_song_15s = "FN_Song_15s";
    public const string FN_song_30s = "FN_Song_30s";
    public const string FN_song_45s = "FN_Song_45s";
    public const string FN_song_60s = "FN_Song_60s";
    public const string FN_song_cont = "FN_Song_Continue";
    public const string FN_song_end_tut = "FN_Song_End_Tutorial";
    public const string FN_song_click_all = "FN_Song_Click_All";
    public const string FN_song_start_all = "FN_Song_Start_All";
    public const string FN_song_end_all = "FN_Song_End_All";

    /// <summary>
    /// The VideoAds and FullAds sets are not mirror images: VideoAds_Cancel has no FullAds twin,
    /// and FullAds_Show_Expired has no VideoAds one. Do not build one name from the other by
    /// swapping the prefix.
    /// </summary>
    public const string VideoAds_Request_Failed = "VideoAds_Request_Failed";
    public const string VideoAds_Request_Success = "VideoAds_Request_Success";
    public const string VideoAds_Click = "VideoAds_Click";
    public const string VideoAds_Show_Ready = "VideoAds_Show_Ready";
    public const string VideoAds_Show_NotReady = "VideoAds_Show_NotReady";
    public const string VideoAds_Show = "VideoAds_Show";
    public const string VideoAds_Show_Failed = "VideoAds_Show_Failed";
    public const string VideoAds_InAds_Click = "VideoAds_InAds_Click";
    public const string VideoAds_Finish = "VideoAds_Finish";
    public const string VideoAds_End = "VideoAds_End";
    public const string VideoAds_Cancel = "VideoAds_Cancel";
    public const string VideoAds_Close = "VideoAds_Close";

    public const string FullAds_Request = "FullAds_Request";
    public const string FullAds_Request_Failed = "FullAds_Request_Failed";
    public const string FullAds_Request_Success = "FullAds_Request_Success";
    public const string FullAds_Game_Ready = "FullAds_Game_Ready";
    public const string FullAds_Show_NotReady = "FullAds_Show_NotReady";
    public const string FullAds_Show_Ready_FromSource = "FullAds_Show_Ready_FromSource";
    public const string FullAds_Show = "FullAds_Show";
    public const string FullAds_Show_Failed = "FullAds_Show_Failed";
    public const string FullAds_Show_Expired = "FullAds_Show_Expired";
    public const string FullAds_Finish = "FullAds_Finish";
    public const string FullAds_InAds_Click = "FullAds_InAds_Click";
    /// <summary>
    /// Belongs to the VideoAds names by its text, although it stands among the FullAds ones.
    /// </summary>
    public const string VideoAds_Started = "VideoAds_Started";
    public const string FullAds_Show_Success = "FullAds_Show_Success";
    public const string iVideoError = "iVideoError";
    public const string iFullError = "iFullError";

    public const string Shop_Click = "Shop_Click";
    public const string Shop_Open = "Shop_Open";
    public const string Shop_Select = "Shop_Select";
    public const string Shop_Unlock = "Shop_Unlock";
    public const string Search_Open = "Search_Open";
    public const string Search_InputBox_Result = "Search_InputBox_Result";
    public const string Search_Trend_Click = "Search_Trend_Click";
    public const string DailyReward_Claim = "DailyReward_Claim";
    /// <summary>
    /// Sent by AbtestController when tests are running but a new player is drawn into none. With
    /// two tests of 5 percent the weights are 90, 5 and 5, and a roll below 90 gives index 0, which
    /// sends this event; a roll of 92 gives the first test instead.
    /// </summary>
    public const string Ab_Current = "Ab_Current";
    /// <summary>
    /// The text has underscores that the member name lacks.
    /// </summary>
    public const string ParseSongError = "Parse_Song_Error";
}
