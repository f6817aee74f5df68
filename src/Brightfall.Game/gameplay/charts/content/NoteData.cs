namespace Velbrook.Data;

/// <summary>One note of a content file.</summary>
public sealed class NoteData
{
    /// <summary>In seconds.</summary>
    public float timeAppear;

    public int nodeID;

    /// <summary>In seconds; 0 for a short note.</summary>
    public float duration;

    /// <summary>The lane.</summary>
    public int stringIndex;

    /// <summary>The note's place in its chart, from 0.</summary>
    public int noteOrder;

    public NoteDataType type;
    public bool isSlash;
    public bool isShake;
    public int numberNoteID;
}
