namespace Brightfall.Game;

/// <summary>A text that many search for.</summary>
public sealed class SearchTrendItem : ObservableModel
{
    public string TrendText { get; set => Publish(ref field, value); } = "";
}
