namespace Brightfall.ContentBuilder;

/// <summary>A sound of the sound font: a General MIDI program, or one key of its drum kit.</summary>
/// <param name="Pan">From -63, hard left, to 63, hard right.</param>
public sealed record Voice(int Number, bool IsDrum, int Pan)
{
    /// <summary>General MIDI keeps its drum kit on the tenth channel.</summary>
    public int Channel => IsDrum ? 9 : 0;
}
