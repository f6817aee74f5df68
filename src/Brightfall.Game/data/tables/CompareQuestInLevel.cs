namespace Brightfall.Game;

/// <summary>Puts the quest that unlocks earlier first.</summary>
public sealed class CompareQuestInLevel : IComparer<ConfigDailyQuestItem>
{
    public int Compare(ConfigDailyQuestItem? x, ConfigDailyQuestItem? y) => Nullable.Compare(x?.levelUnlock, y?.levelUnlock);
}
