namespace Brightfall.Game;

/// <summary>Says something to one user.</summary>
public sealed class M_Chat_Private(string m, string uid) : M_Chat_Base(ChatMessageToServer.ChatPrivate)
{
    public string mess = m;
    public string uid = uid;
}
