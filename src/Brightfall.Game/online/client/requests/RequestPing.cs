namespace Brightfall.Game;

/// <summary>Asks for a sign of life and the server's time.</summary>
public sealed class RequestPing() : BaseRequest(RequestType.Ping);
