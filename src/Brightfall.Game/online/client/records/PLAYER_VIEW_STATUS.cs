namespace Brightfall.Game;

/// <summary>Where a player of a room stands in the battle.</summary>
public enum PLAYER_VIEW_STATUS
{
    WAIT = 0,
    RUNNING = 1,
    DIE = 2,
    LOADING = 3,
}
