/*
 * Route keeps one Gesture per finger id from press to lift. Press records the hit object and the
 * pressed controls, Move picks the drag's takers once the finger has gone far enough, and Lift
 * ends in a drag end or a click. HitTest finds the object under a position, and Nearest climbs
 * from it to the closest object with a willing control. Hover and Wheel use the same two searches
 * without a gesture.
 */
namespace Brightfall.Engine.UI;

/// <summary>Finds what lies under a finger, and turns the finger's phases into presses, clicks and drags.</summary>
public static class PointerRouter
{
    /// <summary>As a share of the screen's width.</summary>
    private const float DragThreshold = 0.016f;

    private static readonly Dictionary<int, Gesture> Gestures = [];
    private static SceneObject? hoveredObject;
    private static Control[] hovered = [];

    /// <summary>The topmost object at a screen position that has a control or blocks the pointer.</summary>
    public static SceneObject? HitTest(Vector2 position)
    {
        for (int i = RenderPass.InOrder.Count - 1; i >= 0; i--)
        {
            // A modal canvas answers with its own object when nothing in it is hit, so the
            // canvases below it are not reached.
            if (RenderPass.InOrder[i] is UiCanvas canvas
                && (HitTest(canvas.Owner, position) ?? (canvas.IsModal ? canvas.Owner : null)) is { } hit)
            {
                return hit;
            }
        }

        return null;
    }

    internal static void Route(Finger finger)
    {
        if (finger.Phase == FingerPhase.Began)
        {
            Press(finger);
        }
        else if (Gestures.TryGetValue(finger.Id, out var gesture))
        {
            var pointer = gesture.Last with { Position = finger.Position, Delta = finger.Position - gesture.Last.Position };
            gesture.Last = pointer;
            if (finger.IsLifted)
            {
                Gestures.Remove(finger.Id);
                Lift(gesture, pointer, mayClick: finger.Phase == FingerPhase.Ended);
            }
            else
            {
                Move(gesture, pointer);
            }
        }
    }

    internal static void Hover(Vector2? mouse)
    {
        var hit = mouse is { } position ? HitTest(position) : null;
        if (hit != hoveredObject)
        {
            // Cleared before the new set is marked, so a control that is in both sets ends up
            // hovered.
            Array.ForEach(hovered, static control => control.IsHovered = false);
            (hoveredObject, hovered) = (hit, Nearest(hit, static control => control.TakesPress));
            Array.ForEach(hovered, static control => control.IsHovered = true);
        }
    }

    /// <summary>Returns whether the interface was in the way, whether or not it used the turn.</summary>
    internal static bool Wheel(Vector2 position, Vector2 notches)
    {
        var hit = HitTest(position);
        // The search itself delivers the turn: controls on one object are all offered it, and the
        // climb stops once one of them returns true.
        Nearest(hit, control => control.IsUsable && control.OnWheel(notches));
        return hit is not null;
    }

    internal static void Reset()
    {
        Gestures.Clear();
        (hoveredObject, hovered) = (null, []);
    }

    private static SceneObject? HitTest(SceneObject item, Vector2 position)
    {
        // Each of these rules out the children as well, not just the object.
        if (!item.ActiveSelf
            || item.Get<OpacityGroup>() is { Enabled: true, BlocksPointer: false }
            || (item.Get<ClipMask>() is { IsLive: true } && !item.Rect.Contains(position)))
        {
            return null;
        }

        // Later children lie on top, and children go before their parent. One that sticks out of
        // its parent can still be hit, unless a live mask cuts it off.
        for (int i = item.Children.Count - 1; i >= 0; i--)
        {
            if (HitTest(item.Children[i], position) is { } hit)
            {
                return hit;
            }
        }

        for (int i = 0; i < item.Components.Count; i++)
        {
            if (item.Components[i] is Control { IsLive: true } or Visual { IsLive: true, BlocksPointer: true })
            {
                return item.Rect.WorldBounds.Contains(position) && item.Rect.Contains(position) ? item : null;
            }
        }

        return null;
    }

