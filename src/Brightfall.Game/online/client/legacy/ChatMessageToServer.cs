namespace Brightfall.Game;

/// <summary>The kinds of chat message that the older client sends.</summary>
public enum ChatMessageToServer
{
    None = 0,
    ConnectChat = 100,
    ChatPrivate = 101,
    ChatPublic = 102,
    JoinChatRoom = 103,
    LeaveChatRoom = 104,
    JoinChatParty = 105,
    LeaveChatParty = 106,
    eventType = 107,
}
