namespace Brightfall.Engine.UI;

/// <summary>A control that does something when it is clicked.</summary>
public sealed class Button : Control
{
    public event Action? Clicked;

    protected internal override void OnClick(PointerEvent pointer) => Clicked?.Invoke();
}
