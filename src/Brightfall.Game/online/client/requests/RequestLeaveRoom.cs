namespace Brightfall.Game;

/// <summary>Gives up the player's place in the room.</summary>
public sealed class RequestLeaveRoom() : BaseRequest(RequestType.LeaveRoom);
