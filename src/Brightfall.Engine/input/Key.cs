namespace Brightfall.Engine.Input;

/// <summary>The keys that the game knows. Letters are named by their place on a US keyboard.</summary>
public enum Key
{
    D,
    F,
    J,
    K,
    Escape,
    Enter,
    Backspace,
    Delete,
    Left,
    Right,
    Up,
    Down,
    Home,
    End,
    PageUp,
    PageDown,
}

/// <summary>A key going down or coming up.</summary>
public readonly record struct KeyEvent(Key Key, bool IsDown);
