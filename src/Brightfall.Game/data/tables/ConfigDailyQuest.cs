namespace Brightfall.Game;

/// <summary>The table of each weekday's quests.</summary>
public sealed class ConfigDailyQuest : GConfigDataTable<ConfigDailyQuestItem>
{
    public ConfigDailyQuestItem? GetQuestItemById(int id) => FindRecordByIndex(nameof(ConfigDailyQuestItem.id), id);

    /// <summary>The quests of a weekday in upper case, lowest tier first; null when it has none.</summary>
    public List<ConfigDailyQuestItem>? GetQuestsByDay(string day) =>
        FindRecordsByIndex(nameof(ConfigDailyQuestItem.dayGroup), day)?.Order(new CompareQuestInLevel()).ToList();

    protected override void OnDataLoaded()
    {
        RebuildIndexField<int>(nameof(ConfigDailyQuestItem.id));
        RebuildIndexField<string>(nameof(ConfigDailyQuestItem.dayGroup));
    }
}
