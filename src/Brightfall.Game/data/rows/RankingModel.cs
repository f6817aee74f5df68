namespace Brightfall.Game;

/// <summary>One player as a row of a leaderboard shows them.</summary>
public sealed class RankingModel : ObservableModel
{
    public long TotalRanking { get; set => Publish(ref field, value); }

    public string FacebookID { get; set => Publish(ref field, value); } = "";

    public string UserName { get; set => Publish(ref field, value); } = "";

    public int Level { get; set => Publish(ref field, value); }

    public int TotalCrown { get; set => Publish(ref field, value); }

    public long TotalStar { get; set => Publish(ref field, value); }

    public string Country { get; set => Publish(ref field, value); } = "";

    /// <summary>The position, from 1; 0 for a player who has none.</summary>
    public int Ranking { get; set => Publish(ref field, value); }
}
