namespace Brightfall.Game;

/// <summary>Switches a leaderboard card between its prompt, its waiting view and its board.</summary>
internal sealed class SignInViews(Component card, SceneObject prompt, SceneObject waiting, SceneObject board)
{
    /// <summary>The seconds after which a request that has had no answer counts as failed.</summary>
    public const float Patience = 15;

    /// <summary>The messages that send a card back to its prompt.</summary>
    public static readonly MessageBusType[] Failures =
        [MessageBusType.FacebookLoginFailed, MessageBusType.LoginParseFailed, MessageBusType.RankingFailed];

    private DelayedCall? timeout;

    /// <summary>Also true while the board is not up, as a login may get no further than its social step.</summary>
    public bool NeedsLogin => !FacebookManager.Instance.IsLogin() || !board.ActiveSelf;

    /// <summary>Leaves the waiting view as it is.</summary>
    public void ShowLoginState() => Choose(isSignedIn: FacebookManager.Instance.IsLogin());

    public void ShowWaiting()
    {
        timeout?.Cancel();
        timeout = card.CallAfter(Patience, ShowPrompt);
        waiting.SetActive(true);
        prompt.SetActive(false);
    }

    public void ShowPrompt() => Settle(isSignedIn: false);

    public void ShowBoard() => Settle(isSignedIn: true);

    public void EndWaiting() => waiting.SetActive(false);

    private void Settle(bool isSignedIn)
    {
        timeout?.Cancel();
        if (card.IsAlive)
        {
            EndWaiting();
            Choose(isSignedIn);
        }
    }

    private void Choose(bool isSignedIn)
    {
        prompt.SetActive(!isSignedIn);
        board.SetActive(isSignedIn);
    }
}
