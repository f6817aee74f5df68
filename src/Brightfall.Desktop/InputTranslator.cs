/*
 * Turns SDL events into HostInput calls, giving positions as fractions of the game's viewport,
 * measured from its lower left corner. GameLoop passes events to Report only while the app is not
 * paused. Left mouse button and finger events meet in Touch, which drops presses outside the
 * viewport. Fingers go through ReportFinger first, which gives each one a slot, so that its id
 * stays the same from press to release.
 */
using System.Numerics;
using Brightfall.Engine.Graphics;
using Brightfall.Engine.Input;
using SDL;
using static SDL.SDL3;

namespace Brightfall.Desktop;

/// <summary>Reports the window's mouse, touch, key and text events to the engine.</summary>
internal sealed class InputTranslator(GameWindow window)
{
    private const int MaxFingers = 10;

    /// <summary>The system's finger ids are arbitrary; the game knows a finger by its slot here.</summary>
    private readonly (SDL_TouchID Screen, SDL_FingerID Finger)?[] fingers = new (SDL_TouchID, SDL_FingerID)?[MaxFingers];

    public void Report(in SDL_Event e)
    {
        switch (e.Type)
        {
            // Movement is reported beyond the viewport too, where the fractions fall below 0 or
            // rise above 1.
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                HostInput.MoveMouse(ToPlace(new Vector2(e.motion.x, e.motion.y)));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP
                when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                var phase = e.button.down ? FingerPhase.Began : FingerPhase.Ended;
                Touch(Finger.MouseId, phase, new Vector2(e.button.x, e.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                HostInput.TurnWheel(new Vector2(e.wheel.x, e.wheel.y));
                break;
            case SDL_EventType.SDL_EVENT_FINGER_DOWN:
                ReportFinger(e.tfinger, FingerPhase.Began);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_MOTION:
                ReportFinger(e.tfinger, FingerPhase.Moved);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_UP:
                ReportFinger(e.tfinger, FingerPhase.Ended);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_CANCELED:
                ReportFinger(e.tfinger, FingerPhase.Canceled);
                break;
            // A key that ToKey does not map yields null, matches no case and is dropped.
            case SDL_EventType.SDL_EVENT_KEY_DOWN when ToKey(e.key.scancode) is { } key:
                HostInput.KeyDown(key, e.key.repeat);
                break;
            case SDL_EventType.SDL_EVENT_KEY_UP when ToKey(e.key.scancode) is { } key:
                HostInput.KeyUp(key);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT when e.text.GetText() is { } text:
                HostInput.Type(text);
                break;
        }
    }

    /// <summary>By position, so that the lane keys stay under the same fingers on every keyboard layout.</summary>
    private static Key? ToKey(SDL_Scancode scancode) => scancode switch
    {
        SDL_Scancode.SDL_SCANCODE_D => Key.D,
        SDL_Scancode.SDL_SCANCODE_F => Key.F,
        SDL_Scancode.SDL_SCANCODE_J => Key.J,
        SDL_Scancode.SDL_SCANCODE_K => Key.K,
        SDL_Scancode.SDL_SCANCODE_ESCAPE => Key.Escape,
        SDL_Scancode.SDL_SCANCODE_RETURN or SDL_Scancode.SDL_SCANCODE_KP_ENTER => Key.Enter,
        SDL_Scancode.SDL_SCANCODE_BACKSPACE => Key.Backspace,
        SDL_Scancode.SDL_SCANCODE_DELETE => Key.Delete,
        SDL_Scancode.SDL_SCANCODE_LEFT => Key.Left,
        SDL_Scancode.SDL_SCANCODE_RIGHT => Key.Right,
        SDL_Scancode.SDL_SCANCODE_UP => Key.Up,
        SDL_Scancode.SDL_SCANCODE_DOWN => Key.Down,
        SDL_Scancode.SDL_SCANCODE_HOME => Key.Home,
        SDL_Scancode.SDL_SCANCODE_END => Key.End,
        SDL_Scancode.SDL_SCANCODE_PAGEUP => Key.PageUp,
        SDL_Scancode.SDL_SCANCODE_PAGEDOWN => Key.PageDown,
        _ => null,
    };

    private void ReportFinger(in SDL_TouchFingerEvent e, FingerPhase phase)
    {
        // Finds the slot of a finger that is already down, or -1 for one that has none.
        int slot = Array.IndexOf(fingers, (e.touchID, e.fingerID));

        // A touchpad has fingers too, but they move the mouse.
        if (slot < 0 && phase == FingerPhase.Began
            && SDL_GetTouchDeviceType(e.touchID) == SDL_TouchDeviceType.SDL_TOUCH_DEVICE_DIRECT)
        {
            // Takes the first empty slot. With all ten taken this is -1 again, and the finger is
            // ignored, its later moves and release included.
            slot = Array.IndexOf(fingers, null);
        }

        if (slot >= 0)
        {
            // A finger that ends or is cancelled frees its slot here, but its last report below
            // still carries the slot's id.
            fingers[slot] = phase is FingerPhase.Began or FingerPhase.Moved ? (e.touchID, e.fingerID) : null;
            // SDL gives finger positions as fractions of the window, so they are scaled to the
            // units that mouse events use. Slot 0 becomes MouseId + 1, which keeps fingers apart
            // from the mouse.
            Touch(Finger.MouseId + 1 + slot, phase, new Vector2(e.x, e.y) * window.Size);
        }
    }

    /// <summary>
    /// Moves and releases pass wherever they happen, so a finger that slides onto the bars is still
    /// let go.
    /// </summary>
    private void Touch(int id, FingerPhase phase, Vector2 point)
    {
        // A press on the bars beside the game is not meant for it.
        if (phase != FingerPhase.Began || Renderer.Viewport(window.Size).Contains(point))
        {
            HostInput.Touch(id, phase, ToPlace(point));
        }
    }

    /// <summary>
    /// The window counts y downwards and the game upwards, hence the flip. With a viewport from
    /// (100, 0) to (500, 800), the point (200, 200) is (0.25, 0.25) from the top left and becomes
    /// (0.25, 0.75).
    /// </summary>
    private Vector2 ToPlace(Vector2 point)
    {
        var viewport = Renderer.Viewport(window.Size);
        Vector2 fromTop = (point - viewport.Min) / (viewport.Max - viewport.Min);
        return fromTop with { Y = 1 - fromTop.Y };
    }
}
