namespace Brightfall.Game;

/// <summary>One row of the map's quest panel.</summary>
public sealed class QuestData
{
    public MapNodeData? mapNodeData;
    public bool isSongMission;
    public QuestElementModel dat = null!;
    public ConfigDailyQuestItem questConfig = null!;
}
