namespace Brightfall.Game;

/// <summary>Asks to take the room from its lobby into the round.</summary>
public sealed class RequestMoveToGamePlay() : BaseRequest(RequestType.MoveToGameplay);
