using System.Text.Json.Nodes;

namespace Brightfall.Providers.Cloud;

/// <summary>A stored profile as the rankings see it.</summary>
internal sealed class StoredPlayer(JsonObject profile)
{
    public string Id => profile["facebook_id"].Text() ?? "";

    public int Revision => profile["index_update"].Integer() ?? 0;

    private string Name => profile["facebook_name"].Text() ?? "";

    private string Country => profile["facebook_location"].Text() ?? "";

    private int Level => profile["level"].Integer() ?? 0;

    // A map with numbers for keys is stored as a list of Key and Value pairs.
    private JsonArray SongMap => profile["song_data"] as JsonArray ?? [];

    private IEnumerable<JsonNode?> Songs => SongMap.Select(pair => pair.Member("Value"));

    private int Crowns => Songs.Sum(song => Count(song, "crown"));

    // The stars of a crowned song no longer count.
    private int Stars => Songs.Where(song => Count(song, "crown") < 1).Sum(song => Count(song, "star"));

    private int Ranking => Crowns * 10000 + Level * 100;

    public JsonObject ToGlobalRow() => new()
    {
        ["user_id"] = Id,
        ["user_name"] = Name,
        ["country"] = Country,
        ["level"] = Level,
        ["total_star"] = Stars,
        ["total_crown"] = Crowns,
        ["total_ranking"] = Ranking,
    };

    public JsonObject ToFriendRow() => new()
    {
        ["id"] = Id,
        ["name"] = Name,
        ["country"] = Country,
        ["level"] = Level,
        ["totalStar"] = Stars,
        ["totalCrown"] = Crowns,
        ["totalRanking"] = Ranking,
        ["rank"] = SongMap.DeepClone(),
    };

    private static int Count(JsonNode? song, string award) => song.Member(award).Integer() ?? 0;
}
