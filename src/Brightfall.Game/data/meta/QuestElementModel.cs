namespace Brightfall.Game;

/// <summary>One quest of the day and the progress on it.</summary>
public sealed class QuestElementModel
{
    public int id;
    public int value;
    public DailyQuestStatus status;

    /// <summary>The quest's tier.</summary>
    public int level;

    /// <summary>The song drawn for the quest, or 0.</summary>
    public int songId;

    public QuestElementModel() { }

    public QuestElementModel(int id, int level, int openLevel, int songId)
    {
        (this.id, this.level, this.songId) = (id, level, songId);
        status = level > openLevel ? DailyQuestStatus.Lock : DailyQuestStatus.Running;
    }

    /// <summary>Null when the quest has vanished from the table.</summary>
    internal ConfigDailyQuestItem? Row => GameManager.Instance.ConfigDailyQuest.GetQuestItemById(id);

    /// <summary>Applies a reported value and tells whether the quest took it.</summary>
    public bool SetValueData(int reported)
    {
        if (status != DailyQuestStatus.Running || Row is not { } row)
        {
            return false;
        }

        (bool taken, value) = row.GetTypeParam() switch
        {
            TYPEPARAM.COMPARE => (reported > value, Math.Max(value, reported)),
            TYPEPARAM.ADD => (true, value + reported),
            _ => (false, value),
        };
        if (value < row.paramValue)
        {
            return taken;
        }

        status = DailyQuestStatus.Finished;
        DailyQuestService.Instance.isNewCompleted = true;
        return true;
    }

    internal bool Counts(DAILYQUEST_PARAM param) => Row?.paramEffect.ToUpperInvariant() == param.ToString();
}
