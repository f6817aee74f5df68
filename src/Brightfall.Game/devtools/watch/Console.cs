using System.Globalization;

namespace PyneStudio.Console;

/// <summary>Values that code watches while the game runs, kept by the object that sends them and by description.</summary>
public static class Console
{
    public const int Capacity = 128;
    public const int HistoryCapacity = 128;

    public static readonly Dictionary<object, DebugObject> entries = [];

    /// <summary>Numbers the values that a sender logs without a description.</summary>
    public static int uniqueID;

    public static void Log(object sender, string description, object? value) => Log(sender, description, value, Color.White);

    public static void Log(object sender, string description, object? value, Color color)
    {
        if (value is null)
        {
            return;
        }

        if (entries.TryGetValue(sender, out var known))
        {
            description = description.Length > 0 ? description : "#" + uniqueID++.ToString(CultureInfo.InvariantCulture);
            if (known.Entries.TryGetValue(description, out var entry))
            {
                entry.Value = value;
            }
            else
            {
                known.Entries.Add(description, new DebugObject(value, color));
            }

            (known.color, known.lastTime) = (color, Clock.Time);
            return;
        }

        var owner = sender switch
        {
            Component component => component.Owner,
            SceneObject item => item,
            _ => null,
        };
        var named = new Dictionary<string, DebugObject> { [description] = new DebugObject(value, color) };
        entries.Add(sender, new DebugObject(named, color) { owner = owner, noMonobeh = owner is null });

        // The newest sender is the last in the map's order, so those already watched stay.
        if (entries.Count > Capacity)
        {
            entries.Remove(entries.Keys.Last());
        }
    }

    public static void ClearAll() => entries.Clear();
}
