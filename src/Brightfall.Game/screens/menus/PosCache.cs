namespace Brightfall.Game;

/// <summary>The slots that a sliding layout can be in.</summary>
public enum PosCache
{
    LEFT,
    CENTER,
    RIGHT,
    TOP,
    BOTTOM,
}
