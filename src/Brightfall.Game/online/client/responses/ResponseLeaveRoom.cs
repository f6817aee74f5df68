namespace Brightfall.Game;

/// <summary>The answer to a <see cref="RequestLeaveRoom"/>.</summary>
public sealed class ResponseLeaveRoom : BaseResponse
{
    public string extra = "";
}
