/*
 * Announces on the message bus that a room is ready, without checking that it is the current one;
 * the message itself travels along, so listeners read the server's time, result and room from it.
 */
using Velbrook.server.protobuf.Battle.Dataclass;

namespace Brightfall.Game;

/// <summary>The room is ready to play.</summary>
public sealed class M_S_Ready_Play_Room : M_S_Base
{
    public string room_id = "";
    public long time_server;
    public int result_code;
    public string extra = "";
    public RoomServerData? room;

    public M_S_Ready_Play_Room()
    {
    }

    public M_S_Ready_Play_Room(ANNOUCERoomReadyToPlay body)
    {
        room_id = body.RoomId;
        time_server = body.TimeServer;
        result_code = body.ResultCode;
        extra = body.Extra;
        // Builds a separate record, so listeners do not depend on the protobuf object.
        room = new RoomServerData(body.Room);
    }

    public M_S_Ready_Play_Room(M_S_Ready_Play_Room other)
    {
        room_id = other.room_id;
        result_code = other.result_code;
        extra = other.extra;
        room = other.room;
    }

    public override void Process() => Announce(MessageBusType.Evt_Room_Ready_To_Play);
}
