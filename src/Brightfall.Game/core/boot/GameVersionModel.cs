namespace Velbrook.Wrax;

/// <summary>The version of each data file, which tells start-up what the server has changed.</summary>
public sealed class GameVersionModel
{
    /// <summary>Of the version file itself.</summary>
    public int version = 1;
    public int config = 1;
    public int songData = 1;
    public int achievement = 1;
    public int localization = 1;
    public int configLevel = 1;
    public int levelReward = 1;
    public int dailyQuest = 1;
    public int instrument = 1;
    public int dailyPopup = 1;
    public int dailyReward = 1;
    public int chartRanking = 1;
    public int shopItem = 1;
    public int songTab = 1;
}
