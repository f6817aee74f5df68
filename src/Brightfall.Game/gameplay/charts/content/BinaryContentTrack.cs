namespace Velbrook.Synth.BinaryContent;

/// <summary>One track of a content file, or all of them combined.</summary>
public sealed class BinaryContentTrack
{
    public uint notesPlayed;

    /// <summary>In ticks.</summary>
    public ulong totalTime;

    public byte[] programs = [0];
    public byte[] drumPrograms = [0];
    public BinaryContentEvent[] midiEvents = [];
    public string? trackName;
    public string? lyricText;
    public string? markerText;
}
