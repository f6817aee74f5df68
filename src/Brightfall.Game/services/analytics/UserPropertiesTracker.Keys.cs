/*
 * Defines which keys the tracker accepts and which user property each one sets. SetProperty looks
 * a key up in keyMap and refuses one that is missing. The counting methods use the same texts as
 * preference keys, so changing one leaves the total stored so far behind under the old name.
 */
namespace Brightfall.Game;

public sealed partial class UserPropertiesTracker
{
    public const string AB = "ab";
    public const string UID = "uid";
    public const string BANNERADS_CLICK = "bannerads_click";
    public const string BANNERADS_SHOW = "bannerads_show";
    public const string FULLADS_CLICK = "fullads_click";
    public const string FULLADS_FINISH = "fullads_finish";
    public const string FULLADS_SHOW = "fullads_show";
    public const string VIDEOADS_CLICK = "videoads_click";
    public const string VIDEOADS_FINISH = "videoads_finish";
    public const string VIDEOADS_SHOW = "videoads_show";
    public const string IAPLTV = "iapltv";
    public const string LVL = "lvl";
    public const string SCREEN = "screen";
    public const string SESSION = "session";
    public const string SESSION_DURATION = "session_duration";
    public const string SONG_BUY = "song_buy";
    public const string SONG_END = "song_end";
    public const string SONG_START = "song_start";
    public const string TOTAL_TIME = "total_time";
    public const string PLAY_TIME = "play_time";
    /// <summary>
    /// These four are accepted as keys but are not properties of their own: keyMap sends their
    /// values to other properties, so "ccol" sets song_end.
    /// </summary>
    public const string CCOL = "ccol";
    public const string COWN = "cown";
    public const string SCOL = "scol";
    public const string SOWN = "sown";

    /// <summary>
    /// Each of these maps to itself in keyMap. A name listed twice would make ToDictionary throw
    /// when the tracker is constructed.
    /// </summary>
    private static readonly string[] Properties =
    [
        AB, UID, BANNERADS_CLICK, BANNERADS_SHOW, FULLADS_CLICK, FULLADS_FINISH, FULLADS_SHOW, VIDEOADS_CLICK,
        VIDEOADS_FINISH, VIDEOADS_SHOW, IAPLTV, LVL, SCREEN, SESSION, SESSION_DURATION, SONG_BUY, SONG_END, SONG_START,
        TOTAL_TIME, PLAY_TIME,
    ];

    /// <summary>Each accepted key, and the user property that it sets.</summary>
    private readonly Dictionary<string, string> keyMap = new(Properties.ToDictionary(key => key))
    {
        [CCOL] = SONG_END,
        [COWN] = SONG_START,
        [SCOL] = TOTAL_TIME,
        [SOWN] = PLAY_TIME,
    };
}
