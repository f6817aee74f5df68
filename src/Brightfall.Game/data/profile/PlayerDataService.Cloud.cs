namespace Velbrook.Wrax;

public sealed partial class PlayerDataService
{
    // PENDING(FacebookManager): FacebookManager.Instance.IsLogin()
    private static bool IsSocialLogin => false;

    public bool IsLoginedFacebook() => IsSocialLogin && !string.IsNullOrEmpty(Profile.FacebookID);

    // PENDING(OnePlayerRankingData): public OnePlayerRankingData GetPlayerRankingData() => new() { id = Profile.FacebookID, name = Profile.FacebookName, level = Profile.Level, totalStar = Profile.GetTotalStars(), totalCrown = Profile.GetTotalCrowns(), country = Profile.FacebookLocation, rank = [], totalRanking = Profile.GetTotalRanking() };

    /// <summary>Sends a changed profile to the backend. Changes made while logged out go with a later one.</summary>
    public void ForceSaveCloud(bool isForce = false)
    {
        if (GetPlayerData() is not { IsNeedSaveCloud: true } || Hub.SessionData.IsGamePlaying)
        {
            return;
        }

        Profile.IsNeedSaveCloud = false;
        currentTimeCloudSave = 0;
        if (!IsSocialLogin)
        {
            return;
        }

        var parameters = new Dictionary<string, object?>
        {
            ["user_data_raw"] = FileUtilities.JSONSerializer.Serialize(Profile),
            ["log_action_2_raw"] = "{}",
            ["quest"] = "{}",
            ["achivement"] = "{}",
            ["inbox"] = "{}",
        };
        // PENDING(ParseCloudCtrl): ParseCloudCtrl.Instance.ParseCloudFuntion("UpdateUserData", parameters, OnCloudSaved, null);
        // PENDING(OnlineService): OnlineService.Instance.IsNewData = true;
    }

    private void OnCloudSaved(IDictionary<string, object?> result)
    {
        Development.Log(FileUtilities.JSONSerializer.Serialize(result));
        if (result.TryGetValue("data", out object? data)
            && data is IDictionary<string, object?> answer
            && answer.TryGetValue("index_update", out object? value))
        {
            if (Numbers.TryParseInt(FormattableString.Invariant($"{value}"), out int revision) && revision >= 0)
            {
                Profile.index_update = revision;
            }

            ForceSave(isForce: true, saveCloud: false);
        }
    }
}
