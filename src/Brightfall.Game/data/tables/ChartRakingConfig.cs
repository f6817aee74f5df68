namespace Brightfall.Game;

/// <summary>The chart of the most played songs, best first.</summary>
public class ChartRakingConfig
{
    public string extra = "";

    /// <summary>The chart's time stamp, which also identifies its period.</summary>
    public string last_time = "";
    public List<ChartDataParseItem> data = [];
}

/// <summary>A chart as a server answers it.</summary>
public sealed class ChartDataParseResult : ChartRakingConfig
{
    public int result_code;
}

/// <summary>One song's place in the chart.</summary>
public sealed class ChartDataParseItem
{
    public int id;
    public int point;
    public int rank;

    /// <summary>Its rank in the chart before.</summary>
    public int previous;
}

/// <summary>How a song has moved in the chart.</summary>
public sealed record ChartData(int rankChange, bool isNew, int ranked);
