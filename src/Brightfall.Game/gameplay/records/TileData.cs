namespace Velbrook.Wrax;

/// <summary>One tile of the tap chart; its lane is chosen when the round places it.</summary>
public sealed class TileData
{
    /// <summary>What the tile sounds when it is played. Two tiles may share a note.</summary>
    public List<NoteData> notes = [];

    /// <summary><see cref="TileType.Normal"/> or <see cref="TileType.LongNote"/> once the tile is built.</summary>
    public TileType type;

    /// <summary><see cref="TileType.Dual"/> for half of a pair, <see cref="TileType.Big"/> for three notes at once.</summary>
    public TileType subType = TileType.Normal;

    /// <summary>Seconds between the tap and the first note.</summary>
    public float soundDelay;

    /// <summary>In seconds.</summary>
    public float startTime;

    public float startTimeInTicks;
    public int durationInTicks;

    /// <summary>In seconds.</summary>
    public float duration;

    public int score;
    public int duetNode;

    /// <summary>The tile's place in the chart, from 0.</summary>
    public int indexMidi;
}
