/*
 * Shows and hides dialogs so that one transition runs at a time. ShowDialog and HideDialog act at
 * once when they can; otherwise they put the request in dialogQueue, and DequeueDialog replays it
 * when a motion or a load ends. A type without an entry in dialogDict goes through LoadDialog,
 * which then calls ShowDialog again with the same arguments. Open and HideDialog raise
 * IsInDialogTransition, and the end of the motion they start has to lower it, or later requests
 * stay queued. activeDialog gives the stacking order, from which the place of the cover follows.
 */
namespace Morvanti;

public sealed partial class Ulvar
{
    private readonly Queue<UIDialogQueueData> dialogQueue = [];

    // In the order shown; the last is on top.
    private readonly List<Type> activeDialog = [];

    /// <summary>
    /// Raised before a dialog's OnShow or OnHide runs and lowered when its motion ends, by
    /// EndDialogTransition, EndScriptedShow or UIAnimationState.
    /// </summary>
    public bool IsInDialogTransition { get; set; }

    public bool IsLoadingDialog { get; set; }

    /// <summary>The highest dialog that has finished its show motion.</summary>
    public UlvarDialog? TopDialog => dialogRoot.Children
        .Select(child => child.Get<UlvarDialog>())
        .LastOrDefault(dialog => dialog is { State: UIState.SHOW });

    /// <summary>
    /// Goes by the order of showing, so it can be a dialog still in its show motion, which
    /// TopDialog passes over.
    /// </summary>
    private UlvarDialog? TopOfStack => activeDialog is [.., var top] ? dialogDict.GetValueOrDefault(top) : null;

    public bool IsShowingDialog<T>()
        where T : UlvarDialog => GetHandler<T>() is { IsActive: true };

    /// <summary>Opens the message box with one button.</summary>
    public void ShowPopup(
        string title, string message, string button, Action<object?[]?>? onOK = null, object?[]? callbackArgs = null) =>
        ShowDialog<UIPopupDialog>(new UICallback([onOK]), [title, message, button, callbackArgs]);

    /// <summary>Opens the message box with two buttons.</summary>
    public void ShowPopup(
        string title,
        string message,
        string buttonYes,
        string buttonNo,
        Action<object?[]?>? onYes,
        Action<object?[]?>? onNo,
        object?[]? callbackArgs = null) =>
        ShowDialog<UIPopupDialog>(new UICallback(onYes, onNo), [title, message, buttonYes, buttonNo, callbackArgs]);

    public void ShowDialog<T>(params object?[]? args)
        where T : UlvarDialog => ShowDialog(typeof(T), null, args);

    public void ShowDialog<T>(UICallback? callbacks, params object?[]? args)
        where T : UlvarDialog => ShowDialog(typeof(T), callbacks, args);

    public void ShowDialog(Type type, params object?[]? args) => ShowDialog(type, null, args);

    /// <summary>Shows a dialog over the others, as soon as none of them is in transition.</summary>
    public void ShowDialog(Type type, UICallback? callbacks, params object?[]? args)
    {
        if (IsLoadingEngineScene)
        {
            return;
        }

        // A type stays in activeDialog from Open until HideDialog, so a second request is refused
        // even while the first is still in its show motion.
        if (activeDialog.Contains(type))
        {
            Log.Error("ShowDialog  duplicate : " + type.Name);
            return;
        }

        // Raised before the path is chosen, so that the pointer is also held off while the request
        // waits or the template loads.
        RaiseCover(dialogLoading);
        if (IsInDialogTransition || IsLoadingDialog)
        {
            EnqueueDialog(type, UITransitionType.SHOW, args, callbacks);
        }
        else if (!dialogDict.TryGetValue(type, out var dialog))
        {
            LoadDialog(type, callbacks, args);
        }
        else if (dialog.IsActive)
        {
            // Its object is already active, so no motion will start whose end could lower the
            // loading cover.
            dialogLoading.SetActive(false);
        }
        else
        {
            Open(dialog, callbacks, args);
        }
    }

    public void HideDialog<T>()
        where T : UlvarDialog => HideDialog(typeof(T));

