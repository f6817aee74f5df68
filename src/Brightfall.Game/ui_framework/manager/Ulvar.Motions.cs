/*
 * Plays the show, hide and idle motions of screens and dialogs. The view's motion fields choose
 * between an animator state, a scripted routine and a timed move and fade. Show and hide first go
 * through BeginMotion, which cancels what the view was doing. Each kind reports its end by its own
 * route: UIAnimationState for the animator, the ends given to RunScript for scripts, and the
 * completion of the fade for timed motions. Those ends unlock input, lift the loading cover and
 * let the next dialog request through.
 */
namespace Morvanti;

public sealed partial class Ulvar
{
    /// <summary>
    /// Holds the last routine started for each view. A finished one stays until the next show or
    /// hide removes it.
    /// </summary>
    private readonly Dictionary<UlvarBase, Routine> scripts = [];

    // The screen whose show motion will lift the screen cover.
    private UlvarBase? enteringScreen;

    public void DoAnimShow(UlvarBase ui)
    {
        BeginMotion(ui, ui.motionShow);
        enteringScreen = ui is UlvarScreen ? ui : enteringScreen;
        switch (ui.motionShow)
        {
            case UIMotion.CUSTOM_CONTROLLER_ANIMATION:
                ui.UpdateAlpha(1);
                ui.animRoot.EnableAndPlay(UlvarDefine.ANIM_SHOW);
                break;
            case UIMotion.CUSTOM_SCRIPT_ANIMATION:
                RunScript(ui, ui.AnimationShow(), () => EndScriptedShow(ui));
                break;
            default:
                // Set before RunTimed, because the tweener takes the object's position at its
                // start as the point to move from. The motion's number is the index, so the array
                // needs an entry for each motion that gets here, NONE included.
                ui.Owner.LocalPosition = UlvarDefine.ARR_SHOW_TARGET_POS[(int)ui.motionShow];
                ui.UpdateAlpha(0);
                RunTimed(ui, ui.motionShow, ui.showPosition, opacity: 1, () => EndTimedShow(ui));
                break;
        }
    }

    public void DoAnimHide(UlvarBase ui) => Hide(ui, place => RunTimed(ui, ui.motionHide, place, opacity: 0, () =>
    {
        PutAway(ui, place);
        EndTransitionOf(ui);
    }));

    /// <summary>
    /// Cuts only timed motions short; an animator or scripted hide still plays. Ending the dialog
    /// transition is left to the caller, so that HideAllDialog can do it once, after the last view.
    /// </summary>
    public void DoAnimHideWithoutTime(UlvarBase ui) => Hide(ui, place =>
    {
        ui.UpdateAlpha(0);
        PutAway(ui, place);
    });

    public void DoAnimIdle(UlvarBase ui)
    {
        if (ui.motionIdle == UIMotion.CUSTOM_CONTROLLER_ANIMATION)
        {
            ui.animRoot.EnableAndPlay(UlvarDefine.ANIM_IDLE);
            return;
        }

        ui.animRoot.Disable();
        if (ui.motionIdle == UIMotion.CUSTOM_SCRIPT_ANIMATION)
        {
            RunScript(ui, ui.AnimationIdle(), () => EndTransitionOf(ui));
        }
    }

    /// <summary>Lets the pointer through again when a view's show motion is over.</summary>
    internal void LiftLoadingCover(UlvarBase ui)
    {
        if (ui is UlvarDialog)
        {
            // Stays up while an engine scene is loading, even though this dialog is done.
            dialogLoading.SetActive(IsLoadingEngineScene);
        }
        else
        {
            screenLoading.SetActive(false);
            (IsInScreenTransition, enteringScreen) = (false, null);
        }
    }

    private static void RunTimed(UlvarBase ui, UIMotion motion, Vector3 place, float opacity, Action onEnd)
    {
        if (motion != UIMotion.NONE)
        {
            // Clears the completion because a tweener keeps its callbacks, and this one may have
            // last served as a fade with an end of its own.
            UITweener.Move(ui.Owner, ui.animTime, place).SetOnComplete(null);
        }

        // The end hangs on the fade, since NONE has no move. The start is the opposite of the
        // target: 0 to 1 for a show, 1 to 0 for a hide.
        UITweener.Alpha(ui.Owner, ui.animTime, 1 - opacity, opacity).SetOnComplete(onEnd);
    }

