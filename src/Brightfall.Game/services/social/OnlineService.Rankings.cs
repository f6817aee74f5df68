/*
 * Loads the friend and the global ranking and keeps them until they are marked stale. The Init
 * methods pass three gates in turn: a social login, a backend login, and whether the board is
 * stale. A stale board is requested, and a fresh one is announced straight away. Screens learn of
 * the outcome from the message bus and then read the lists here. A failed load leaves the board
 * stale, so the next call asks again.
 */
using System.Text.Json.Nodes;

namespace Brightfall.Game;

public sealed partial class OnlineService
{
    private const int GlobalRows = 100;

    // Whether each board is stale.
    public bool IsNeedLoadFriendData = true;
    public bool IsNeedLoadGlobalData = true;

    /// <summary>The friend ranking in the backend's order, the player included.</summary>
    public List<OnePlayerRankingData> GetListFriend { get; set; } = [];

    public List<GlobalRankingPlayer> GetListGlobal { get; set; } = [];

    /// <summary>Null before the first load.</summary>
    public GlobalRankingData? GetGlobalRankingData { get; set; }

    /// <summary>Any assignment marks both boards stale.</summary>
    public bool IsNewData
    {
        set => IsNeedLoadFriendData = IsNeedLoadGlobalData = true;
    }

    /// <summary>
    /// Limit 100 with skip index 0 asks for the first hundred rows. The player's id and total
    /// ranking are read from the profile when the request is built.
    /// </summary>
    public static JsonObject GlobalRankingParameters(int limit, int skipIndex) => new()
    {
        [KeyCloudAPI.KeySkipIndex] = skipIndex,
        [KeyCloudAPI.KeyLimit] = limit,
        [KeyCloudAPI.KeyUserID] = Profile.FacebookID,
        [KeyCloudAPI.KeyTotalRanking] = Profile.GetTotalRanking(),
    };

    /// <summary>Null for a reply that cannot be read or tells of a failure.</summary>
    public static GlobalRankingData? ReadGlobalRanking(JsonObject reply)
    {
        // Only result code 1 counts as success.
        if (!Json2Helper.FromJson<GlobalRankingData>(reply.ToJsonString(), out var board) || board.result_code != 1)
        {
            return null;
        }

        // Missing data becomes an empty list and null rows are dropped, so callers can go through
        // the rows without checking for null.
        board.data = [.. board.data?.OfType<GlobalRankingPlayer>() ?? []];
        return board;
    }

    /// <summary>Makes the friend ranking available, which is announced on the bus.</summary>
    public void InitFriendRanking()
    {
        // Without a social login it ends silently, with no message on the bus, so a screen must
        // not wait for one.
        if (!FacebookManager.Instance.IsLogin())
        {
            return;
        }

        if (!IsLoginParseSucessed)
        {
            // Comes back here after the backend login. The flag is set by then, so this does not
            // loop; a failed login does not come back.
            LoginParse(InitFriendRanking);
        }
        else if (IsNeedLoadFriendData)
        {
            FacebookManager.Instance.InitFriendFBList(QueryFriendRanking, () => Announce(MessageBusType.RankingFailed));
        }
        else
        {
            Announce(MessageBusType.UpdateFriendRanking);
        }
    }

    /// <summary>
    /// Makes the global ranking available, which is announced on the bus. True when that takes a request.
    /// </summary>
    public bool InitGlobalRanking()
    {
        if (!FacebookManager.Instance.IsLogin())
        {
            return false;
        }

        if (!IsLoginParseSucessed)
        {
            // The social login is checked again when this comes back, as it may have ended
            // meanwhile. The inner call's result is dropped, because the caller has already been
            // told that a request is under way.
            LoginParse(() => InitGlobalRanking());
            return true;
        }

        if (IsNeedLoadGlobalData)
        {
            GetListGlobalPlayer(GlobalRows, 0);
            return true;
        }

        // The board is announced before the method returns false, so a caller that shows a waiting
        // sign should do so only on true.
        Announce(MessageBusType.UpdateGlobalRanking);
        return false;
    }

    public void GetListGlobalPlayer(int limit, int skipIndex) => ParseCloudCtrl.Instance.ParseCloudFuntion(
        CloudAPI.GetGlobalRanking,
        GlobalRankingParameters(limit, skipIndex),
        OnGlobalRanking,
        _ => Announce(MessageBusType.RankingFailed));

    /// <summary>The player's position among friends, from 1; 0 when the player is not on the board.</summary>
    public int MyRank()
    {
        // FindIndex gives -1 for a missing player, which becomes 0; index 2 becomes rank 3.
        int rank = GetListFriend.FindIndex(player => player.id == Profile.FacebookID) + 1;
        if (rank == 0)
        {
            Log.Error("Error to find Your Rank");
        }

        return rank;
    }

    private void QueryFriendRanking(FBFriendQuery? friends)
    {
        // The player's own id goes first, so that the player is ranked among the friends. If the
        // friend list is null, the player's id is the only one sent.
        string?[] ids = [Profile.FacebookID, .. friends?.data?.Select(friend => friend.id) ?? []];
        ParseCloudCtrl.Instance.ParseCloudFuntion(
            CloudAPI.QueryLevelRankFriendsInParse,
            new JsonObject { [KeyCloudAPI.KeyFriendID] = new JsonArray([.. ids.Select(id => JsonValue.Create(id))]) },
            OnFriendRanking,
            _ => Fail(MessageBusType.RankingFailed, "Error when try to get List Friend"));
    }

    private void OnFriendRanking(JsonObject reply)
    {
        if (!Json2Helper.FromJson<FriendRankingData>(reply.ToJsonString(), out var board))
        {
            Announce(MessageBusType.RankingFailed);
            return;
        }

        // A reply without data keeps the former rows, but still counts as loaded.
        if (board.data is not null)
        {
            // The list is refilled rather than replaced, so a screen that holds on to it sees the
            // new rows.
            GetListFriend.Clear();
            GetListFriend.AddRange(board.data.Values.OfType<OnePlayerRankingData>());
        }

        IsNeedLoadFriendData = false;
        Announce(MessageBusType.UpdateFriendRanking);
    }

    private void OnGlobalRanking(JsonObject reply)
    {
        if (ReadGlobalRanking(reply) is not { } board)
        {
            Announce(MessageBusType.RankingFailed);
            return;
        }

        // The player's position is taken from the rows of this reply, counted from 1: index 4
        // gives 5. If the player is not among them, the backend's own index_me stays.
        int own = board.data.FindLastIndex(player => player.user_id == Profile.FacebookID);
        if (own >= 0)
        {
            board.index_me = own + 1;
        }

        // The board and the flag are set before the announcement, so that a listener finds the new
        // state.
        GetGlobalRankingData = board;
        IsNeedLoadGlobalData = false;
        Announce(MessageBusType.UpdateGlobalRanking);
    }
}
