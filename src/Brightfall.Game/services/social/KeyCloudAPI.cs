/*
 * Keys of the JSON objects sent to the backend's cloud functions. OnlineService uses KeyFriendID
 * for the friend ranking, and the keys for skip index, limit, user id and total ranking for the
 * global one.
 */
namespace Velbrook.Wrax;

/// <summary>The names of the cloud functions' parameters.</summary>
public static class KeyCloudAPI
{
    public const string KeyUserDataRaw = "user_data_raw";
    public const string KeyLogAction = "log_action_2_raw";
    public const string KeyQuest = "quest";
    public const string KeyAchivement = "achivement";
    public const string KeyInbox = "inbox";
    public const string KeySkipIndex = "skip_index";
    public const string KeyLimit = "limit";
    public const string KeyUserID = "user_id";
    public const string KeyTotalRanking = "total_ranking";
    public const string KeyFriendID = "friends_id";
}
