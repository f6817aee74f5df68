namespace Brightfall.Game;

/// <summary>The name of a chart, for binding.</summary>
public sealed class ChartModel : ObservableModel
{
    public string ChartName { get; set => Publish(ref field, value); } = "name";
}
