namespace Morvanti;

/// <summary>The base of every screen and dialog: a view-model with the state and motions that the manager drives.</summary>
public class UlvarBase : ViewModelBehaviour
{
    /// <summary>The show motion waits until the view calls <see cref="OnPreloadCompleted"/>.</summary>
    public bool IsPreload;

    public UIMotion motionShow;
    public UIMotion motionHide;
    public UIMotion motionIdle;

    /// <summary>Plays the motions that are <see cref="UIMotion.CUSTOM_CONTROLLER_ANIMATION"/>.</summary>
    public Animator? animRoot;

    /// <summary>Where a sliding show ends.</summary>
    public Vector3 showPosition;

    /// <summary>Seconds of real time.</summary>
    public float animTime = 0.25f;

    public Type UIType => GetType();

    public UIState State { get; set; }

    /// <summary>True from the end of a show motion until the next show or hide begins.</summary>
    public bool IsActive { get; set; }

    public SceneObject Trans => Owner;

    public UiRect RectTrans => Owner.Rect;

    public OpacityGroup GroupCanvas => Owner.GetOrAdd<OpacityGroup>();

    public virtual UIBaseType GetUIBaseType() => UIBaseType.SCREEN;

    /// <summary>False makes the view deaf to the back key.</summary>
    public virtual bool CanBackFunction() => true;

    public virtual void OnShow(object?[]? args) => BeginMotion(motionShow, opacity: 0);

    public virtual void OnHide() => BeginMotion(motionHide, opacity: 1);

    public virtual void OnShowComplete() => (State, IsActive) = (UIState.SHOW, true);

    public virtual void OnHideComplete() => State = UIState.HIDE;

    public virtual IEnumerator<Wait> AnimationShow() => OneFrame();

    public virtual IEnumerator<Wait> AnimationHide() => OneFrame();

    public virtual IEnumerator<Wait> AnimationIdle() => OneFrame();

    public void ForceState(UIState state) => State = state;

    public void UpdateAlpha(float alpha) => GroupCanvas.Opacity = alpha;

    public void LockInput() => GroupCanvas.Interactable = GroupCanvas.BlocksPointer = false;

    public void UnlockInput() => GroupCanvas.Interactable = GroupCanvas.BlocksPointer = true;

    public void HideMe()
    {
        if (GetUIBaseType() == UIBaseType.SCREEN)
        {
            Ulvar.Instance.HideScreen(UIType);
        }
        else
        {
            Ulvar.Instance.HideDialog(UIType);
        }
    }

    /// <summary>Starts the show motion of a view with <see cref="IsPreload"/>, once its data is there.</summary>
    public void OnPreloadCompleted()
    {
        if (IsPreload)
        {
            Ulvar.Instance.Reveal(this);
        }
    }

    private static IEnumerator<Wait> OneFrame()
    {
        yield return Wait.Frame;
    }

    private void BeginMotion(UIMotion motion, float opacity)
    {
        if (motion is not (UIMotion.CUSTOM_SCRIPT_ANIMATION or UIMotion.CUSTOM_CONTROLLER_ANIMATION))
        {
            UpdateAlpha(opacity);
        }

        (State, IsActive) = (UIState.BUSY, false);
    }
}
