/*
 * Hands a finger's press and drag callbacks on to event subscribers, and claims a press or drag
 * only while someone listens for it, so that PointerRouter otherwise climbs on to the controls of
 * a parent.
 */
namespace Brightfall.Engine.UI;

/// <summary>Passes the pointer on as events, to a component that is no control itself.</summary>
public sealed class PointerRelay : Control
{
    public event Action<PointerEvent>? Pressed;

    public event Action<PointerEvent>? DragBegan;

    public event Action<PointerEvent>? Dragged;

    public event Action<PointerEvent>? DragEnded;

    protected internal override bool TakesPress => Pressed is not null;

    /// <summary>
    /// One subscriber to any of the three drag events claims the whole drag.
    /// </summary>
    protected internal override bool TakesDrag(PointerEvent pointer) => (DragBegan ?? Dragged ?? DragEnded) is not null;

    protected internal override void OnPress(PointerEvent pointer) => Pressed?.Invoke(pointer);

    protected internal override void OnDragBegin(PointerEvent pointer) => DragBegan?.Invoke(pointer);

    protected internal override void OnDrag(PointerEvent pointer) => Dragged?.Invoke(pointer);

    protected internal override void OnDragEnd(PointerEvent pointer) => DragEnded?.Invoke(pointer);
}
