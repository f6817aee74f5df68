namespace Brightfall.Game;

/// <summary>Tells the chat of an action.</summary>
public sealed class M_Chat_Action(string id) : M_Chat_Base(ChatMessageToServer.eventType)
{
    public string id = id;
}
