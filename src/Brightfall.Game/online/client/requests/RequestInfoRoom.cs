namespace Brightfall.Game;

/// <summary>Asks for the state of a room.</summary>
public sealed class RequestInfoRoom(string room_id) : BaseRequest(RequestType.Room_Info)
{
    public string room_id = room_id;
}
