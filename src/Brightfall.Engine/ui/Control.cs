namespace Brightfall.Engine.UI;

/// <summary>
/// Answers the pointer inside its object's rectangle. A press, a drag and the wheel each go to the nearest object, from
/// the one hit upwards, that has a control which takes them.
/// </summary>
public abstract class Control : Component
{
    public bool Interactable { get; set; } = true;

    /// <summary>Whether the control answers now: it is live and interactable, and so is every group above it.</summary>
    public bool IsUsable
    {
        get
        {
            for (var item = Owner; item is not null; item = item.Parent)
            {
                if (item.Get<OpacityGroup>() is { Enabled: true, Interactable: false })
                {
                    return false;
                }
            }

            return IsLive && Interactable;
        }
    }

    /// <summary>Whether its view should answer hover and press; off where something else does that.</summary>
    public bool ShowsFeedback { get; set; } = true;

    public bool IsHovered { get; internal set; }

    /// <summary>A finger came down on it and has neither lifted nor begun to drag something else.</summary>
    public bool IsPressed { get; internal set; }

    protected internal virtual bool TakesPress => true;

    /// <summary>Asked once, when the finger has passed the drag threshold.</summary>
    protected internal virtual bool TakesDrag(PointerEvent pointer) => false;

    protected internal virtual void OnPress(PointerEvent pointer) { }

    protected internal virtual void OnRelease(PointerEvent pointer) { }

    /// <summary>Follows <see cref="OnRelease"/> when the finger lifts over the control without having dragged.</summary>
    protected internal virtual void OnClick(PointerEvent pointer) { }

    protected internal virtual void OnDragBegin(PointerEvent pointer) { }

    protected internal virtual void OnDrag(PointerEvent pointer) { }

    protected internal virtual void OnDragEnd(PointerEvent pointer) { }

    /// <summary>Returns whether it used the turn. Notches are positive away from the player and to the right.</summary>
    protected internal virtual bool OnWheel(Vector2 notches) => false;
}
