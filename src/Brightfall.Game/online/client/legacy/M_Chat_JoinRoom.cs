namespace Brightfall.Game;

/// <summary>Enters a chat room.</summary>
public sealed class M_Chat_JoinRoom(string r) : M_Chat_Base(ChatMessageToServer.JoinChatRoom)
{
    public string room = r;
}
