namespace Brightfall.Game;

/// <summary>The kinds of game message that the older client sends.</summary>
public enum GameMessagesToServer
{
    None = 0,
    JoinRoom = 1,
    TestFunc = 10001,
    TestPacket = 10002,
}
