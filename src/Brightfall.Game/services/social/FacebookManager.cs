/*
 * Starts the social network and runs its two kinds of login, one for reading and one for
 * publishing. Both go through LogIn, are translated into a code by their own callback and finish
 * in EndLogin, which logs the outcome and reports it. The receiver is held in the single field
 * callbackLogin, so a login begun before another has ended takes over its receiver. Init has to
 * complete before a login can succeed.
 */
using Brightfall.Providers.Social;

namespace Velbrook.Utils;

/// <summary>The game's side of the social network: login, the player's profile and friends, and sharing.</summary>
public sealed partial class FacebookManager : SingletonMono<FacebookManager>
{
    /// <summary>
    /// Runs only when Init itself brought the network up, not when it was ready already, so it has
    /// to be set before Init is called.
    /// </summary>
    public Action? onSuccedInitFB;

    /// <summary>Receives the result of the most recent login request.</summary>
    public Action<CallbackFromFacebook>? callbackLogin;

    private static ISocialNetwork Social => Backends.Social;

    private static bool IsSignedIn => Social.Session is not null;

    /// <summary>
    /// Can be called again: once the network is ready, it only reports the app as active.
    /// </summary>
    public void Init()
    {
        if (Social.IsInitialized)
        {
            Social.ActivateApp();
            return;
        }

        Social.Initialize(() =>
        {
            Social.ActivateApp();
            onSuccedInitFB?.Invoke();
        });
    }

    public bool FBInitComplete() => Social.IsInitialized;

    /// <summary>
    /// More than a query: it starts the initialisation if that has not completed. The answer is the
    /// state at this moment, so it can be false now and true a little later.
    /// </summary>
    public bool IsLogin()
    {
        if (!Social.IsInitialized)
        {
            Init();
        }

        return IsSignedIn;
    }

    public void FBLogin(Action<CallbackFromFacebook>? callback)
    {
        // Set before LogIn, which can finish before it returns when the network is not
        // initialised.
        callbackLogin = callback;
        LogIn(["email", "public_profile", "user_friends"], CallbackFBLogin);
    }

    public void RequestPublishAction(Action<CallbackFromFacebook>? publishActionCallback)
    {
        // A null keeps the receiver of the previous request, whereas FBLogin replaces it even with
        // null.
        callbackLogin = publishActionCallback ?? callbackLogin;
        LogIn(["publish_actions"], CallbackPublishLogin);
    }

    public bool CheckHavePublishActionPermision() => false;

    public void FBLogout() => Social.LogOut();

    /// <summary>
    /// Does nothing without a session. Only expiry times are logged, not the token.
    /// </summary>
    public void RefreshToken()
    {
        if (Social.Session is not { } before)
        {
            return;
        }

        Log.Warning($"before refresh:{before.Expires:u}");
        Social.RefreshSession(_ =>
        {
            // The session is read again because it may have gone while the request ran.
            if (Social.Session is { } after)
            {
                Log.Info($"New Token Expire is:{after.Expires:u}");
                Log.Info($"after refresh:{after.Expires:u}");
            }
        });
    }

    /// <summary>
    /// Before initialisation, done runs at once with an error, so the caller still gets an answer:
    /// ReadFailed (-101) for FBLogin, PublishFailed (-104) for RequestPublishAction.
    /// </summary>
    private static void LogIn(string[] permissions, Action<SocialResult?> done)
    {
        if (Social.IsInitialized)
        {
            Social.LogIn(permissions, done);
        }
        else
        {
            done(new SocialResult(Error: "The social network has not been initialised"));
        }
    }

    // A login's raw answer may carry the access token, so neither of these logs it.
    private void CallbackFBLogin(SocialResult? result) => EndLogin(result, result switch
    {
        null => (CallbackFromFacebook.ReadFailed, "#101 Null Response"),
        { Error.Length: > 0 } => (CallbackFromFacebook.ReadFailed, $"#102 Error Response: {result.Error}"),
        { Cancelled: true } => (CallbackFromFacebook.Cancelled, "#100 Cancelled Response: "),
        { RawResult: "" } => (CallbackFromFacebook.EmptyAnswer, null),
        _ => (CallbackFromFacebook.Success, "Success Response: "),
    });

    /// <summary>
    /// The first match wins, so a result with both an error and the cancelled mark counts as
    /// PublishFailed, not Cancelled. Null and error have codes of their own here, so a receiver can
    /// tell a publish login from a read login; the other codes are shared.
    /// </summary>
    private void CallbackPublishLogin(SocialResult? result) => EndLogin(result, result switch
    {
        null => (CallbackFromFacebook.PublishNoResult, "#103 Null Response"),
        { Error.Length: > 0 } => (CallbackFromFacebook.PublishFailed, $"#104 Error Response: {result.Error}"),
        { Cancelled: true } => (CallbackFromFacebook.Cancelled, "Cancelled Response: "),
        { RawResult: "" } => (CallbackFromFacebook.EmptyAnswer, "Empty Response"),
        _ => (CallbackFromFacebook.Success, null),
    });

    /// <summary>
    /// Only PublishFailed is logged as an error; other outcomes are logged as information, or not
    /// at all when there is no line.
    /// </summary>
    private void EndLogin(SocialResult? result, (int Code, string? LogLine) outcome)
    {
        if (outcome.Code == CallbackFromFacebook.PublishFailed)
        {
            Log.Error(outcome.LogLine);
        }
        else if (outcome.LogLine is not null)
        {
            Log.Info(outcome.LogLine);
        }

        // The receiver stays set afterwards, which is what lets RequestPublishAction reuse it.
        callbackLogin?.Invoke(new CallbackFromFacebook(outcome.Code, result));
    }
}
