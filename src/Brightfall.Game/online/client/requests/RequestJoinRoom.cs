namespace Brightfall.Game;

/// <summary>Asks for a place in any open room.</summary>
public sealed class RequestJoinRoom() : RoomEntryRequest(RequestType.JoinRoom);
