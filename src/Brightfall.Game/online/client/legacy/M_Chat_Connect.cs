namespace Brightfall.Game;

/// <summary>Signs in to the chat.</summary>
public sealed class M_Chat_Connect(string name, string uid) : M_Chat_Base(ChatMessageToServer.ConnectChat)
{
    public string name = name;
    public string uid = uid;
}
