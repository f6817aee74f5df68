namespace Brightfall.Game;

/// <summary>Holds the day's quests, renews them when the day changes, and takes reports and claims.</summary>
public sealed partial class DailyQuestService : Singleton<DailyQuestService>
{
    /// <summary>Null until <see cref="GetDailyQuest"/> has loaded it.</summary>
    public DailyQuestModel? dailyQuest;

    /// <summary>A quest has reached its target since the report session began.</summary>
    public bool isNewCompleted;

    /// <summary>The quest popup has opened by itself in this run.</summary>
    public bool showFirstTime;

    private int reportQuestInOneSession;

    public void Init() => GetDailyQuest();

    public DateTime GetCurrentTime() => Calendar.Now;

    /// <summary>Today's set, loaded or made as needed, and saved.</summary>
    public DailyQuestModel GetDailyQuest()
    {
        CheckUsedIds();
        dailyQuest ??= LoadStoredSet();
        if (dailyQuest is null || new DateTime(dailyQuest.time_start).DayOfYear != GetCurrentTime().DayOfYear)
        {
            dailyQuest = new DailyQuestModel(GetCurrentTime(), usedIds);
        }

        Save();
        return dailyQuest;
    }

    /// <summary>The first running quest, or else the last one if its tier is open.</summary>
    public QuestElementModel? GetCurrentQuest()
    {
        var set = GetDailyQuest();
        return set.quest_data.Find(quest => quest.status == DailyQuestStatus.Running)
            ?? (set.quest_data is [.., var last] && last.level <= set.currentLevelQuest ? last : null);
    }

    public DailyQuestStatus GetQuestStatus() => GetDailyQuest().status;

    public bool AnyQuestFinished() =>
        dailyQuest?.quest_data.Exists(quest => quest.status == DailyQuestStatus.Finished) == true;

    /// <summary>Advances the current quest alone, by the first entry that it counts.</summary>
    public void ReportDailyQuest(List<ReportQuestModel>? questReport, bool newSession = false)
    {
        if (questReport is null or [])
        {
            return;
        }

        if (newSession)
        {
            reportQuestInOneSession = 0;
        }
        else if (reportQuestInOneSession >= GameManager.Instance.GameConfigs.limmitReportQuestInOneSession)
        {
            return;
        }

        if (GetCurrentQuest() is { } quest
            && questReport.Find(report => quest.Counts(report.param)) is { } entry
            && quest.SetValueData(entry.value))
        {
            dailyQuest!.ReloadStatus();
            reportQuestInOneSession += quest.status == DailyQuestStatus.Finished ? 1 : 0;
            Save();
        }
    }

    /// <summary>Marks a finished quest as claimed. On true the caller pays the reward.</summary>
    public bool OnClaim(int questId)
    {
        GetDailyQuest();
        if (Find(questId) is not { status: DailyQuestStatus.Finished } quest)
        {
            return false;
        }

        quest.status = DailyQuestStatus.Claimed;
        ForceSave();
        return true;
    }

    public int GetDiamondReward(int questId) => Find(questId)?.Row?.diamondReward ?? 0;

    public int GetExpReward(int questId) => Find(questId)?.Row?.expReward ?? 0;

    public void ResetSession() => (isNewCompleted, reportQuestInOneSession) = (false, 0);

    public void SetNewData(DailyQuestModel quest)
    {
        dailyQuest = quest;
        ForceSave();
    }

    /// <summary>A developer's aid: reports a little of everything.</summary>
    public void GMResetDailyQuest() => ReportDailyQuest(
        [
            new(DAILYQUEST_PARAM.STAR_SONG, 6),
            new(DAILYQUEST_PARAM.HIT_PERFECT, 50),
            new(DAILYQUEST_PARAM.SCORE, 1001),
            new(DAILYQUEST_PARAM.HEADPHONE, 2),
            new(DAILYQUEST_PARAM.BATTLE_WIN, 1),
        ],
        newSession: true);

    private QuestElementModel? Find(int questId) => dailyQuest?.quest_data.Find(quest => quest.id == questId);
}
