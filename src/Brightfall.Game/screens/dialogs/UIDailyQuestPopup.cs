/*
 * Shows the day's quests as rows in questItems, and rebuilds the whole list after a claim or when
 * the headset watch calls back. OnShow deals with the headset, subscribes to claims and then fills
 * the list. OnHide stops the watch and unsubscribes, so the two must stay in step.
 */
namespace Brightfall.Game;

/// <summary>Lists the day's quests with their progress, and watches for a headset while it is open.</summary>
public sealed class UIDailyQuestPopup : UlvarDialog
{
    public readonly ObservableList<QuestItemsModel> questItems = [];

    private DailyQuestModel dailyQuests = new();

    public override void OnShow(object?[]? args)
    {
        base.OnShow(args);
        if (Headset.IsConnected)
        {
            // Comes before InitQuestData, so the report is made by the time the rows are built.
            HeadsetQuest.Report();
        }
        else
        {
            StartRoutine(CheckHeadPhone());
        }

        MessageBus.Instance.Subscribe(MessageBusType.OnClaimQuest, OnClaim);
        InitQuestData();
    }

    public override void OnHide()
    {
        base.OnHide();
        StopRoutines();
        // Without this, a hidden dialog would go on rebuilding its list at each claim, and each
        // showing would add another subscription.
        MessageBus.Instance.Unsubscribe(MessageBusType.OnClaimQuest, OnClaim);
    }

    public void ClosePopup()
    {
        AudioEffectManager.Instance.PlayClickBtn();
        HideMe();
    }

    public void InitQuestData()
    {
        dailyQuests = DailyQuestService.Instance.GetDailyQuest();
        RenewQuestList();
        if (dailyQuests.quest_data.Count == 0)
        {
            Log.Info("No data Quest. Check file QuestConfig again. PLZ");
        }
    }

    public void RenewQuestList()
    {
        questItems.Clear();
        FillQuestItemModel();
    }

    private void FillQuestItemModel()
    {
        foreach (var (index, quest) in dailyQuests.quest_data.Index())
        {
            // A quest without a configured row is left out, but Index still counts it: if the
            // second of three has no row, the list shows 1 and 3.
            if (QuestProgress.RowOf(quest) is not { } row)
            {
                continue;
            }

            var progress = QuestProgress.Of(quest, row);
            questItems.Add(new QuestItemsModel
            {
                Id = quest.id,
                Index = index + 1,
                Title = row.description,
                Exp = row.expReward,
                Diamond = row.diamondReward,
                TypeUI = row.typeShowUI,
                Status = (int)quest.status,
                ProgressText = progress.Text,
                Progress = progress.Fraction,
            });
        }
    }

    private IEnumerator<Wait> CheckHeadPhone() => HeadsetQuest.Watch(RenewQuestList);

    private void OnClaim(Message message) => RenewQuestList();
}
