namespace Brightfall.Game;

/// <summary>A header among the rows of the chart.</summary>
public sealed class BannerChartModel : ObservableModel
{
    public bool IsTop { get; set => Publish(ref field, value); }
}
