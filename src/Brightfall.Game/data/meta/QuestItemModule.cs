namespace Brightfall.Game;

/// <summary>The row of the song list that leads to the day's quests.</summary>
public sealed class QuestItemModule : UlvarModule<QuestItemModel>;

/// <summary>Stands for the quest entry in the song list; it has nothing to show but itself.</summary>
public sealed class QuestItemModel : ObservableModel;
