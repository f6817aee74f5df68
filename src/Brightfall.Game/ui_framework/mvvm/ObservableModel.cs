using System.Runtime.CompilerServices;

namespace Morvanti.MVVM;

/// <summary>Plain data whose every change sends all its members again to the view-models that hold it.</summary>
public class ObservableModel : IObservable
{
    private Subscriptions? subscriptions;

    private Subscriptions Subscriptions => subscriptions ??= new Subscriptions(this);

    public static T New<T>()
        where T : ObservableModel, new() => new();

    /// <summary>A new model that shares the subscriptions of <paramref name="instance"/>, later ones included.</summary>
    public static T New<T>(ObservableModel instance)
        where T : ObservableModel, new()
    {
        var model = new T();
        model.subscriptions = instance.Subscriptions.SharedWith(model);
        return model;
    }

    public void OnPropertyChanged([CallerMemberName] string propertyName = "") => DataContext.NotifyObjectChange(this);

    public virtual void NotifyPropertyChanged(string propertyName, object? value)
    {
        if (!Subscriptions.Has(propertyName))
        {
            KeshLogger.LogFormatWarning(BindingDefine.NO_BINDER_REGISTERED, propertyName);
        }

        Subscriptions.Run(propertyName, value);
    }

    public void SubscribeAction(string propertyName, Action<object?> updateAction) =>
        Subscriptions.Add(propertyName, updateAction);

    public void UnSubscribeAction(string propertyName, Action<object?> updateAction) =>
        Subscriptions.Remove(propertyName, updateAction);

    public void SetValue(string propertyName, object? value) => Subscriptions.Write(propertyName, value);

    /// <summary>A whole setter: <c>public int Gold { get; set => Publish(ref field, value); }</c>.</summary>
    protected void Publish<T>(ref T storage, T value, [CallerMemberName] string propertyName = "")
    {
        storage = value;
        OnPropertyChanged(propertyName);
    }
}
