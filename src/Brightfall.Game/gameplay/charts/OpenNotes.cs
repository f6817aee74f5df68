namespace Brightfall.Game;

/// <summary>Pairs the ends of notes with their beginnings: on one key, the last to begin is the first to end.</summary>
internal sealed class OpenNotes<T>
{
    private readonly Dictionary<int, Stack<T>> byKey = [];

    public void Begin(int key, T note)
    {
        if (!byKey.TryGetValue(key, out Stack<T>? notes))
        {
            byKey[key] = notes = new Stack<T>();
        }

        notes.Push(note);
    }

    /// <exception cref="InvalidDataException">No note is open on that key.</exception>
    public T End(int key) =>
        byKey.TryGetValue(key, out Stack<T>? notes) && notes.Count > 0
            ? notes.Pop()
            : throw new InvalidDataException($"Note {key} ends without having begun.");
}
