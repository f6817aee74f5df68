namespace Brightfall.Game;

/// <summary>The table of rewards that wait in the song list for a player level.</summary>
public sealed class ConfigLevelReward : GConfigDataTable<ConfigLevelRewardModel>
{
    private List<int>? data;

    public ConfigLevelRewardModel? GetLevelRewardByLevel(int level) =>
        FindRecordByIndex(nameof(ConfigLevelRewardModel.level), level);

    public int GetTotalRByLevel(int level) => RowsUpTo(level).Count();

    /// <summary>How many rewards up to that level are reached and not yet claimed.</summary>
    public int GetTotalRewardUnlocked(int level) =>
        RowsUpTo(level).Count(row => PlayerDataService.Instance.GetStateLevelReward(row.level) == RewardLevelState.Unlock);

    public List<int> GetDataLevel() => data ??= records.ConvertAll(row => row.level);

    public bool GetABTestActiveLevelReward() => true;

    protected override void OnDataLoaded()
    {
        RebuildIndexField<int>(nameof(ConfigLevelRewardModel.level));
        RebuildIndexField<int>(nameof(ConfigLevelRewardModel.diamond));
    }

    private IEnumerable<ConfigLevelRewardModel> RowsUpTo(int level) => records.TakeWhile(row => row.level <= level);
}

/// <summary>The reward of one player level.</summary>
public sealed class ConfigLevelRewardModel
{
    public int level;
    public int diamond;
    public int coin;
    public int song;
    [WhenBlank(0)] public int continue_item;

    /// <summary>In the song list's default tab the reward stands before the song at this place, counted from 0.</summary>
    public int position;
}
