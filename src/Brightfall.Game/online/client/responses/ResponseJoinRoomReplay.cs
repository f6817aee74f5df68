namespace Brightfall.Game;

/// <summary>The answer to a <see cref="RequestJoinRoomReplay"/>.</summary>
public sealed class ResponseJoinRoomReplay : BaseResponse
{
    public string extra = "";
    public long time_server;
    public RoomServerData? room;
}
