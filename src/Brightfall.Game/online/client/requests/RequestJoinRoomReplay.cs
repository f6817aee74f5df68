namespace Brightfall.Game;

/// <summary>Asks for a place in the rematch of a room.</summary>
public sealed class RequestJoinRoomReplay(string room_id) : BaseRequest(RequestType.JoinRoom_Replay)
{
    public string room_replay_id = room_id;
}
