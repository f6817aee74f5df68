namespace Brightfall.Game;

/// <summary>One note of a chart, with the sample that sounds it.</summary>
public sealed class NoteData
{
    /// <summary>The sample name and folder of a note that makes no sound.</summary>
    public const string EmptySound = "empty_sound";

    /// <summary>Leaves headroom for the chords that a tile plays.</summary>
    public const float MaxVolume = 0.9f;

    /// <summary>In seconds from the start of the chart.</summary>
    public float timeAppear;

    /// <summary>The note number after the instrument's mapping.</summary>
    public int nodeID;

    /// <summary>In seconds.</summary>
    public float duration;

    public int durationInTick;
    public int tickAppear;
    public float volume;

    /// <summary>Not 0 on a duet tile of a text chart.</summary>
    public int duetNode;

    public int indexId;
    public bool isEndLine;
    public string? instrumentName;
    public string? soundName;
    public string? soundFolder;

    /// <summary>The note number as the chart has it.</summary>
    public int OldNodeId;

    /// <summary>The volume as the chart has it, before the instrument's factor and the cap.</summary>
    public float OldVolume;

    public NoteData()
    {
    }

    public NoteData(
        float timeAppear, int nodeId, float duration, int durationInTick, int tickAppear, int indexId, float volume)
    {
        this.timeAppear = timeAppear;
        nodeID = nodeId;
        this.duration = duration;
        this.durationInTick = durationInTick;
        this.tickAppear = tickAppear;
        this.indexId = indexId;
        this.volume = volume;
    }
}
