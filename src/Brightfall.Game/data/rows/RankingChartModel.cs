namespace Brightfall.Game;

/// <summary>A song and its place in the chart.</summary>
public sealed class RankingChartModel : ObservableModel
{
    public int Id { get; set => Publish(ref field, value); }

    public int Rank { get; set => Publish(ref field, value); }

    public int Point { get; set => Publish(ref field, value); }

    /// <summary>The rank in the chart before this one.</summary>
    public int Previous { get; set => Publish(ref field, value); }

    public SongModel Song { get; set => Publish(ref field, value); } = new();
}
