namespace Brightfall.Game;

/// <summary>The tempo and the notes of a chart file, as <see cref="MidiParser"/> reads them.</summary>
public sealed class MidiData
{
    public float beatsPerMinute;
    public float deltaTickPerQuarterNote;

    /// <summary>The time signature's denominator as a power of two: 2 for a quarter note, 3 for an eighth.</summary>
    public int denominator;

    /// <summary>The notes by track name, in the order of the file.</summary>
    public Dictionary<string, List<NoteData>> notesData = [];
}
