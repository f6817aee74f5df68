namespace Brightfall.Game;

/// <summary>Says something on a <see cref="ChatChannel"/>.</summary>
public sealed class M_Chat_Public(int chan, string m) : M_Chat_Base(ChatMessageToServer.ChatPublic)
{
    public int channel = chan;
    public string mess = m;
}
