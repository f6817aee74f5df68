namespace PyneStudio.Console;

/// <summary>
/// A watched value and the values it had before, newest first. A sender's own entry holds, as its value, the map of its
/// named entries.
/// </summary>
public sealed class DebugObject(object? value, Color? color = null)
{
    /// <summary>Game time of the last change, in seconds.</summary>
    public float lastTime = Clock.Time;
    public Color color = color ?? Color.White;
    public readonly List<DebugObject> history = [];
    /// <summary>How far a view of the history is scrolled down.</summary>
    public float scroll;
    public bool open;

    /// <summary>The scene object of a sender that is a component or a scene object.</summary>
    public SceneObject? owner;
    public bool noMonobeh;

    private object? _value = value;

    public object? Value
    {
        get => _value;
        set
        {
            history.Insert(0, new DebugObject(_value, color) { lastTime = lastTime });
            if (history.Count > Console.HistoryCapacity)
            {
                history.RemoveRange(Console.HistoryCapacity, history.Count - Console.HistoryCapacity);
            }

            (_value, lastTime) = (value, Clock.Time);
        }
    }

    internal Dictionary<string, DebugObject> Entries => (Dictionary<string, DebugObject>)_value!;

    /// <summary>Drops one of a sender's named entries.</summary>
    public void RemoveEntry(string name) => (_value as Dictionary<string, DebugObject>)?.Remove(name);
}
