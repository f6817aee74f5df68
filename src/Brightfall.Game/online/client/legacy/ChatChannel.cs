namespace Brightfall.Game;

/// <summary>Who hears a line of chat on the older server.</summary>
public enum ChatChannel
{
    System = 0,
    All = 1,
    Room = 2,
    Party = 3,
    Private = 4,
}
