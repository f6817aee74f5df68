/*
 * Holds a room's state in plain fields, converted from the protobuf room or filled by name from
 * JSON.
 */
using Velbrook.server.protobuf.Battle.Dataclass;

namespace Brightfall.Game;

/// <summary>The game's view of a battle room.</summary>
public sealed class RoomServerData
{
    public string room_id = "";
    public int status;
    public string owner_room_id = "";
    public long last_update;
    public int time_auto_start;
    public int song_id;
    public bool need_sync;
    public List<ServerPlayerView>? list_player_view;
    public int room_type;

    public RoomServerData()
    {
    }

    public RoomServerData(DataRoomInfor? room)
    {
        // No room leaves the defaults, with a null player list, which readers must allow for.
        if (room is null)
        {
            return;
        }

        room_id = room.RoomId;
        status = room.Status;
        owner_room_id = room.OwnerRoomId;
        last_update = room.LastUpdate;
        time_auto_start = room.TimeAutoStart;
        song_id = room.SongId;
        room_type = room.RoomType;
        // Order matters: RyxNetworkManager.OnServerDisconnect treats the first player differently
        // from the rest.
        list_player_view = [.. room.ListPlayerView.Select(player => new ServerPlayerView(player))];
    }
}
