namespace KANVONEW;

/// <summary>A chart as the chart service answers it.</summary>
public sealed class ChartDataParseResult
{
    public int result_code;
    public string? extra;
    public string? last_time;
    public List<ChartDataParseItem>? data;
}

/// <summary>One song's place in the chart service's answer.</summary>
public sealed class ChartDataParseItem
{
    public int id;
    public int point;
    public int rank;
    public int previous;
}

/// <summary>How a song has moved in the chart service's answer.</summary>
public sealed record ChartData(int rankChange, bool isNew, int ranked);

/// <summary>Which face a <see cref="lblChartKanvo"/> shows.</summary>
public sealed record lblChartData(bool top = true);
