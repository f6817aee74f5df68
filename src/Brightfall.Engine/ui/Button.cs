namespace Brightfall.Engine.UI;

/// <summary>A control that does something when it is clicked.</summary>
public sealed class Button : Control
{
    public event Action? Clicked;

    /// <summary>Forgets all listeners, for a button that is being reused.</summary>
    public void ClearListeners() => Clicked = null;

    protected internal override void OnClick(PointerEvent pointer) => Clicked?.Invoke();
}
