namespace Brightfall.Game;

// Any page of the global board, asked of the backend directly and kept apart from the service's.
public sealed partial class UILeaderBoard
{
    private const string ReplyPreference = "GlobalRankingData2";

    public GlobalRankingData? globalRankingData;

    /// <summary>A request that fails changes nothing and calls nothing back.</summary>
    public void GetGlobalRankingData(bool isUpdateNew, int limit, int skipIndex, Action<GlobalRankingData>? callback)
    {
        if (globalRankingData is not null && !isUpdateNew)
        {
            callback?.Invoke(globalRankingData);
            return;
        }

        ParseCloudCtrl.Instance.ParseCloudFuntion(
            CloudAPI.GetGlobalRanking,
            OnlineService.GlobalRankingParameters(limit, skipIndex),
            reply =>
            {
                if (OnlineService.ReadGlobalRanking(reply) is { } board)
                {
                    Preferences.SetString(ReplyPreference, reply.ToJsonString());
                    globalRankingData = board;
                    callback?.Invoke(board);
                }
            });
    }

    /// <summary>Fills both lists with the same rows, which carry no position.</summary>
    public void AddGlobalData(GlobalRankingData? board)
    {
        List<RankingModel> rows = [.. board?.data.Select(player => RankingModule.convertRankingData(player, rank: 0)) ?? []];
        ListGlobalRanking.Clear();
        ListFriendRanking.Clear();
        ListGlobalRanking.AddRange(rows);
        ListFriendRanking.AddRange(rows);
    }
}
