namespace Brightfall.Game;

/// <summary>Leaves the chat room.</summary>
public sealed class M_Chat_LeaveRoom() : M_Chat_Base(ChatMessageToServer.LeaveChatRoom);
