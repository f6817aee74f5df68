namespace Brightfall.Game;

/// <summary>One player on the global board; the field names are the backend's.</summary>
public sealed class GlobalRankingPlayer : DataRanking
{
    public int level;
    public long total_ranking;
    public int total_crown;
    public long total_star;
    public string? user_id;
    public string? user_name;
    public string? country;
}
