namespace Brightfall.Game;

/// <summary>
/// Turns the song table and the player's records into the nodes of the map. Here a song's <c>levelUnlock</c> is the total
/// of crowns that it needs, and its <c>coinUnlock</c> the stars on the song before it.
/// </summary>
public sealed class MapDataScriptable
{
    /// <summary>A node for every song, on the map or not, in table order.</summary>
    public List<MapNodeData> mapNodeDatas = [];

    /// <summary>The nodes on the map, from the bottom up.</summary>
    public List<MapNodeData> realMapUseData = [];

    public int curMapIndex;
    public int playerCurTotalCrowns;
    public bool showDiamondNode = GameManager.Instance.GameConfigs.showDiamondNode;

    public MapDataScriptable(List<SongDataModel> data)
    {
        foreach (var song in data)
        {
            var node = new MapNodeData { songData = song, NodeName = song.name, IsInited = true };
            Number(node, realMapUseData.Count);
            node.IsLastNode = mapNodeDatas.Count == data.Count - 1;
            mapNodeDatas.Add(node);
            foreach (int order in MapOrders(song.priority))
            {
                node.Priority = order;
                realMapUseData.Add(node);
            }
        }

        realMapUseData = [.. realMapUseData.OrderBy(node => node.Priority)];
        playerCurTotalCrowns = Profile?.GetTotalCrowns() ?? 0;
        for (int i = 0; i < realMapUseData.Count; i++)
        {
            var node = realMapUseData[i];
            Number(node, i);
            node.IsLastNode = i == realMapUseData.Count - 1;
            if (!ApplyRecord(node))
            {
                node.State = StateWithoutRecord(node.songData!, i == 0 ? null : realMapUseData[i - 1]);
            }
        }

        InsertDiamondNode(new MapNodeData { NodeName = "5 Free Diamonds", IsInited = true, IsOnLeft = true });
    }

    /// <summary>A map of locked, nameless nodes, for when there is no song table.</summary>
    public MapDataScriptable(int count)
    {
        mapNodeDatas = realMapUseData;
        for (int i = 0; i < count; i++)
        {
            realMapUseData.Add(new MapNodeData { DataIndex = PositionOf(i), Round = i + 1, IsLastNode = i == count - 1 });
        }

        curMapIndex = Profile?.CurMapIndex ?? 0;
        InsertDiamondNode(new MapNodeData());
    }

    /// <summary>Null until start-up has loaded it.</summary>
    internal static PlayerDataModel? Profile =>
        PlayerDataService.Instance.IsInit() ? PlayerDataService.Instance.GetPlayerData() : null;

    /// <summary>Gives a node the results and state of the player's record, if any. Every record opens a song.</summary>
    internal static bool ApplyRecord(MapNodeData node)
    {
        if (node.songData is null || PlayerDataService.Instance.GetPlayerSongData(node.songData.ID) is not { } record)
        {
            return false;
        }

        (node.NumStars, node.NumCrowns) = (record.star, record.crown);
        node.State = record.isTrial ? NodeState.AD_PLAY : record.star != 0 ? NodeState.PASSED : NodeState.UNLOCKED;
        return true;
    }

    // "0@4;2" places a song fourth on the map; the entries that do not start with 0 are for the song list's tabs.
    private static IEnumerable<int> MapOrders(string priority) => priority
        .Split(';')
        .Select(entry => entry.Split('@'))
        .Where(parts => parts.Length == 2 && IntOrZero(parts[0]) == 0)
        .Select(parts => IntOrZero(parts[1]));

    private static int IntOrZero(string text) => Numbers.TryParseInt(text, out int value) ? value : 0;

    private NodeState StateWithoutRecord(SongDataModel song, MapNodeData? previous) => song switch
    {
        { isTrial: true } => NodeState.AD_PLAY,
        { diamondUnlock: >= 1 } => NodeState.DIAMOND_BUY,
        { levelUnlock: >= 1 } when song.levelUnlock > playerCurTotalCrowns => NodeState.TOTAL_STAR_UNLOCK,
        { levelUnlock: >= 1 } => NodeState.UNLOCKED,
        _ => song.coinUnlock > previous?.NumStars ? NodeState.PRE_STAR_UNLOCK : NodeState.UNLOCKED,
    };

    private int PositionOf(int songIndex) => songIndex + (showDiamondNode ? 2 : 1);

    private void Number(MapNodeData node, int songIndex)
    {
        node.Round = songIndex + 1;
        node.DataIndex = PositionOf(songIndex);
        node.IsOnLeft = int.IsOddInteger(node.DataIndex);
    }

    private void InsertDiamondNode(MapNodeData node)
    {
        if (showDiamondNode)
        {
            (node.DataIndex, node.State) = (1, NodeState.VIDEO_DIAMOND);
            realMapUseData.Insert(0, node);
            curMapIndex++;
        }
    }
}
