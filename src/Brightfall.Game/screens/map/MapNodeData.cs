namespace Brightfall.Game;

/// <summary>One node of the map: a song, or the free diamonds.</summary>
public sealed class MapNodeData
{
    public int NumStars;
    public int NumCrowns;
    public int SongID;

    /// <summary>The position on the map, from 1.</summary>
    public int DataIndex;

    /// <summary>What the map is sorted by.</summary>
    public int Priority = -1;

    /// <summary>The song's number, from 1; the free-diamond node has none.</summary>
    public int Round;

    public NodeState State = NodeState.LOCKED;
    public bool IsOnLeft;
    public string? NodeName;
    public bool IsInited;
    public bool IsLastNode;
    public SongDataModel? songData;
    public int nodeUIHanlderIndex;

    public bool IsPlayable => State is NodeState.UNLOCKED or NodeState.PASSED;
}
