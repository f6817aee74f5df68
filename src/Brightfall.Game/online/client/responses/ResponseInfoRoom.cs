namespace Brightfall.Game;

/// <summary>The answer to a <see cref="RequestInfoRoom"/>.</summary>
public sealed class ResponseInfoRoom : BaseResponse
{
    public string extra = "";
    public long time_server;
    public RoomServerData? room;
}
