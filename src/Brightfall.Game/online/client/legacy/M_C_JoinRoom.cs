namespace Brightfall.Game;

/// <summary>Asks the older server for a place in a room.</summary>
public sealed class M_C_JoinRoom(int rid) : M_C_Base(GameMessagesToServer.JoinRoom)
{
    public int room_id = rid;
    public int room_type;
}
