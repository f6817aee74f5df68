namespace Brightfall.Game;

/// <summary>The kinds of tile object.</summary>
public enum TypeNote
{
    Short,
    Long,
    Start,
    Bonus,
}
