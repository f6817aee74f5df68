/*
 * Brings a chat line to the message bus, filled from a protobuf body or from JSON keys; Process
 * announces it only when its room is the current one.
 */
using Velbrook.server.protobuf.Battle.Dataclass;

namespace Brightfall.Game;

/// <summary>A player has said something to the room.</summary>
public sealed class M_S_Chat_Room : M_S_Base
{
    public string room_id = "";
    public int result_code;
    public string user_chat_sid = "";
    public string content = "";

    /// <summary>
    /// JSON reading uses this constructor, and keys that are absent leave the defaults.
    /// </summary>
    public M_S_Chat_Room()
    {
    }

    public M_S_Chat_Room(ANNOUCERoomChat body)
    {
        room_id = body.RoomId;
        result_code = body.ResultCode;
        user_chat_sid = body.UserChatSid;
        content = body.Content;
    }

    public M_S_Chat_Room(M_S_Chat_Room other)
    {
        result_code = other.result_code;
        user_chat_sid = other.user_chat_sid;
        content = other.content;
    }

    public override void Process() => AnnounceInRoom(MessageBusType.Evt_Room_Chat, room_id);
}
