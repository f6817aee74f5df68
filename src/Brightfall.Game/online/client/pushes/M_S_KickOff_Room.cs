/*
 * Hands a kick-out notice to the message bus, with the server's result code and extra text.
 */
using Velbrook.server.protobuf.Battle.Dataclass;

namespace Brightfall.Game;

/// <summary>The player has been put out of the room.</summary>
public sealed class M_S_KickOff_Room : M_S_Base
{
    public string room_id = "";
    public int result_code;
    public string extra = "";

    public M_S_KickOff_Room()
    {
    }

    public M_S_KickOff_Room(ANNOUCEKickout body)
    {
        room_id = body.RoomId;
        result_code = body.ResultCode;
        extra = body.Extra;
    }

    public M_S_KickOff_Room(M_S_KickOff_Room other)
    {
        result_code = other.result_code;
        extra = other.extra;
    }

    /// <summary>
    /// The room is not compared with the current one, so the notice goes out for any room_id.
    /// </summary>
    public override void Process() => Announce(MessageBusType.Evt_Kick_out);
}
