namespace Morvanti.MVVM;

/// <summary>An observable list as the binders see it, whatever its items are. Events follow the change.</summary>
public interface IObservaleCollection
{
    event Action<object?> OnAddObject;

    event Action<object?> OnRemoveObject;

    event Action<int> OnRemoveAt;

    event Action<int, object?> OnInsertObject;

    event Action OnClearObjects;

    event Action<int, object?> OnChangeObject;

    int Count { get; }

    int IndexOf(object? item);
}
