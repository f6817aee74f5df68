namespace Morvanti;

/// <summary>A view that stands over the screen and answers whoever opened it by button index.</summary>
public class UlvarDialog : UlvarBase
{
    /// <summary>The manager dims what lies beneath.</summary>
    public bool useCover = true;

    public bool useTouchEffect = true;
    public bool useBackgroundEffect = true;

    private UICallback? mCallbacks;

    public override UIBaseType GetUIBaseType() => UIBaseType.DIALOG;

    public void SetCallbacks(UICallback? callbacks) => mCallbacks = callbacks;

    /// <summary>Starts to hide, then calls the opener's callback at that index if it gave one.</summary>
    public void Callback(int index, params object?[]? args)
    {
        var answer = mCallbacks?.Callbacks.ElementAtOrDefault(index);
        if (State == UIState.SHOW)
        {
            HideMe();
        }

        answer?.Invoke(args);
    }
}
