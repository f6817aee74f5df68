namespace Brightfall.Engine.Input;

/// <summary>Something that takes the keyboard for itself, such as a text field.</summary>
public interface IKeyboardFocus
{
    /// <summary>A key went down, or repeats because it is held.</summary>
    void OnKey(Key key, bool isRepeat);

    void OnText(string text);
}
