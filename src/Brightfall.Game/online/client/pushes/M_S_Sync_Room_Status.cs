/*
 * Announces a room's full state on the message bus, whichever room it is, so that listeners can
 * take over the attached record.
 */
using Velbrook.server.protobuf.Battle.Dataclass;

namespace Brightfall.Game;

/// <summary>The room's present state.</summary>
public sealed class M_S_Sync_Room_Status : M_S_Base
{
    public string room_id = "";
    public long time_server;
    public int result_code;
    public string extra = "";
    public RoomServerData? room;

    public M_S_Sync_Room_Status()
    {
    }

    public M_S_Sync_Room_Status(ANNOUCERoomSyncStatus body)
    {
        room_id = body.RoomId;
        time_server = body.TimeServer;
        result_code = body.ResultCode;
        extra = body.Extra;
        // The room is converted even when the result code reports a failure; if the body has none,
        // the record keeps its defaults and its player list is null.
        room = new RoomServerData(body.Room);
    }

    public M_S_Sync_Room_Status(M_S_Sync_Room_Status other)
    {
        room_id = other.room_id;
        result_code = other.result_code;
        extra = other.extra;
        room = other.room;
    }

    public override void Process() => Announce(MessageBusType.Evt_Room_Sync_Status);
}
