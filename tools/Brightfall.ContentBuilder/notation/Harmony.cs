namespace Brightfall.ContentBuilder;

/// <summary>A stretch that the band plays on one chord: in a style's pattern, or struck once.</summary>
public sealed record Harmony(int Tick, int Length, Chord Chord, bool StruckOnce, string Style, SourceLine Where)
{
    public int End => Tick + Length;
}
