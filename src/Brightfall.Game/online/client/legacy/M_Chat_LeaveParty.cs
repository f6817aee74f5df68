namespace Brightfall.Game;

/// <summary>Leaves the party's chat.</summary>
public sealed class M_Chat_LeaveParty() : M_Chat_Base(ChatMessageToServer.LeaveChatParty);
