/*
 * Leads the player through the two logins, one after the other. LoginFacebook signs in socially,
 * the profile answer is copied and saved, and LoginParse then sends the profile to the backend.
 * Once that succeeds, the caller's action runs and the friend ranking is loaded. Each stage
 * reports its failure on the message bus and stops there, so the action passed in runs only after
 * both logins have succeeded.
 */
using System.Text.Json.Nodes;
using Brightfall.Providers;
using Brightfall.Providers.Social;

namespace Brightfall.Game;

/// <summary>Ties the social login to the backend, and keeps the friend and the global ranking for the screens.</summary>
public sealed partial class OnlineService : SingletonMono<OnlineService>
{
    /// <summary>The backend login has succeeded in this run.</summary>
    public bool IsLoginParseSucessed;

    /// <summary>
    /// Holds the action while the social login and the profile request run. A new LoginFacebook
    /// replaces it, even with null.
    /// </summary>
    private Action? callbackAfterLogin;

    private static PlayerDataModel Profile => PlayerDataService.Instance.GetPlayerData();

    /// <summary>Copies what a profile answer holds into the player's profile. False when it is no such answer.</summary>
    public static bool CopySocialProfile(SocialResult result)
    {
        // An answer that is not a JSON object, such as an array, is refused before anything is
        // written to the profile.
        if (!result.Succeeded || LooseJson.Parse(result.RawResult) is not JsonObject answer)
        {
            return false;
        }

        var profile = Profile;
        // A field that the answer lacks keeps its stored value, here and in the lines below, so a
        // partial answer does not wipe the profile.
        profile.FacebookName = answer["name"].Text() ?? profile.FacebookName;
        profile.FacebookFirstName = answer["first_name"].Text() ?? profile.FacebookFirstName;
        profile.FacebookMiddleName = answer["middle_name"].Text() ?? profile.FacebookMiddleName;
        profile.FacebookLastName = answer["last_name"].Text() ?? profile.FacebookLastName;
        profile.FacebookLocation = answer["location"].Member("name").Text() ?? profile.FacebookLocation;
        profile.FacebookID = answer["id"].Text() ?? profile.FacebookID;
        profile.Email = answer["email"].Text() ?? profile.Email;
        return true;
    }

    /// <summary>
    /// Signs in socially and then to the backend, after which <paramref name="CallbackAfterLogin"/> runs.
    /// </summary>
    public void LoginFacebook(Action? CallbackAfterLogin = null)
    {
        callbackAfterLogin = CallbackAfterLogin;
        FacebookManager.Instance.FBLogin(login =>
        {
            if (login.result_code == CallbackFromFacebook.Success)
            {
                FacebookManager.Instance.InitInformationFacebook(OnSocialProfile);
            }
            else
            {
                Fail(MessageBusType.FacebookLoginFailed, "Log in facebook failed");
            }
        });
    }

    /// <summary>
    /// Can also be called without a fresh social login, as the ranking methods do. On failure the
    /// action does not run.
    /// </summary>
    public void LoginParse(Action? onLoginSuccessAction) => ParseCloudCtrl.Instance.ParseCloudFuntion(
        CloudAPI.Login,
        ParseCloudCtrl.ProfileParameters(Profile),
        reply => OnBackendLogin(reply, onLoginSuccessAction),
        error => Fail(MessageBusType.LoginParseFailed, $"Send Login Fail{error}"));

    private static void Announce(MessageBusType type) => MessageBus.Annouce(new Message(type));

    private static void Fail(MessageBusType type, string logLine)
    {
        Announce(type);
        Log.Error(logLine);
    }

    private void OnSocialProfile(SocialResult result)
    {
        if (!CopySocialProfile(result))
        {
            Fail(MessageBusType.FacebookLoginFailed, "Error to save");
            return;
        }

        // Saved before the backend login, so the social profile is kept even if that login fails.
        // The cloud is left out of this save.
        PlayerDataService.Instance.ForceSave(isForce: true, saveCloud: false);
        LoginParse(callbackAfterLogin);
        Announce(MessageBusType.FacebookLoginSuccessed);
    }

    private void OnBackendLogin(JsonObject reply, Action? onSuccess)
    {
        Log.Info($"Send Login Success{reply.ToJsonString()}");
        // A reply without a result code is accepted. If the code is there, it must be a whole
        // number above 0: 1 passes, while 0, -1 or a text that is no number fails.
        if (reply.TryGetPropertyValue("result_code", out var code) && code.Integer() is null or <= 0)
        {
            Announce(MessageBusType.LoginParseFailed);
            return;
        }

        PlayerDataService.Instance.AdoptCloudRevision(reply);
        // Set before the action and the ranking below, since InitFriendRanking would otherwise
        // start another backend login.
        IsLoginParseSucessed = true;
        onSuccess?.Invoke();
        InitFriendRanking();
    }
}
