/*
 * Collects input reports in a queue and turns them into the frame's finger, pointer and keyboard
 * state. The public methods only enqueue; BeginFrame clears the last frame's state, then delivers
 * the reports in the order they came. Finger and mouse reports pass through one filter that tracks
 * which fingers are down, and go on to the game's list and Pointer if the game may see them, and
 * to PointerRouter in either case.
 */
namespace Brightfall.Engine.Input;

/// <summary>
/// Where the host reports input, on the main thread; the next frame delivers it. Places run from (0, 0) at the game's
/// lower left corner to (1, 1) at its upper right.
/// </summary>
public static class HostInput
{
    private static readonly Queue<Report> Reports = new();
    /// <summary>
    /// One entry for each finger that is down, with its latest news. SeenByGame is settled at the
    /// press, so a finger that came down under a modal canvas stays hidden until it is lifted, even
    /// if the canvas closes first.
    /// </summary>
    private static readonly List<(Finger Finger, bool SeenByGame)> Down = [];
    /// <summary>
    /// Kept as a fraction and scaled anew each frame, so it follows a change of the screen size;
    /// null until the mouse first moves.
    /// </summary>
    private static Vector2? mouse;

    private enum Kind
    {
        Finger,
        Hover,
        Wheel,
        KeyDown,
        KeyRepeat,
        KeyUp,
        Text,
        ReleaseAll,
    }

    public static void Touch(int id, FingerPhase phase, Vector2 place) =>
        Reports.Enqueue(new Report(Kind.Finger, place, id, phase));

    /// <summary>The mouse moved, with its button down or not.</summary>
    public static void MoveMouse(Vector2 place) => Reports.Enqueue(new Report(Kind.Hover, place));

    /// <summary>Notches, positive away from the player and to the right.</summary>
    public static void TurnWheel(Vector2 notches) => Reports.Enqueue(new Report(Kind.Wheel, notches));

    public static void KeyDown(Key key, bool isRepeat = false) =>
        Reports.Enqueue(new Report(isRepeat ? Kind.KeyRepeat : Kind.KeyDown, Code: (int)key));

    public static void KeyUp(Key key) => Reports.Enqueue(new Report(Kind.KeyUp, Code: (int)key));

    public static void Type(string text) => Reports.Enqueue(new Report(Kind.Text, Text: text));

    /// <summary>Lets go of every finger and key, whose releases would go to another window.</summary>
    internal static void ReleaseAll() => Reports.Enqueue(new Report(Kind.ReleaseAll));

    internal static void BeginFrame()
    {
        Fingers.List.Clear();
        Pointer.BeginFrame();
        Keyboard.BeginFrame();
        while (Reports.TryDequeue(out var report))
        {
            // Caught for each report, so that a handler that throws doesn't cost the frame its
            // remaining input.
            try
            {
                Deliver(report);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }

        // Must come after the queue is drained: only then is it known which held fingers had no
        // news and need an entry.
        foreach (var (finger, seenByGame) in Down)
        {
            if (seenByGame && LastEntryOf(finger.Id) < 0)
            {
                Fingers.List.Add(finger with { Phase = FingerPhase.Stationary });
            }
        }

        PointerRouter.Hover(mouse * Screen.Size);
    }

    internal static void Reset()
    {
        Reports.Clear();
        Down.Clear();
        mouse = null;
        Fingers.AllowsSeveral = true;
        Fingers.List.Clear();
        Pointer.Reset();
        Keyboard.Reset();
        PointerRouter.Reset();
    }

    private static void Deliver(Report report)
    {
        var position = report.Place * Screen.Size;
        switch (report.Kind)
        {
            case Kind.Finger:
                Deliver(new Finger(report.Code, report.Phase, position));
                break;
            case Kind.Hover:
                mouse = report.Place;
                // Dropped by the filter unless the mouse button is down, so plain hovering makes
                // no finger entry.
                Deliver(new Finger(Finger.MouseId, FingerPhase.Moved, position));
                // While a finger leads the pointer, only Pointer.Follow may move it.
                Pointer.Position = Pointer.IsDown ? Pointer.Position : position;
                break;
            case Kind.Wheel:
                // The report's Place holds notches here. What the interface takes counts as 0; the
                // rest adds up, so turns of 1 and 2 in one frame give 3.
                Pointer.Wheel += PointerRouter.Wheel(Pointer.Position, report.Place) ? 0 : report.Place.Y;
                break;
            case Kind.KeyDown or Kind.KeyRepeat:
                Keyboard.Press((Key)report.Code, report.Kind == Kind.KeyRepeat);
                break;
            case Kind.KeyUp:
                Keyboard.Release((Key)report.Code);
                break;
            case Kind.Text:
                Keyboard.Focus?.OnText(report.Text);
                break;
            case Kind.ReleaseAll:
                // Works on a copy, because delivering a cancelled finger removes it from Down.
                Array.ForEach(Down.ToArray(), held => Deliver(held.Finger with { Phase = FingerPhase.Canceled }));
                // Goes through all keys, as Release ignores those that aren't held.
                Array.ForEach(Enum.GetValues<Key>(), Keyboard.Release);
                break;
        }
    }

    private static void Deliver(Finger finger)
    {
        int index = 0;
        while (index < Down.Count && Down[index].Finger.Id != finger.Id)
        {
            index++;
        }

        // A second press of a finger that is down, or any other news of one that is not, means nothing.
        if ((finger.Phase == FingerPhase.Began) != (index == Down.Count))
        {
            return;
        }

        if (finger.Phase == FingerPhase.Began)
        {
            // An ignored finger is never added to Down, so its later moves and its lift fail the
            // check above as well.
            if (Down.Count > 0 && !Fingers.AllowsSeveral)
            {
                return;
            }

            // Lands at the old Count, which is the value of index, so the lines below find it
            // there.
            Down.Add((finger, !UiCanvas.IsModalShown));
        }

        bool seenByGame = Down[index].SeenByGame;
        Down[index] = (finger, seenByGame);
        // Removed before anything is told, so that Down stays right even if a handler throws.
        if (finger.IsLifted)
        {
            Down.RemoveAt(index);
        }

        if (seenByGame)
        {
            Record(finger);
            Pointer.Follow(finger);
        }

        PointerRouter.Route(finger);
    }

    /// <summary>Lists a finger's news, with one entry at most for its moves, so that a hold grows once a frame.</summary>
    private static void Record(Finger finger)
    {
        int last = LastEntryOf(finger.Id);
        // A move replaces an earlier move and is left out after a press in the same frame: began,
        // moved, moved, ended is listed as began, ended.
        if (finger.Phase != FingerPhase.Moved || last < 0)
        {
            Fingers.List.Add(finger);
        }
        else if (Fingers.List[last].Phase == FingerPhase.Moved)
        {
            Fingers.List[last] = finger;
        }
    }

    /// <summary>
    /// Searches from the newest entry back; -1 when the finger has none in this frame.
    /// </summary>
    private static int LastEntryOf(int id)
    {
        int index = Fingers.List.Count - 1;
        while (index >= 0 && Fingers.List[index].Id != id)
        {
            index--;
        }

        return index;
    }

    /// <summary>
    /// Code holds a finger's id or a key, depending on Kind.
    /// </summary>
    private readonly record struct Report(
        Kind Kind, Vector2 Place = default, int Code = 0, FingerPhase Phase = default, string Text = "");
}
