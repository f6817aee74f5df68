namespace Brightfall.Game;

/// <summary>The answer to a <see cref="RequestJoinRoom"/>.</summary>
public sealed class ResponseJoinRoom : BaseResponse
{
    public string extra = "";
    public long time_server;
    public RoomServerData? room;
}
