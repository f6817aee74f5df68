/*
 * Builds a list of quests once and shows it through a recycling list, which calls
 * OnGetQuestItemByIndex for its rows. Each row object gets one QuestUIItem, kept in a dictionary
 * and given new data when the row is reused. While the panel is enabled it sets UIHolding on the
 * map and updates the built rows whenever the user data changes.
 */
namespace Brightfall.Game;

/// <summary>The map's list of the day's quests. It keeps the set that it was first opened with.</summary>
public sealed class DailyQuestPanel : Component
{
    public const string RowTemplate = "QuestItem";

    private const int SongMission = 1;

    public readonly List<QuestData> allQuestDataToday = [];
    public RecyclingList loopedViewQuest = null!;
    public MapNodes mapnodes = null!;

    private readonly Dictionary<SceneObject, QuestUIItem> dicQuestItemUIs = [];
    private bool isInited;

    /// <summary>A row object has been given a quest.</summary>
    public event Action<SceneObject, QuestData>? RowShown;

    public void InitDailyQuest()
    {
        if (isInited)
        {
            return;
        }

        foreach (var quest in DailyQuestService.Instance.GetDailyQuest().quest_data)
        {
            // A quest without a configuration row is left out, so an index in this list can differ
            // from the index in the service's data.
            if (QuestProgress.RowOf(quest) is { } row)
            {
                bool isSong = row.typeItem == SongMission;
                var node = isSong ? mapnodes.GetNodeData(quest.songId) : null;
                allQuestDataToday.Add(new() { dat = quest, questConfig = row, isSongMission = isSong, mapNodeData = node });
            }
        }

        loopedViewQuest.Init(allQuestDataToday.Count, OnGetQuestItemByIndex);
        isInited = true;
    }

    public RecycledRow? OnGetQuestItemByIndex(RecyclingList listView, int index)
    {
        // An index outside the list ends here before a row is taken from the recycling list.
        if (allQuestDataToday.ElementAtOrDefault(index) is not { } quest || listView.NewRow(RowTemplate) is not { } row)
        {
            return null;
        }

        if (dicQuestItemUIs.TryGetValue(row.Owner, out var item))
        {
            item.SetData(quest);
        }
        else
        {
            // The handlers are attached only when a row object is first seen; a reused row keeps
            // them and changes only its quest.
            item = new QuestUIItem { onClaimQuest = OnQuestClaimed, onSongPlayClick = mapnodes.HandleNodeClick };
            dicQuestItemUIs[row.Owner] = item;
            item.SetUp(row.Owner);
            item.Init(quest);
        }

        RowShown?.Invoke(row.Owner, quest);
        return row;
    }

    public void OnQuestClaimed(QuestData quest) => mapnodes.RefreshDiamondNum();

    protected override void OnStart() => InitDailyQuest();

    // A quest may have been claimed in the dialog since, and its song may be bought while the panel is open.
    protected override void OnEnable()
    {
        // While this is set, MapNodes.Resume does not enable the map again behind the panel.
        mapnodes.UIHolding = true;
        RefreshRows(null);
        MessageBus.Instance.Subscribe(MessageBusType.UserDataChanged, RefreshRows);
    }

    protected override void OnDisable()
    {
        mapnodes.UIHolding = false;
        MessageBus.Instance?.Unsubscribe(MessageBusType.UserDataChanged, RefreshRows);
    }

    /// <summary>
    /// The message is not read, so OnEnable can pass null.
    /// </summary>
    private void RefreshRows(Message? message)
    {
        foreach (var item in dicQuestItemUIs.Values)
        {
            item.UpdateUI();
        }
    }
}
