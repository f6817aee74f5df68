namespace Brightfall.Game;

/// <summary>The answer to a <see cref="RequestJoinSpecificRoom"/>.</summary>
public sealed class ResponseJoinSpecificRoom : BaseResponse
{
    public RoomServerData? room;
}
