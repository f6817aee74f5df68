/*
 * Drives a card with a login prompt, a waiting view and a board, which SignInViews switches
 * between. A click starts a login or opens UILeaderBoard, as NeedsLogin decides. The outcome comes
 * back through CallbackAfterLogin or through the bus messages followed from OnEnable to OnDisable.
 * OnFBLoggedIn is a separate path that copies the profile, saves it and reports the login to the
 * cloud.
 */
using Brightfall.Providers.Social;

namespace Brightfall.Game;

/// <summary>A card for a home screen that signs the player in, and then opens the leaderboard.</summary>
public sealed class LeaderBoardHomeKanvo : Component
{
    /// <summary>
    /// Seconds until isLogingFB falls back, whether or not the login has ended; the waiting view
    /// has its own, longer limit in SignInViews.Patience.
    /// </summary>
    private const float LoginMarkSeconds = 2;

    public SceneObject Login = null!;
    public SceneObject MiniLeaderboard = null!;
    public SceneObject WaitingPhase = null!;
    public EffectButtonCtrl? effectButtonCtrl;
    public bool isLogingFB;

    /// <summary>
    /// Built on first use because the three scene objects are null while the card is constructed.
    /// They must be set before anything reads this, as the views keep the references they are
    /// given.
    /// </summary>
    private SignInViews Views => field ??= new SignInViews(this, Login, WaitingPhase, MiniLeaderboard);

    public void OnClickItem()
    {
        if (Views.NeedsLogin)
        {
            LoginFacebook();
        }
        else
        {
            Ulvar.Instance.ShowDialog<UILeaderBoard>();
        }
    }

    public void LoginFacebook()
    {
        isLogingFB = true;
        // The waiting view goes up before the request, so that a login answered within the call
        // can take it down again.
        Views.ShowWaiting();
        OnlineService.Instance.LoginFacebook(CallbackAfterLogin);
        CallAfter(LoginMarkSeconds, () => isLogingFB = false);
    }

    public void CallbackAfterLogin() => Views.ShowBoard();

    public void OnFacebookLoginFailed(Message? message)
    {
        isLogingFB = false;
        Views.ShowPrompt();
    }

    public void OnFinishSyncLevelRanking(Message? message)
    {
        isLogingFB = false;
        Views.EndWaiting();
    }

    /// <summary>Completes a social login by itself, for a caller that goes past <see cref="OnlineService"/>.</summary>
    public void OnFBLoggedIn(CallbackFromFacebook cb)
    {
        if (cb.result_code == CallbackFromFacebook.Success)
        {
            FacebookManager.Instance.InitInformationFacebook(OnSocialProfile);
            return;
        }

        // While the card is enabled, this message also reaches its own OnFacebookLoginFailed,
        // which brings back the prompt.
        MessageBus.Annouce(new Message(MessageBusType.FacebookLoginFailed));
        Log.Error("Log in facebook failed");
    }

    public void OnFBFriendIn(FBFriendQuery? friends)
    {
    }

    public void ShowMiniRanking()
    {
    }

    public void RefeshListUser(List<OnePlayerRankingData>? friends)
    {
    }

    public void ResetListUser()
    {
    }

    protected override void OnEnable()
    {
        Views.ShowLoginState();
        Follow(MessageBus.Instance.Subscribe);
    }

    protected override void OnDisable()
    {
        if (MessageBus.IsInstanceValid())
        {
            Follow(MessageBus.Instance.Unsubscribe);
        }
    }

    /// <summary>
    /// Takes Subscribe or Unsubscribe as its argument, so both directions cover the same messages
    /// and no handler is left behind.
    /// </summary>
    private void Follow(Action<MessageBusType, Action<Message>> subscription)
    {
        subscription(MessageBusType.FinishSyncLevelRanking, OnFinishSyncLevelRanking);
        Array.ForEach(SignInViews.Failures, failure => subscription(failure, OnFacebookLoginFailed));
    }

    private void OnSocialProfile(SocialResult result)
    {
        // The copy has to succeed first, since the save and the cloud parameters below both work
        // from the player data.
        if (!OnlineService.CopySocialProfile(result))
        {
            Log.Error("Error to save");
            OnFacebookLoginFailed(null);
            return;
        }

        PlayerDataService.Instance.ForceSave(isForce: false, saveCloud: true);
        MessageBus.Annouce(new Message(MessageBusType.FacebookLoginSuccessed));
        // The board is shown without waiting for the cloud; if that call fails, its error handler
        // puts the prompt back.
        Views.ShowBoard();
        ParseCloudCtrl.Instance.ParseCloudFuntion(
            CloudAPI.Login,
            ParseCloudCtrl.ProfileParameters(PlayerDataService.Instance.GetPlayerData()),
            reply =>
            {
                Log.Error($"Send Login Success{reply.ToJsonString()}");
                FacebookManager.Instance.InitFriendFBList(OnFBFriendIn);
            },
            error =>
            {
                Log.Error($"Send Login Fail{error}");
                OnFacebookLoginFailed(null);
            });
    }
}
