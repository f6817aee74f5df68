namespace Brightfall.Game;

/// <summary>The stored choice of songs that are on sale for one chart's period.</summary>
public sealed class ChartSaleModel
{
    /// <summary>The time stamp of the chart that the sale was drawn for.</summary>
    public string last_time_update = "";

    /// <summary>By song, the share of the price that is taken off.</summary>
    public Dictionary<int, float> dic_song_sale = [];
}
