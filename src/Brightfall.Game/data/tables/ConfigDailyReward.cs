namespace Brightfall.Game;

/// <summary>The daily-reward calendar.</summary>
public sealed class ConfigDailyReward : GConfigDataTable<ConfigDailyRewardModel>
{
    protected override void OnDataLoaded() => RebuildIndexField<int>(nameof(ConfigDailyRewardModel.day));
}

/// <summary>What one day of the calendar gives.</summary>
public sealed class ConfigDailyRewardModel
{
    public int day;
    [WhenBlank(0)] public int diamond;
    [WhenBlank(0)] public int coin;
    [WhenBlank(0)] public int songId;
}
