/*
 * Sends the profile to the backend and keeps the revision number that comes back. ForceSaveCloud
 * runs after a local save and on the service's own timer, and its reply goes to
 * AdoptCloudRevision.
 */
using System.Text.Json.Nodes;
using Brightfall.Providers;

namespace Velbrook.Wrax;

public sealed partial class PlayerDataService
{
    public bool IsLoginedFacebook() => FacebookManager.Instance.IsLogin() && !string.IsNullOrEmpty(Profile.FacebookID);

    public OnePlayerRankingData GetPlayerRankingData() => new()
    {
        id = Profile.FacebookID,
        name = Profile.FacebookName,
        level = Profile.Level,
        totalStar = Profile.GetTotalStars(),
        totalCrown = Profile.GetTotalCrowns(),
        totalRanking = Profile.GetTotalRanking(),
        country = Profile.FacebookLocation,
    };

    /// <summary>Sends a changed profile to the backend. Changes made while logged out go with a later one.</summary>
    public void ForceSaveCloud(bool isForce = false)
    {
        // The pattern also fails on null, which GetPlayerData gives before Init.
        if (GetPlayerData() is not { IsNeedSaveCloud: true } || Hub.SessionData.IsGamePlaying)
        {
            return;
        }

        // Lowered before sending, so that a change made while the request is under way raises it
        // again.
        Profile.IsNeedSaveCloud = false;
        currentTimeCloudSave = 0;
        if (!FacebookManager.Instance.IsLogin())
        {
            return;
        }

        ParseCloudCtrl.Instance.ParseCloudFuntion(CloudAPI.UpdateUserData, ParseCloudCtrl.ProfileParameters(Profile), reply =>
        {
            Development.Log(reply.ToJsonString());
            AdoptCloudRevision(reply);
        });
        OnlineService.Instance.IsNewData = true;
    }

    /// <summary>Stores the revision number that the backend gave to its copy, if the reply names one.</summary>
    public void AdoptCloudRevision(JsonObject reply)
    {
        if (reply["data"].Member("index_update") is not { } revision)
        {
            return;
        }

        if (revision.Integer() is >= 0 and int number)
        {
            Profile.index_update = number;
        }

        // The revision is written straight to its field and raises no mark, hence the force.
        // Leaving the cloud out keeps a reply from starting another upload.
        ForceSave(isForce: true, saveCloud: false);
    }
}
