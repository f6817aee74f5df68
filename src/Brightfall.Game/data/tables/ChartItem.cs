namespace Brightfall.Game;

/// <summary>Shows the name of a chart.</summary>
public sealed class ChartItem : Component
{
    public Label chartName = null!;

    public void Init(string name) => chartName.Text = name;
}
