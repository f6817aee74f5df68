namespace Brightfall.Game;

/// <summary>The two callbacks of one request for an ad. However much is reported, only the first outcome counts.</summary>
internal sealed class AdRequest(Action? onWatched, Action? onFailed)
{
    private bool ended;

    public Action? OnFailed => onFailed;

    public void Succeed() => End(onWatched);

    public void Fail() => End(onFailed);

    private void End(Action? callback)
    {
        if (!ended)
        {
            ended = true;
            callback?.Invoke();
        }
    }
}
