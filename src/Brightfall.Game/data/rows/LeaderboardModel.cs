namespace Brightfall.Game;

/// <summary>The player's own standing among friends, for the leaderboard card of the song list.</summary>
public sealed class LeaderboardModel : ObservableModel
{
    public string FacebookID { get; set => Publish(ref field, value); } = "";

    public int TotalStar { get; set => Publish(ref field, value); }

    public int TotalCrown { get; set => Publish(ref field, value); }

    /// <summary>From 1; 0 when the player is not on the board.</summary>
    public int FriendRanking { get; set => Publish(ref field, value); }
}
