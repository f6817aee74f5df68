namespace Brightfall.Engine.Input;

/// <summary>The keys in this frame. The game sees no presses while something has the focus or a modal canvas is up.</summary>
public static class Keyboard
{
    private static readonly List<KeyEvent> Changes = [];
    private static readonly HashSet<Key> Held = [];

    /// <summary>This frame's presses and releases, in order and without repeats.</summary>
    public static IReadOnlyList<KeyEvent> Events => Changes;

    /// <summary>Receives keys and text in place of the game. A component loses the focus when it is disabled.</summary>
    public static IKeyboardFocus? Focus
    {
        get => field is Component { IsLive: false } ? field = null : field;
        set;
    }

    public static bool IsDown(Key key) => Held.Contains(key);

    public static bool WasPressed(Key key) => Changes.Contains(new KeyEvent(key, IsDown: true));

    public static bool WasReleased(Key key) => Changes.Contains(new KeyEvent(key, IsDown: false));

    internal static void BeginFrame() => Changes.Clear();

    internal static void Press(Key key, bool isRepeat)
    {
        if (Focus is { } focus)
        {
            focus.OnKey(key, isRepeat);
        }
        else if (!isRepeat && !UiCanvas.IsModalShown && Held.Add(key))
        {
            Changes.Add(new KeyEvent(key, IsDown: true));
        }
    }

    internal static void Release(Key key)
    {
        if (Held.Remove(key))
        {
            Changes.Add(new KeyEvent(key, IsDown: false));
        }
    }

    internal static void Reset()
    {
        Changes.Clear();
        Held.Clear();
        Focus = null;
    }
}
