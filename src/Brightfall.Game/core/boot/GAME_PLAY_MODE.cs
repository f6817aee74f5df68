namespace Brightfall.Game;

/// <summary>Whether a round is played alone or as a battle.</summary>
public enum GAME_PLAY_MODE
{
    NORMAL = 0,
    ONLINE = 1,
}
