/*
 * Copies one player's protobuf message into plain mutable fields. The copy is taken once, in the
 * constructor, so a value that changes in the message later does not show here until a new view is
 * built.
 */
using Velbrook.server.protobuf.Battle.Dataclass;

namespace Brightfall.Game;

/// <summary>The game's view of one player of a battle room.</summary>
public sealed class ServerPlayerView
{
    public string sid = "";
    public string user_id = "";
    public string user_name = "";
    public int perfect;
    public int good;
    public int bad;
    public int score;
    public int game_status;
    public bool need_sync;
    public long last_update;
    public string room_id = "";
    public int numberDiamond;
    public int wins;
    public int loses;
    public int battleRating;
    /// <summary>
    /// The copying constructor does not fill this, so it stays false until other code sets it.
    /// </summary>
    public bool auto_bot;

    public ServerPlayerView()
    {
    }

    public ServerPlayerView(DataPlayerInfor? player)
    {
        // A null player leaves the field initialisers standing: empty strings, zeros and false,
        // just as after the parameterless constructor.
        if (player is null)
        {
            return;
        }

        sid = player.Sid;
        user_id = player.UserId;
        user_name = player.UserName;
        perfect = player.Perfect;
        good = player.Good;
        bad = player.Bad;
        score = player.Score;
        game_status = player.GameStatus;
        need_sync = player.NeedSync;
        last_update = player.LastUpdate;
        room_id = player.RoomId;
        numberDiamond = player.NumberDiamond;
        wins = player.Wins;
        loses = player.Loses;
        battleRating = player.BattleRating;
    }
}
