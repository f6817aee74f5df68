/*
 * Holds the values behind one row of the quest popup, and passes each change through Publish.
 * QuestItemsModule reads Id when the reward is claimed, so it has to be the id of a quest in the
 * day's set, not the row's Index.
 */
namespace Brightfall.Game;

/// <summary>What one row of the quest popup shows.</summary>
public sealed class QuestItemsModel : ObservableModel
{
    public int Index { get; set => Publish(ref field, value); }

    public string Title { get; set => Publish(ref field, value); } = "";

    public int Exp { get; set => Publish(ref field, value); }

    public int Diamond { get; set => Publish(ref field, value); }

    /// <summary>From 0 to 1.</summary>
    public float Progress { get; set => Publish(ref field, value); }

    public string ProgressText { get; set => Publish(ref field, value); } = "";

    public string TypeUI { get; set => Publish(ref field, value); } = "";

    /// <summary>A <see cref="DailyQuestStatus"/>.</summary>
    public int Status { get; set => Publish(ref field, value); }

    public int Id { get; set => Publish(ref field, value); }
}
