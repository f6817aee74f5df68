namespace Brightfall.Game;

/// <summary>Asks for a place in a friend's room by its code.</summary>
public sealed class RequestJoinSpecificRoom(string roomCode, bool imOwner) : RoomEntryRequest(RequestType.JoinSpecificRoom)
{
    public string invited_code = roomCode;
    public bool is_owner_replay = imOwner;
}
