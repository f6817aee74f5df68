namespace Brightfall.Game;

/// <summary>The answer to a <see cref="RequestCreateRoom"/>.</summary>
public sealed class ResponseCreateRoom : BaseResponse
{
    public RoomServerData? room;
    public string invited_code = "";
}
