namespace Morvanti;

/// <summary>Tells the manager that an animator state, which plays a view's show, hide or idle, has reached its end.</summary>
public sealed class UIAnimationState
{
    public bool isResetDialogTransitionStatus = true;
    public bool isDequeueDialog;
    public bool autoPlayIdle = true;
    public UIAnimationType type;

    public void Init(UIAnimationType anim, bool resetDialogTransitionStatus, bool dequeueDialog) =>
        (type, isResetDialogTransitionStatus, isDequeueDialog) = (anim, resetDialogTransitionStatus, dequeueDialog);

    /// <summary>Adds a state, with this hook at its end, to the animator on a screen's or dialog's object.</summary>
    public void Attach(Animator animator, AnimationState state) =>
        animator.States.Add(state with { Ended = () => OnStateEnd(animator.Owner.Require<UlvarBase>()) });

    private void OnStateEnd(UlvarBase ui)
    {
        var manager = Ulvar.Instance;
        if (type == UIAnimationType.HIDE)
        {
            ui.OnHideComplete();
        }
        else if (type == UIAnimationType.SHOW)
        {
            manager.LiftLoadingCover(ui);
            ui.UnlockInput();
            ui.OnShowComplete();
        }

        if (autoPlayIdle && ui.motionIdle == UIMotion.CUSTOM_CONTROLLER_ANIMATION)
        {
            manager.DoAnimIdle(ui);
        }

        // Last, since the next request may be for this very dialog.
        if (ui is UlvarDialog)
        {
            manager.IsInDialogTransition &= !isResetDialogTransitionStatus;
            if (isDequeueDialog)
            {
                manager.DequeueDialog();
            }
        }
    }
}