    private static void PutAway(UlvarBase ui, Vector3 place)
    {
        // Puts the view at the hide position even when no move has run, as with NONE or a hide
        // without time.
        ui.RectTrans.AnchoredPosition = place.XY();
        ui.OnHideComplete();
        UIEventDispatcher.TriggerEvent(UlvarEvents.Ulvar.OnHideUIComplete, ui);

        // Unless a listener has shown it again.
        ui.Owner.SetActive(ui.State != UIState.HIDE);
    }

    /// <summary>Drops what is left of the view's previous motion, whose end must no longer come.</summary>
    private void BeginMotion(UlvarBase ui, UIMotion motion)
    {
        // Stays locked until a show motion ends, so a hidden view remains locked.
        ui.LockInput();
        UITweener.StopMotions(ui.Owner);
        if (scripts.Remove(ui, out var script))
        {
            script.Stop();
        }

        if (motion != UIMotion.CUSTOM_CONTROLLER_ANIMATION)
        {
            ui.animRoot.Disable();
        }
    }

    private void Hide(UlvarBase ui, Action<Vector3> timedHideTo)
    {
        BeginMotion(ui, ui.motionHide);
        // This screen's show has just been cancelled, so its end will not come to lift the cover
        // and clear IsInScreenTransition.
        if (ui == enteringScreen)
        {
            LiftLoadingCover(ui);
        }

        switch (ui.motionHide)
        {
            case UIMotion.CUSTOM_CONTROLLER_ANIMATION:
                ui.animRoot.EnableAndPlay(UlvarDefine.ANIM_HIDE);
                break;
            case UIMotion.CUSTOM_SCRIPT_ANIMATION:
                RunScript(ui, ui.AnimationHide(), () => EndScriptedHide(ui));
                break;
            default:
                timedHideTo(UlvarDefine.ARR_HIDE_TARGET_POS[(int)ui.motionHide]);
                break;
        }
    }

    private void RunScript(UlvarBase ui, IEnumerator<Wait> steps, Action onEnd)
    {
        // The end runs inside the same routine as the steps, so stopping the routine in
        // BeginMotion also cancels the end.
        scripts[ui] = StartRoutine(Run());

        IEnumerator<Wait> Run()
        {
            yield return Wait.For(steps);
            onEnd();
        }
    }

    private void EndTimedShow(UlvarBase ui)
    {
        // The dialog transition is still on here, so dialogs requested by the view or a listener
        // are queued, and EndTransitionOf replays them.
        ui.OnShowComplete();
        UIEventDispatcher.TriggerEvent<UlvarBase, object?[]?>(UlvarEvents.Ulvar.OnShowUIComplete, ui, []);
        LiftLoadingCover(ui);
        ui.UnlockInput();
        DoAnimIdle(ui);
        EndTransitionOf(ui);
    }

    private void EndScriptedShow(UlvarBase ui)
    {
        // Lowers the flag for a dialog and leaves it as it was for a screen, whose end says
        // nothing about dialogs.
        IsInDialogTransition &= ui is not UlvarDialog;
        LiftLoadingCover(ui);
        ui.UnlockInput();
        ui.OnShowComplete();
    }

    private void EndScriptedHide(UlvarBase ui)
    {
        ui.OnHideComplete();
        ui.Owner.SetActive(ui.State != UIState.HIDE);
        EndTransitionOf(ui);
    }

    /// <summary>The last step of any motion, since the next request may be for this very dialog.</summary>
    private void EndTransitionOf(UlvarBase ui)
    {
        // A screen has nothing to do here, as its own flag is lowered by LiftLoadingCover.
        if (ui is UlvarDialog)
        {
            EndDialogTransition();
        }
    }
}
