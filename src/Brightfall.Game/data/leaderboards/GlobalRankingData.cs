namespace Brightfall.Game;

/// <summary>The backend's reply with a page of the global board.</summary>
public sealed class GlobalRankingData
{
    public List<GlobalRankingPlayer> data = [];
    public string? extra;

    /// <summary>The player's own position, from 1.</summary>
    public int index_me;

    /// <summary>1 is success.</summary>
    public int result_code;

    public long server_time;
}
