namespace Velbrook.Synth.BinaryContent;

/// <summary>One channel or meta event of a content file.</summary>
public sealed class BinaryContentEvent
{
    /// <summary>Ticks since the previous event; of the combined track, once the tracks are combined.</summary>
    public uint sampleTime;

    /// <summary>Ticks since the previous event of the event's own track.</summary>
    public uint deltaTime;

    public ulong deltaTimeFromStart;
    public BinaryContentHelper.MidiMetaEvent midiMetaEvent;
    public BinaryContentHelper.MidiChannelEvent midiChannelEvent;

    /// <summary>A tempo's microseconds per quarter note, a text, or else the event's first data bytes.</summary>
    public object?[] Parameters = new object?[5];

    /// <summary>A note's key.</summary>
    public byte parameter1;

    /// <summary>A note's velocity.</summary>
    public byte parameter2;

    public byte channel;
}
