namespace Brightfall.Game;

/// <summary>Enters a party's chat.</summary>
public sealed class M_Chat_JoinParty(string party) : M_Chat_Base(ChatMessageToServer.JoinChatParty)
{
    public string p = party;
}
