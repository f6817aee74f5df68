/*
 * Pays out a finished quest when its claim button is pressed. ClaimQuest first has
 * DailyQuestService mark the quest, then adds diamonds and experience, opens the level-up dialog
 * if any levels come back, and announces the change last, when the player's data is up to date.
 */
namespace Brightfall.Game;

/// <summary>A row of the quest popup, with its claim button.</summary>
public sealed class QuestItemsModule : UlvarModule<QuestItemsModel>
{
    public void ClaimQuest()
    {
        AudioEffectManager.Instance.PlayOpenChestTap();
        var (quests, player, id) = (DailyQuestService.Instance, PlayerDataService.Instance, DataInstance.Id);
        // OnClaim accepts a quest only while it is Finished, so a second press ends here and pays
        // nothing.
        if (!quests.OnClaim(id))
        {
            return;
        }

        // The level-up dialog pays the level's own reward.
        player.SetPlayerRubyPlus(quests.GetDiamondReward(id));
        if (player.SetPlayerExpPlus(quests.GetExpReward(id)) is [_, ..] levels)
        {
            OpenPopupLevelUp(levels);
        }

        MessageBus.Annouce(new Message(MessageBusType.UserDataChanged));
        MessageBus.Annouce(new Message(MessageBusType.OnClaimQuest));
    }

    public void OpenPopupLevelUp(List<int> levels)
    {
        Ulvar.Instance.HideDialog<UIDailyQuestPopup>();
        Ulvar.Instance.ShowDialog<UILevelUpPopup>(levels);
    }
}
