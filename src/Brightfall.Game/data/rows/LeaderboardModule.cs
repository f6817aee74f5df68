namespace Brightfall.Game;

/// <summary>The card among the songs that signs the player in, shows their standing and opens the leaderboard.</summary>
public sealed class LeaderboardModule : UlvarModule<LeaderboardModel>
{
    public Image avatarImage = null!;
    public SceneObject Login = null!;
    public SceneObject MiniLeaderboard = null!;
    public SceneObject WaitingPhase = null!;

    // Pending while the loading indicator stands for the global board.
    private DelayedCall? boardTimeout;

    private SignInViews Views => field ??= new SignInViews(this, Login, WaitingPhase, MiniLeaderboard);

    public void OnClickItem()
    {
        if (Views.NeedsLogin)
        {
            LoginFacebook();
        }
        else if (!OnlineService.Instance.InitGlobalRanking())
        {
            Ulvar.Instance.ShowDialog<UILeaderBoard>();
        }
        else if (boardTimeout is null)
        {
            boardTimeout = CallAfter(SignInViews.Patience, () => OnFacebookLoginFailed(null));
            MessageBus.Instance.Subscribe(MessageBusType.UpdateGlobalRanking, OnUpdateGlobalRanking);
            Ulvar.Loading.Show(showIcon: true, showCover: true, showBackground: false, showProgress: false);
        }
    }

    public void LoginFacebook()
    {
        Views.ShowWaiting();
        OnlineService.Instance.LoginFacebook(CallbackAfterLogin);
    }

    public void CallbackAfterLogin() => Views.ShowBoard();

    public void UpdateRankingData(Message? message)
    {
        var profile = PlayerDataService.Instance.GetPlayerData();
        DataInstance.FacebookID = profile.FacebookID ?? "";
        SocialPicture.Show(profile.FacebookID, avatarImage);
        DataInstance.FriendRanking = OnlineService.Instance.MyRank();
        DataInstance.TotalStar = profile.GetTotalStars();
        DataInstance.TotalCrown = profile.GetTotalCrowns();

        // The login may have been made from the card of another page.
        Views.ShowBoard();
    }

    public void OnFinishSyncLevelRanking(Message? message) => Views.EndWaiting();

    public void OnFacebookLoginFailed(Message? message)
    {
        StopAwaitingBoard();
        Views.ShowPrompt();
    }

    public void OnUpdateGlobalRanking(Message? message)
    {
        StopAwaitingBoard();
        Ulvar.Instance.ShowDialog<UILeaderBoard>();
    }

    protected override void OnEnable()
    {
        Views.ShowLoginState();
        if (FacebookManager.Instance.IsLogin())
        {
            OnlineService.Instance.InitFriendRanking();
            Views.ShowBoard();
        }

        Follow(MessageBus.Instance.Subscribe);
    }

    protected override void OnDisable()
    {
        if (MessageBus.IsInstanceValid())
        {
            Follow(MessageBus.Instance.Unsubscribe);
        }
    }

    protected override void OnDestroy()
    {
        if (MessageBus.IsInstanceValid())
        {
            StopAwaitingBoard();
        }
    }

    private void Follow(Action<MessageBusType, Action<Message>> subscription)
    {
        subscription(MessageBusType.UpdateFriendRanking, UpdateRankingData);
        subscription(MessageBusType.FinishSyncLevelRanking, OnFinishSyncLevelRanking);
        Array.ForEach(SignInViews.Failures, failure => subscription(failure, OnFacebookLoginFailed));
    }

    private void StopAwaitingBoard()
    {
        if (boardTimeout is null)
        {
            return;
        }

        boardTimeout.Cancel();
        boardTimeout = null;
        MessageBus.Instance.Unsubscribe(MessageBusType.UpdateGlobalRanking, OnUpdateGlobalRanking);
        Ulvar.Loading.Hide();
    }
}