    public void HideDialog(Type type)
    {
        if (IsInDialogTransition)
        {
            // A hide asked for during the dialog's own show motion lands here too, and is replayed
            // when that motion ends.
            EnqueueDialog(type, UITransitionType.HIDE, null, null);
        }
        else if (dialogDict.GetValueOrDefault(type) is { State: not UIState.HIDE } dialog)
        {
            // Removed first, so that TopOfStack now gives the dialog beneath. With A under B and B
            // closing, the cover goes under A and B under the cover, giving B, cover, A from
            // bottom to top.
            activeDialog.Remove(type);
            if (TopOfStack is { } next)
            {
                PutUnder(next.Owner, cover);
            }

            PutUnder(cover, dialog.Owner);
            cover.SetActive(TopOfStack is { useCover: true });
            // Set before the view and the listeners hear of the hide, so that dialogs they ask for
            // wait for this motion.
            IsInDialogTransition = true;
            AnnounceHide(dialog);
            DoAnimHide(dialog);
        }
    }

    /// <summary>Clears the stage at once: every dialog, the current screen, the background and the covers.</summary>
    public void HideAllDialog()
    {
        backgroundEffect.SetActive(false);
        touchEffect.SetActive(false);
        background.Owner.SetActive(false);
        activeDialog.Clear();
        // Copied to an array first, since OnHide and its listeners run inside the loop and may
        // change dialogDict. A missing current screen is null here, and OfType drops it.
        UlvarBase?[] shown = [.. dialogDict.Values.Where(dialog => dialog.State != UIState.HIDE), CurrentScreen];
        foreach (var ui in shown.OfType<UlvarBase>())
        {
            AnnounceHide(ui);
            DoAnimHideWithoutTime(ui);
        }

        cover.SetActive(false);
        screenLoading.SetActive(false);
        dialogLoading.SetActive(false);

        // The motions that would have done this have just been cut short.
        IsInScreenTransition = false;
        // Also replays the queue. During a scene load IsLoadingEngineScene is still set at this
        // point, so the shows replayed are dropped.
        EndDialogTransition();
    }

    public void EnqueueDialog(Type type, UITransitionType transition, object?[]? args, UICallback? callbacks) =>
        dialogQueue.Enqueue(new UIDialogQueueData(type, transition, args, callbacks));

    /// <summary>Replays held-back requests, oldest first, until one starts a load or a transition.</summary>
    public void DequeueDialog()
    {
        // Both flags are tested again for each request. With hide A and show B queued, hiding A
        // raises the flag and B waits; if A is already hidden, nothing starts and B follows in the
        // same call.
        while (!IsInDialogTransition && !IsLoadingDialog && dialogQueue.TryDequeue(out var request))
        {
            if (request.TransitionType == UITransitionType.HIDE)
            {
                HideDialog(request.UIType);
            }
            else
            {
                ShowDialog(request.UIType, request.Callbacks, request.Args);
            }
        }
    }

    private static void PutUnder(SceneObject upper, SceneObject item)
    {
        // Moved to the front first, so that taking the index of the upper object pushes that
        // object up by one. Starting from below, the item would end above it instead.
        item.MoveToFront();
        item.SiblingIndex = upper.SiblingIndex;
    }

    private void LoadDialog(Type type, UICallback? callbacks, object?[]? args)
    {
        IsLoadingDialog = true;
        LoadTemplate(type, template =>
        {
            // Lowered before ShowDialog is called again, which would otherwise queue the request
            // instead of opening the dialog.
            IsLoadingDialog = false;
            dialogLoading.SetActive(IsLoadingEngineScene);
            if (PreprocessUI(type, template))
            {
                ShowDialog(type, callbacks, args);
            }

            // Needed for requests queued during the load when the template is refused or nothing
            // opens. If a transition did start, the loop ends at once.
            DequeueDialog();
        });
    }

    private void Open(UlvarDialog dialog, UICallback? callbacks, object?[]? args)
    {
        if (dialog.useCover)
        {
            RaiseCover(cover);
        }

        // Before OnShow, so that whatever the dialog asks for from there waits its turn.
        activeDialog.Add(dialog.UIType);
        IsInDialogTransition = true;
        dialog.Owner.SetActive(true);
        dialog.OnShow(args);
        BringToFront(dialogRoot, dialog.Owner, 2);
        BringToFront(dialogRoot, dialogLoading, 1);
        dialog.SetCallbacks(callbacks);
        UIEventDispatcher.TriggerEvent<UlvarBase, object?[]?>(UlvarEvents.Ulvar.OnShowUI, dialog, args);
        // A dialog still preloading keeps IsInDialogTransition raised, so other requests queue
        // until Reveal is called for it and its show motion ends.
        if (!dialog.IsPreload)
        {
            Reveal(dialog);
        }
    }

    private void EndDialogTransition()
    {
        // Lowered first, because DequeueDialog replays nothing while it is set.
        IsInDialogTransition = false;
        DequeueDialog();
    }
}
