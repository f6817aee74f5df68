namespace Brightfall.Game;

/// <summary>The table of player levels.</summary>
public sealed class ConfigUserLevel : GConfigDataTable<ConfigUserLevelItem>
{
    private const string ByLevel = nameof(ConfigUserLevelItem.level);

    public ConfigUserLevelItem? GetConfigUserByLevel(int level) =>
        IsFieldIndexed(ByLevel) ? FindRecordByIndex(ByLevel, level) : null;

    public int GetMaxLevelInConfig() => records.Select(row => row.level).DefaultIfEmpty().Max();

    protected override void OnDataLoaded() => RebuildIndexField<int>(ByLevel);
}

/// <summary>One player level: what it takes to leave it, and what reaching it pays.</summary>
public sealed class ConfigUserLevelItem
{
    public int level;
    public int expTotal;
    public int expNextToLevelUp;
    public int rewardCoin;
    public int rewardRuby;
    public string rewardSong = "";
    [NoColumn] public int maxTurn = 15;
}
