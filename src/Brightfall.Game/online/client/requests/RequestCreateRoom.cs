namespace Brightfall.Game;

/// <summary>Asks for a new room that friends join by its code.</summary>
public sealed class RequestCreateRoom() : RoomEntryRequest(RequestType.CreateRoom);
