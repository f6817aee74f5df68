namespace Brightfall.Game;

/// <summary>A throw-away worker that loads one packed resource in a later frame, also across a scene change.</summary>
public sealed class AsyncResourcesLoader : Component
{
    private string mPath = "";

    public void Load<T>(string path, Action<T?>? onLoaded)
        where T : class
    {
        mPath = path;
        StartRoutine(LoadAsync(onLoaded));
    }

    protected override void OnCreate() => Owner.KeepAcrossScenes();

    private IEnumerator<Wait> LoadAsync<T>(Action<T?>? onLoaded)
        where T : class
    {
        yield return Wait.Frame;

        // Takes effect at the end of the frame, even if the callback fails.
        Owner.Destroy();
        var asset = ResourceFactory.Load<T>(mPath);
        onLoaded?.Invoke(asset);
    }
}
