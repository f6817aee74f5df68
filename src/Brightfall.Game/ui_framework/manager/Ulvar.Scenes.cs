/*
 * Loads an engine scene and then shows a first screen in it. With a loading view, Loading.Show
 * calls OnLoadEngineSceneComplete; without one, ClearStageAfter waits for the load and clears the
 * stage. Both then run WaitForTransitionComplete, which holds the new screen back until the
 * current one is hidden.
 */
namespace Morvanti;

public sealed partial class Ulvar
{
    /// <summary>While set, requests to show are dropped and the back key does nothing.</summary>
    public bool IsLoadingEngineScene { get; set; }

    public string? CurrentEngineScene { get; set; }

    /// <summary>Loads a scene and then, once no screen is up, shows <paramref name="screen"/> if one is given.</summary>
    public void LoadEngineScene(string name, Type? screen = null, bool showLoading = false, params object?[]? args)
    {
        var load = Scene.LoadInBackground(name);
        RaiseCover(dialogLoading);
        if (showLoading)
        {
            // OnLoadEngineSceneComplete unpacks this pair by position, so the order of screen and
            // arguments must match there.
            Loading.Show(load, true, false, false, false, "", OnLoadEngineSceneComplete, [screen, args]);
        }
        else
        {
            StartRoutine(ClearStageAfter(load, screen, args));
        }
    }

    private void OnLoadEngineSceneComplete(object?[]? request)
    {
        dialogLoading.SetActive(false);
        StartRoutine(WaitForTransitionComplete(request?[0] as Type, request?[1] as object?[]));
    }

    private IEnumerator<Wait> ClearStageAfter(SceneLoad load, Type? screen, object?[]? args)
    {
        IsLoadingEngineScene = true;
        yield return Wait.Until(() => load.IsDone);
        // Done while the flag is still set, so that shows requested by hide callbacks are dropped.
        HideAllDialog();
        IsLoadingEngineScene = false;
        yield return Wait.For(WaitForTransitionComplete(screen, args));
    }

    private IEnumerator<Wait> WaitForTransitionComplete(Type? screen, object?[]? args)
    {
        if (screen is null)
        {
            yield break;
        }

        // Looks once a frame, and also ends when there is no current screen.
        while (CurrentScreen is { State: not UIState.HIDE })
        {
            yield return Wait.Frame;
        }

        ShowScreen(screen, false, args);
    }
}
