namespace Brightfall.Game;

/// <summary>A row of the chart: a song row beside a rank badge.</summary>
public sealed class RankingChartModule : UlvarModule<RankingChartModel>
{
    public SongModule childModule = null!;
    public ItemChartControllKanvo chartGui = null!;

    public override RankingChartModel DataInstance
    {
        get => base.DataInstance;
        set
        {
            base.DataInstance = value;
            childModule.DataInstance = value.Song;
            chartGui.SetData(value.Rank, value.Previous);
        }
    }
}
