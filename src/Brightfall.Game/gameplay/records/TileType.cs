namespace Velbrook.Wrax;

/// <summary>The kind of a chart tile, and how it stands beside the others.</summary>
public enum TileType
{
    Empty = 0,
    Normal = 1,
    Tapped = 2,
    Bonus = 3,
    Heart = 4,
    Error = 5,
    LongNoteHead = 6,
    LongNote = 7,
    LongNoteTapped = 8,
    Dual = 9,
    Big = 10,
}
