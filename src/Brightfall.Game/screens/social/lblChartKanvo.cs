using System.Globalization;

namespace KANVONEW;

/// <summary>The chart header that says when the chart was made.</summary>
public sealed class lblChartKanvo : ChartHeader
{
    public void SetUp(bool isTop) => Show(isTop, isTop ? LastUpdated() : "");

    private static string LastUpdated() =>
        DateTime.TryParse(ChartRankingManager.Instance.last_time, CultureInfo.InvariantCulture, out var time)
            ? FormattableString.Invariant($"Last updated: {time:yyyy/MM/dd}")
            : "";
}
