namespace Velbrook.Synth.BinaryContent;

/// <summary>The header chunk of a content file.</summary>
public sealed class BinaryContentHeader
{
    public int deltaTicksPerQuarterNote;
    public BinaryContentHelper.MidiFormat MidiFormat;
    public BinaryContentHelper.MidiTimeFormat TimeFormat;
}
