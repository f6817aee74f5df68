namespace Brightfall.Game;

/// <summary>How far a quest has come, as the quest dialog and the quest card show it.</summary>
internal readonly record struct QuestProgress(string Text, float Fraction)
{
    public static QuestProgress Of(QuestElementModel quest, ConfigDailyQuestItem row)
    {
        bool done = quest.status is DailyQuestStatus.Finished or DailyQuestStatus.Claimed;
        if (row.typeShowUI == nameof(TYPESHOWUI.ONE))
        {
            return done ? new("1/1", 1) : new("0/1", 0);
        }

        int shown = done ? row.paramValue : quest.status == DailyQuestStatus.Lock ? 0 : quest.value;
        return new($"{shown}/{row.paramValue}", (float)quest.value / Math.Max(1, row.paramValue));
    }

    /// <summary>The quest's row in the table. A stored quest may have lost it, which is logged.</summary>
    public static ConfigDailyQuestItem? RowOf(QuestElementModel quest)
    {
        if (quest.Row is null)
        {
            Log.Error($"ConfigDailyQuestItem is null with ID: {quest.id}");
        }

        return quest.Row;
    }
}
