namespace Brightfall.Game;

/// <summary>Says something to the room.</summary>
public sealed class RequestChatRoom(string content) : BaseRequest(RequestType.ChatInRoom)
{
    public string content = content;
}
