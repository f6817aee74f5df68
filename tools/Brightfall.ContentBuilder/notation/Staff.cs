namespace Brightfall.ContentBuilder;

/// <summary>A "tune" line of a score with the "chords" line under it.</summary>
internal sealed record Staff(SourceLine TuneLine, string Tune, SourceLine ChordLine, string Chords);
