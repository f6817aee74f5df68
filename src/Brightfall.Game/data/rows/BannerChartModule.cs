using KANVONEW;

namespace Brightfall.Game;

/// <summary>The row that shows a header of the chart.</summary>
public sealed class BannerChartModule : UlvarModule<BannerChartModel>
{
    public lblChartKanvo gui = null!;

    public override BannerChartModel DataInstance
    {
        get => base.DataInstance;
        set
        {
            base.DataInstance = value;
            gui.SetUp(value.IsTop);
        }
    }
}
