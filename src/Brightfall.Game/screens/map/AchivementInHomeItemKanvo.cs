/*
 * Draws a quest card from the state in DailyQuestService, and draws it again when the object is
 * enabled or a claim is announced on the message bus. Both paths end in ResetQuest, which may also
 * start a headset watcher that calls it back. The subscription lasts from start to destruction,
 * while the watcher stops when the object is disabled.
 */
namespace Brightfall.Game;

/// <summary>The card that shows the current quest and how many rewards wait, and leads to the quest dialog.</summary>
public sealed class AchivementInHomeItemKanvo : Component
{
    public Label lbTitle = null!;
    public Label lbEXP = null!;
    public Label lbRuby = null!;
    public Label lbProgress = null!;
    public Image fillImg = null!;
    public SceneObject notifi = null!;
    public Label numNotifiCanClaim = null!;

    public static void ShowPopUpQuest()
    {
        AudioEffectManager.Instance.PlayClickBtn();
        Ulvar.Instance.ShowDialog<UIDailyQuestPopup>();
    }

    public void ResetQuest()
    {
        // Stopping comes first because this method is also the watcher's callback: without it each
        // refresh could leave one more watcher running.
        StopRoutines();
        var service = DailyQuestService.Instance;
        int waiting = service.GetDailyQuest().quest_data.Count(each => each.status == DailyQuestStatus.Finished);
        notifi.SetActive(waiting > 0);
        numNotifiCanClaim.Text = Numbers.Format(waiting);

        // The badge is already set by now; a return here or below leaves the labels and the bar as
        // they were.
        if (service.GetCurrentQuest() is not { } qModel)
        {
            Log.Error("QuestElementModel in HomeScreen is null. Check code or config file. PLZ");
            return;
        }

        if (QuestProgress.RowOf(qModel) is not { } quest)
        {
            return;
        }

        if (Owner.ActiveInHierarchy && qModel.status == DailyQuestStatus.Running
            && qModel.Counts(DAILYQUEST_PARAM.HEADPHONE))
        {
            StartRoutine(HeadsetQuest.Watch(ResetQuest));
        }

        lbTitle.Text = quest.description;
        lbEXP.Text = $"+{quest.expReward} EXP";
        lbRuby.Text = $"+{quest.diamondReward}";
        (lbProgress.Text, fillImg.FillAmount) = QuestProgress.Of(qModel, quest);
    }

    protected override void OnStart() => MessageBus.Instance.Subscribe(MessageBusType.OnClaimQuest, OnClaimed);

    protected override void OnEnable() => ResetQuest();

    protected override void OnDisable() => StopRoutines();

    protected override void OnDestroy() => MessageBus.Instance?.Unsubscribe(MessageBusType.OnClaimQuest, OnClaimed);

    private void OnClaimed(Message message) => ResetQuest();
}
