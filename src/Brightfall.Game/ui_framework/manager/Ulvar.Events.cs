/*
 * Lets other code listen to what the manager does with its views, by way of UIEventDispatcher and
 * one key per event.
 */
namespace Morvanti;

public sealed partial class Ulvar
{
    /// <summary>The callback gets the screen left, the screen returned to, and the arguments.</summary>
    public void RegisterOnBack(Action<UlvarBase?, UlvarBase, object?[]?> callback) =>
        UIEventDispatcher.AddEventListener(UlvarEvents.Ulvar.OnBack, callback);

    /// <summary>
    /// Raised after the view's OnShow but before Reveal, so for a screen CurrentScreen is still the
    /// one being left.
    /// </summary>
    public void RegisterOnShowUI(Action<UlvarBase, object?[]?> callback) =>
        UIEventDispatcher.AddEventListener(UlvarEvents.Ulvar.OnShowUI, callback);

    /// <summary>
    /// EndTimedShow passes an empty array here, not the arguments the view was shown with.
    /// </summary>
    public void RegisterOnShowUIComplete(Action<UlvarBase, object?[]?> callback) =>
        UIEventDispatcher.AddEventListener(UlvarEvents.Ulvar.OnShowUIComplete, callback);

    public void RegisterOnHideUI(Action<UlvarBase> callback) =>
        UIEventDispatcher.AddEventListener(UlvarEvents.Ulvar.OnHideUI, callback);

    public void RegisterOnHideUIComplete(Action<UlvarBase> callback) =>
        UIEventDispatcher.AddEventListener(UlvarEvents.Ulvar.OnHideUIComplete, callback);

    public void RemoveOnShowUIComplete(Action<UlvarBase, object?[]?> callback) =>
        UIEventDispatcher.RemoveEventListener(UlvarEvents.Ulvar.OnShowUIComplete, callback);

    public void RemoveOnHideUIComplete(Action<UlvarBase> callback) =>
        UIEventDispatcher.RemoveEventListener(UlvarEvents.Ulvar.OnHideUIComplete, callback);

    /// <summary>
    /// The view hears of the hide before the listeners do, and both before the hide motion starts.
    /// </summary>
    private static void AnnounceHide(UlvarBase ui)
    {
        ui.OnHide();
        UIEventDispatcher.TriggerEvent(UlvarEvents.Ulvar.OnHideUI, ui);
    }
}
