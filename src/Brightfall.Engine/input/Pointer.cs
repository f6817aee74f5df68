namespace Brightfall.Engine.Input;

/// <summary>The mouse, or the first finger, for code that wants one pointer only.</summary>
public static class Pointer
{
    private static int? fingerId;

    /// <summary>Screen pixels, y up. Follows the mouse also while no button is down.</summary>
    public static Vector2 Position { get; internal set; }

    public static bool IsDown => fingerId is not null;

    public static bool WasPressed { get; private set; }

    public static bool WasReleased { get; private set; }

    /// <summary>Notches turned in this frame, positive away from the player; 0 while over a control.</summary>
    public static float Wheel { get; internal set; }

    public static bool IsOverControl => PointerRouter.HitTest(Position) is not null;

    internal static void BeginFrame() => (WasPressed, WasReleased, Wheel) = (false, false, 0);

    internal static void Follow(Finger finger)
    {
        if (finger.Phase == FingerPhase.Began && fingerId is null)
        {
            (fingerId, WasPressed) = (finger.Id, true);
        }

        if (finger.Id == fingerId)
        {
            Position = finger.Position;
            if (finger.IsLifted)
            {
                (fingerId, WasReleased) = (null, true);
            }
        }
    }

    internal static void Reset()
    {
        BeginFrame();
        (fingerId, Position) = (null, default);
    }
}
