/*
 * Converts the players' progress into the game's own records and announces it on the message bus,
 * only when it belongs to the current room.
 */
using Velbrook.server.protobuf.Battle.Dataclass;

namespace Brightfall.Game;

/// <summary>The latest progress of the room's players.</summary>
public sealed class M_S_SyncUserBehavior : M_S_Base
{
    public string room_id = "";
    public long server_time;
    public int result_code;
    public List<ServerPlayerView>? new_sync_data;

    public M_S_SyncUserBehavior()
    {
    }

    public M_S_SyncUserBehavior(ANNOUCESyncBehaviorToRoom body)
    {
        room_id = body.RoomId;
        server_time = body.TimeServer;
        result_code = body.ResultCode;
        // The list is built at once and keeps the server's order; with no players it is empty, not
        // null.
        new_sync_data = [.. body.NewSyncData.Select(player => new ServerPlayerView(player))];
    }

    public M_S_SyncUserBehavior(M_S_SyncUserBehavior other)
    {
        room_id = other.room_id;
        server_time = other.server_time;
        result_code = other.result_code;
        // Both messages then share one list and its player records.
        new_sync_data = other.new_sync_data;
    }

    public override void Process()
    {
        // These come too often to log the ones of an earlier room.
        if (IsCurrentRoom(room_id))
        {
            Announce(MessageBusType.Evt_SyncBehaviorToRoom);
        }
    }
}
