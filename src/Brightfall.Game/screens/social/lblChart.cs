namespace Brightfall.Game;

/// <summary>A chart header without a date.</summary>
public sealed class lblChart : ChartHeader
{
    public void SetUp(lblChartData data) => Show(data.top, "");
}

/// <summary>Which face a chart header shows.</summary>
public sealed record lblChartData(bool top = true);
