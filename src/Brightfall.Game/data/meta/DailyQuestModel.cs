namespace Brightfall.Game;

/// <summary>The quests of one day, which open tier by tier.</summary>
public sealed class DailyQuestModel
{
    public string day_of_week = "";

    /// <summary>The local time at which the set was made, in ticks.</summary>
    public long time_start;
    public DailyQuestStatus status;
    public List<QuestElementModel> quest_data = [];

    /// <summary>The highest open tier.</summary>
    public int currentLevelQuest;

    public DailyQuestModel() { }

    /// <summary>Makes the set of that day. The songs that it draws join <paramref name="usedSongIds"/>.</summary>
    public DailyQuestModel(DateTime time, List<int> usedSongIds)
    {
        time_start = time.Ticks;
        day_of_week = time.DayOfWeek.ToString().ToUpperInvariant();
        foreach (var row in GameManager.Instance.ConfigDailyQuest.GetQuestsByDay(day_of_week) ?? [])
        {
            quest_data.Add(
                new QuestElementModel(row.id, row.levelUnlock, currentLevelQuest, DrawSong(row.poolSongIds, usedSongIds)));
        }
    }

    public bool IsClaimedAllQuest() => quest_data.TrueForAll(quest => quest.status == DailyQuestStatus.Claimed);

    /// <summary>Gives a value to every quest that counts it, and tells whether any took it.</summary>
    public bool SetValueData(DAILYQUEST_PARAM param, int value)
    {
        bool taken = false;
        foreach (var quest in quest_data)
        {
            if (status == DailyQuestStatus.Running && quest.Counts(param) && quest.SetValueData(value))
            {
                taken = true;
                ReloadStatus();
            }
        }

        return taken;
    }

    /// <summary>Opens the next tier when the open one is done, and finishes the set when all are.</summary>
    public void ReloadStatus()
    {
        if (status != DailyQuestStatus.Running)
        {
            return;
        }

        if (!OpenTier().Exists(quest => quest.status == DailyQuestStatus.Running))
        {
            currentLevelQuest++;
            OpenTier().ForEach(quest => quest.status = DailyQuestStatus.Running);
        }

        if (!quest_data.Exists(quest => quest.status is DailyQuestStatus.Running or DailyQuestStatus.Lock))
        {
            status = DailyQuestStatus.Finished;
        }
    }

    // When every draw hits a used song, the last one stands.
    private static int DrawSong(string poolSongIds, List<int> usedSongIds)
    {
        string[] pool = poolSongIds.Split(':');
        int songId = 0;
        for (int draws = poolSongIds.Length == 0 ? 0 : Math.Max(1, pool.Length / 2); draws > 0; draws--)
        {
            if (Numbers.TryParseInt(pool[Dice.Range(0, pool.Length)], out songId)
                && songId != 0 && !usedSongIds.Contains(songId))
            {
                usedSongIds.Add(songId);
                DailyQuestService.Instance.isAdded = true;
                break;
            }
        }

        return songId;
    }

    private List<QuestElementModel> OpenTier() => quest_data.FindAll(quest => quest.level == currentLevelQuest);
}
