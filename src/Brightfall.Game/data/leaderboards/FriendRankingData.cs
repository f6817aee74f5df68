namespace Brightfall.Game;

/// <summary>The backend's reply with the friends' board.</summary>
public sealed class FriendRankingData
{
    public int result_code;
    public string? extra;

    /// <summary>By social id.</summary>
    public Dictionary<string, OnePlayerRankingData>? data;

    public long server_time;
}
