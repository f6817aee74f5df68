/*
 * Carries one friend's standing: identity, level, totals, results by song and the ids for push
 * messages. FriendRankingData holds these by social id, and OnePlayerRankingComparerRank orders
 * them by a sum of totalCrown, level and totalStar, so totalRanking plays no part in that order.
 */
namespace Brightfall.Game;

/// <summary>One player on the friends' board; the field names are the backend's.</summary>
public sealed class OnePlayerRankingData() : DataRanking
{
    public string? id;
    public string? name;
    public int level;
    public int totalStar;
    public int totalCrown;
    public int totalRanking;
    public string? oneSignalToken;
    public string? oneSignalUserId;
    public string? push_id;
    public string? country;

    /// <summary>By song id.</summary>
    public Dictionary<int, PlayerSongModel> rank = [];

    /// <summary>
    /// A null rank becomes an empty dictionary; country is not among the parameters and stays null
    /// until it is set separately.
    /// </summary>
    public OnePlayerRankingData(
        string? id,
        string? name,
        int level,
        int totalCrown,
        int totalStar,
        int totalRanking,
        Dictionary<int, PlayerSongModel>? rank,
        string? oneSignalToken,
        string? oneSignalUserId,
        string? push_id)
        : this()
    {
        (this.id, this.name, this.level, this.rank) = (id, name, level, rank ?? []);
        (this.totalCrown, this.totalStar, this.totalRanking) = (totalCrown, totalStar, totalRanking);
        (this.oneSignalToken, this.oneSignalUserId, this.push_id) = (oneSignalToken, oneSignalUserId, push_id);
    }
}
