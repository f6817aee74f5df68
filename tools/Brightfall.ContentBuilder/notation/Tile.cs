namespace Brightfall.ContentBuilder;

/// <summary>One thing for the player to tap, a hold when it is more than one row long.</summary>
public sealed record Tile(int Tick, int Rows, TileKind Kind, SourceLine Where);
