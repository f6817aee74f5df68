/*
 * Holds event names as compile-time constants, in lower case with underscores, so
 * ValidateFirebaseName leaves them unchanged. They are separate from those in TrackingName even
 * where the member names agree.
 */
namespace Brightfall.Game;

/// <summary>A second, lower-case event vocabulary, of which the banners use a pair.</summary>
public static class AnalyticsEventConst
{
    /// <summary>
    /// Differs from TrackingName.song_start, whose text is "Song_start"; the two are unequal
    /// strings, so swapping one class for the other changes the event that is sent.
    /// </summary>
    public const string song_start = "song_start";
    public const string song_end = "song_end";
    public const string song_result = "song_result";
    public const string song_fail = "song_fail";
    public const string tutorial = "tutorial";
    public const string tutorial_start = "tutorial_start";
    public const string tutorial_finish = "tutorial_finish";
    /// <summary>
    /// The member name and the text differ here: what is sent is "button_click".
    /// </summary>
    public const string ubutton_clickid = "button_click";
    public const string share = "share";
    public const string item_buy = "item_buy";
    public const string currency_income = "currency_income";
    public const string item_usage = "item_usage";
    public const string status_change = "status_change";
    public const string videoads_show = "videoads_show";
    public const string videoads_finish = "videoads_finish";
    public const string videoads_click = "videoads_click";
    public const string fullads_show = "fullads_show";
    public const string fullads_finish = "fullads_finish";
    public const string fullads_click = "fullads_click";
    public const string bannerads_show = "bannerads_show";
    public const string bannerads_click = "bannerads_click";
    public const string fullads_request = "fullads_request";
    public const string fullads_request_finish = "fullads_request_finish";
    public const string fullads_request_fail = "fullads_request_fail";
    public const string fullads_user_all_show = "fullads_user_all_show";
    public const string level_up = "level_up";
}
