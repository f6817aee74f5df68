namespace Velbrook.Wrax;

/// <summary>The playback record of one hold tile.</summary>
public sealed class LongNotePlayedData
{
    public float timeStampBeginTouch;
    public float timeStartPlayFirstNote;
    public float timeStampOfFirstNote;
    public int noteDataPlayedIndex = -1;
    public bool touchRelease;
    public bool isScored;
}