    private static void Press(Finger finger)
    {
        if (HitTest(finger.Position) is not { } hit)
        {
            return;
        }

        var pointer = new PointerEvent(finger.Id, finger.Position, finger.Position, default);
        // Usability is tested after the search, so an unusable button still absorbs the press
        // instead of passing it to a parent.
        var pressed = Array.FindAll(Nearest(hit, static control => control.TakesPress), static control => control.IsUsable);
        Gestures[finger.Id] = new Gesture(hit) { Last = pointer, Pressed = pressed };
        foreach (var control in pressed)
        {
            control.IsPressed = true;
            control.OnPress(pointer);
        }
    }

    private static void Move(Gesture gesture, PointerEvent pointer)
    {
        if (gesture.Dragged is null)
        {
            // Measured straight from the press point: on a screen 1000 wide, a drag starts at 16
            // pixels.
            if (Vector2.Distance(pointer.Position, pointer.PressPosition) < DragThreshold * Screen.Width)
            {
                return;
            }

            // Here usability is part of the search, so unusable controls are climbed past. With no
            // taker the result is empty rather than null, which ends the search for this gesture
            // and still allows a click.
            gesture.Dragged = Nearest(gesture.Hit, control => control.IsUsable && control.TakesDrag(pointer));

            // A list that starts to scroll takes the finger away from the button in it.
            if (gesture.Dragged is [var first, ..] && gesture.Pressed is [var held, ..] && first.Owner != held.Owner)
            {
                Release(gesture, pointer);
            }

            Send(gesture.Dragged, control => control.OnDragBegin(pointer));
        }

        Send(gesture.Dragged, control => control.OnDrag(pointer));
    }

    private static void Lift(Gesture gesture, PointerEvent pointer, bool mayClick)
    {
        // Both are read before Release, which empties gesture.Pressed and runs callbacks that may
        // change what lies under the finger.
        var pressed = gesture.Pressed;
        var under = HitTest(pointer.Position);
        Release(gesture, pointer);
        if (gesture.Dragged is { Length: > 0 } dragged)
        {
            Send(dragged, control => control.OnDragEnd(pointer));
        }
        else if (mayClick)
        {
            // A click needs the finger to have ended normally, still over the control's object; a
            // drag end is sent however the finger lifts.
            Send(
                Array.FindAll(pressed, control => control.IsUsable && under?.IsWithin(control.Owner) == true),
                control => control.OnClick(pointer));
        }
    }

    private static void Release(Gesture gesture, PointerEvent pointer)
    {
        var pressed = gesture.Pressed;
        // Emptied first, so a later Release of this gesture sends no second OnRelease.
        gesture.Pressed = [];
        Array.ForEach(pressed, static control => control.IsPressed = false);
        Send(pressed, control => control.OnRelease(pointer));
    }

    /// <summary>
    /// Controls may have gone since they were chosen; those no longer live are dropped before the
    /// first call.
    /// </summary>
    private static void Send(Control[] controls, Action<Control> send) =>
        Array.ForEach(Array.FindAll(controls, static control => control.IsLive), send);

    /// <summary>
    /// Returns all the accepting controls of the first object that has any, or an empty array, also
    /// when there is no starting object.
    /// </summary>
    private static Control[] Nearest(SceneObject? from, Func<Control, bool> takes)
    {
        for (; from is not null; from = from.Parent)
        {
            if (from.Components.OfType<Control>().Where(control => control.IsLive && takes(control)).ToArray() is [_, ..] found)
            {
                return found;
            }
        }

        return [];
    }

    private sealed class Gesture(SceneObject hit)
    {
        /// <summary>
        /// Fixed at the press, so a drag goes to what was under the finger then.
        /// </summary>
        public SceneObject Hit => hit;

        public PointerEvent Last { get; set; }

        public Control[] Pressed { get; set; } = [];

        /// <summary>Null until the finger has passed the threshold.</summary>
        public Control[]? Dragged { get; set; }
    }
}
