/*
 * Announces on the message bus that a room's round cannot start, with the server's result code as
 * the reason to read.
 */
using Velbrook.server.protobuf.Battle.Dataclass;

namespace Brightfall.Game;

/// <summary>The room's round cannot start.</summary>
public sealed class M_S_Room_Error_To_Play : M_S_Base
{
    public string room_id = "";
    public int result_code;
    public string extra = "";

    public M_S_Room_Error_To_Play()
    {
    }

    public M_S_Room_Error_To_Play(ANNOUCERoomErrorToPlay body)
    {
        room_id = body.RoomId;
        result_code = body.ResultCode;
        extra = body.Extra;
    }

    public M_S_Room_Error_To_Play(M_S_Room_Error_To_Play other)
    {
        result_code = other.result_code;
        extra = other.extra;
    }

    /// <summary>
    /// Goes out for any room, since room_id is not compared here.
    /// </summary>
    public override void Process() => Announce(MessageBusType.Evt_Room_Error_To_Play);
}
