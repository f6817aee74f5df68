/*
 * Names by which the backend's functions are called, so each text must match the backend's
 * spelling. OnlineService passes Login, QueryLevelRankFriendsInParse and GetGlobalRanking to
 * ParseCloudCtrl, together with parameters that are mostly named in KeyCloudAPI.
 */
namespace Velbrook.Wrax;

/// <summary>The names of the backend's cloud functions.</summary>
public static class CloudAPI
{
    public const string Login = "Login";
    public const string UpdateUserData = "UpdateUserData";
    public const string GetSongChartRanking = "GetSongChartRanking";
    public const string GetTotalUser = "GetTotalUser";
    public const string GetEachSongRanking = "GetEachSongRanking";
    public const string SortGlobally = "SortGlobally";
    public const string GetTimeServer = "GetTimeServer";
    public const string QueryLevelRankFriendsInParse = "QueryLevelRankFriendsInParse";
    public const string GetGlobalRanking = "GetGlobalRanking";
    public const string CheckReward = "CheckReward";
    public const string GetMyScore = "GetMyScore";
    public const string AddScore = "AddScore";
    public const string AddScoreEncode = "AddScoreEncode";
    public const string GetChallengeLeader = "GetChallengeLeader";
}
