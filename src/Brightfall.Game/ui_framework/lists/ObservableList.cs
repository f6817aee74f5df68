/*
 * Wraps a plain list and raises one event for each change, which is how binders such as
 * CollectionBinder keep their copies in step. Each mutator changes the list first and raises its
 * event afterwards, so a handler that reads the list sees the new state. The range methods go
 * through the single-item ones and so raise one event per item.
 */
using System.Collections;

namespace Morvanti.MVVM;

/// <summary>An ordered list that tells its subscribers of every change.</summary>
public sealed class ObservableList<T> : IObservaleCollection, IReadOnlyList<T>
{
    private readonly List<T> items = [];

    public ObservableList()
    {
    }

    public ObservableList(IEnumerable sequence) => AddRange(sequence);

    public event Action<object?>? OnAddObject;

    public event Action<object?>? OnRemoveObject;

    public event Action<int>? OnRemoveAt;

    public event Action<int, object?>? OnInsertObject;

    public event Action? OnClearObjects;

    public event Action<int, object?>? OnChangeObject;

    public int Count => items.Count;

    public T this[int index]
    {
        get => items[index];
        // Raises the event even when the new value equals the old one.
        set
        {
            items[index] = value;
            OnChangeObject?.Invoke(index, value);
        }
    }

    public void Add(T item)
    {
        items.Add(item);
        OnAddObject?.Invoke(item);
    }

    public void AddRange(IEnumerable sequence)
    {
        // The cast to T happens item by item, so a wrong type throws after the earlier items were
        // added and announced.
        foreach (T item in sequence)
        {
            Add(item);
        }
    }

    public void Insert(int index, T item)
    {
        items.Insert(index, item);
        OnInsertObject?.Invoke(index, item);
    }

    public void Remove(T item)
    {
        // Only the first equal item goes, and a miss raises no event.
        if (items.Remove(item))
        {
            OnRemoveObject?.Invoke(item);
        }
    }

    public void RemoveAt(int index)
    {
        items.RemoveAt(index);
        OnRemoveAt?.Invoke(index);
    }

    public void RemoveRange(IEnumerable sequence)
    {
        foreach (T item in sequence)
        {
            Remove(item);
        }
    }

    public void Clear()
    {
        items.Clear();
        OnClearObjects?.Invoke();
    }

    public bool Contains(T item) => items.Contains(item);

    public int IndexOf(object? item) => items.IndexOf((T)item!);

    public IEnumerator<T> GetEnumerator() => items.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
