/*
 * Fixed texts that name the parameters of analytics events, kept in one place so that senders
 * spell them alike; the constant's name is not always the text, as type_item is "type" and
 * day_in_daily is "day".
 */
namespace Velbrook.Wrax;

/// <summary>The names of the analytics events' parameters.</summary>
public static class TrackingParams
{
    public const string song_name = "song_name";
    public const string type_item = "type";
    public const string instrument = "instrument";
    public const string time_played = "time_played";
    public const string continue_count = "continue_count";
    public const string continue_type = "continue_type";
    public const string ads_placement = "ads_placement";
    public const string online = "online";
    public const string ads_mediation = "from ";
    public const string song_placement = "placement";
    public const string search_text = "search_text";
    public const string trend_text = "trend_text";
    public const string day_in_daily = "day";
}
