/*
 * Takes the end of a battle to the message bus, but only for the current room; for another room
 * Process logs an error instead.
 */
using Velbrook.server.protobuf.Battle.Dataclass;

namespace Brightfall.Game;

/// <summary>The room's battle is over.</summary>
public sealed class M_S_Finish : M_S_Base
{
    public string room_id = "";
    public string extra = "";
    public RoomServerData? room;
    public RoomServerData? room_now;

    public M_S_Finish()
    {
    }

    public M_S_Finish(ANNOUCERoomFinish body)
    {
        room_id = body.RoomId;
        extra = body.Extra;
        // A body without a room gives a record with default fields here, not null.
        room = new RoomServerData(body.Room);
    }

    public M_S_Finish(M_S_Finish other)
    {
        room_id = other.room_id;
        extra = other.extra;
        room = other.room;
    }

    public override void Process() => AnnounceInRoom(MessageBusType.Evt_Room_Finish, room_id);
}
