/*
 * Requests to the Graph for the profile, the friends and the scores. Each method returns at once,
 * and an answer reaches the caller only through its callback. The profile's values are also kept
 * in properties, which UserID depends on. GetInvitatbleFriend and SubmitScore check for a session
 * first and, without one, neither send anything nor run their callback.
 */
using System.Globalization;
using Brightfall.Providers;
using Brightfall.Providers.Social;

namespace Velbrook.Utils;

public sealed partial class FacebookManager
{
    /// <summary>One of the profile's four values has been read. They stay for the run, also after a logout.</summary>
    public bool IsUserInfoAvailable { get; set; }

    /// <summary>
    /// Like the other three values, it is filled by InitInformationFacebook and keeps its former
    /// content when an answer lacks the field.
    /// </summary>
    public string? UserDisplayName { get; set; }

    public string? UserEmail { get; set; }

    public string? AvatarURL { get; set; }

    public string? CoverURL { get; set; }

    /// <summary>
    /// Needs both a profile value that has been read and a current session. The flag outlives a
    /// logout, so it is the session check that empties the id then.
    /// </summary>
    public string UserID => IsUserInfoAvailable ? Social.Session?.UserId ?? "" : "";

    public void InitInformationFacebook(Action<SocialResult>? callback) =>
        Social.Get("/me?fields=id,name,email,first_name,middle_name,last_name,location", result =>
        {
            var answer = LooseJson.Parse(result.RawResult);
            UserDisplayName = Found(answer.Member("name").Text()) ?? UserDisplayName;
            UserEmail = Found(answer.Member("email").Text()) ?? UserEmail;
            AvatarURL = Found(answer.Member("picture").Member("data").Member("url").Text()) ?? AvatarURL;
            CoverURL = Found(answer.Member("cover").Member("source").Text()) ?? CoverURL;
            // Runs for a failed request too, so the receiver has to check the result itself, as
            // OnlineService.CopySocialProfile does.
            callback?.Invoke(result);

            // Passes the value through and, on the way, marks the profile as available if there is
            // one. A null leaves the flag as it was.
            string? Found(string? value)
            {
                IsUserInfoAvailable |= value is not null;
                return value;
            }
        });

    /// <summary>Asks for the first hundred friends. A failure is logged and goes to <paramref name="onFailed"/>.</summary>
    public void InitFriendFBList(Action<FBFriendQuery?>? callback, Action? onFailed = null) =>
        Social.Get("me/friends?fields=id,name&limit=100", result =>
        {
            // A failed request and an answer that is not JSON both end in onFailed. JSON that does
            // not fit FBFriendQuery still goes to the callback, as null, so the callback must
            // accept null.
            if (!result.Succeeded)
            {
                Log.Warning("Get friend list is NULL or EMPTY");
                onFailed?.Invoke();
            }
            else if (LooseJson.Parse(result.RawResult) is null)
            {
                Log.Info("Exception query friend facebook:The answer is not JSON");
                onFailed?.Invoke();
            }
            else
            {
                callback?.Invoke(Json2Helper.FromJson<FBFriendQuery>(result.RawResult, out var friends) ? friends : null);
            }
        });

    public void GetInvitatbleFriend(string afterToken, int limit, Action<SocialResult>? callback)
    {
        if (IsSignedIn)
        {
            // The token is escaped because a character such as & in it would otherwise end the
            // parameter early.
            Social.Get(
                $"me/invitable_friends?fields=id,name,picture&limit={limit}&after={Uri.EscapeDataString(afterToken)}",
                result => callback?.Invoke(result));
        }
    }

    public void SubmitScore(int score, Action<bool>? callback)
    {
        if (IsSignedIn)
        {
            // The invariant culture keeps the number's form independent of the player's language
            // settings.
            var form = new FormUrlEncodedContent([new("score", score.ToString(CultureInfo.InvariantCulture))]);
            Social.Post("/me/scores", form, result => callback?.Invoke(result.Succeeded));
        }
    }

    public void RequestGetScore() =>
        Social.Get($"/{Uri.EscapeDataString(Backends.Settings.socialAppId)}/scores?fields=score,user.limit(50)", _ => { });
}
