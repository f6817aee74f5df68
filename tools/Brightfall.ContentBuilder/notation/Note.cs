namespace Brightfall.ContentBuilder;

/// <summary>One sounding note, timed in chart ticks, with its MIDI pitch and velocity.</summary>
public sealed record Note(int Tick, int Length, int Pitch, int Velocity, SourceLine Where);
