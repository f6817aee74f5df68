namespace Brightfall.Game;

/// <summary>How a node of the map is drawn, and what a tap on it does.</summary>
public enum NodeState
{
    NONE = 0,
    LOCKED = 1,
    UNLOCKED = 2,

    /// <summary>Playable, with at least one star won.</summary>
    PASSED = 3,

    /// <summary>No song: a video gives diamonds.</summary>
    VIDEO_DIAMOND = 4,

    /// <summary>A trial song: each play costs a video.</summary>
    AD_PLAY = 5,
    DIAMOND_BUY = 6,

    /// <summary>Waits for a total of crowns.</summary>
    TOTAL_STAR_UNLOCK = 8,

    /// <summary>Waits for stars on the song before.</summary>
    PRE_STAR_UNLOCK = 9,
    ENDTOP = 10,
}
