using System.Reflection;
using System.Runtime.CompilerServices;

namespace Morvanti.MVVM;

/// <summary>The state of a screen, dialog or row, which it publishes to binders without knowing what they show.</summary>
public class ViewModelBehaviour : Component, IObservable
{
    private readonly Subscriptions subscriptions;
    private readonly List<(string Key, MemberInfo Member)> notifyableMembers = [];

    public ViewModelBehaviour() => subscriptions = new Subscriptions(this);

    public UiRect Recttransform => Owner.Rect;

    public SceneObject Transform => Owner;

    public void OnPropertyChanged([CallerMemberName] string propertyName = "")
    {
        string key = Subscriptions.KeyOf(propertyName);
        if (subscriptions.PropertyUnder(key) is { } property)
        {
            NotifyPropertyChanged(key, property.GetValue(this));
        }
    }

    public virtual void NotifyPropertyChanged(string propertyName, object? value) => subscriptions.Run(propertyName, value);

    public void SubscribeAction(string propertyName, Action<object?> updateAction) =>
        subscriptions.Add(propertyName, updateAction);

    public void UnSubscribeAction(string propertyName, Action<object?> updateAction) =>
        subscriptions.Remove(propertyName, updateAction);

    public void SetValue(string propertyName, object? value) => subscriptions.Write(propertyName, value);

    /// <summary>Notes the fields and properties of a model's class for <see cref="NotifyModelChange"/>.</summary>
    public void SubcriptObjectAction(object obj) => notifyableMembers.AddRange(
        ReflectUtils.MembersOf(obj.GetType(), MemberTypes.Field, MemberTypes.Property)
            .Select(member => (Subscriptions.KeyOf(member.Name), member)));

    /// <summary>Publishes every member of a model.</summary>
    public void NotifyModelChange(object? obj)
    {
        foreach (var (key, member) in notifyableMembers)
        {
            // A view-model may hold models of several classes, each through a context of its own.
            if (subscriptions.Has(key) && member.DeclaringType!.IsInstanceOfType(obj))
            {
                NotifyPropertyChanged(key, member.ReadFrom(obj));
            }
        }
    }

    /// <summary>The first subscribed property that holds the model now.</summary>
    public PropertyInfo? IsBindingTo(object modelInstance) => subscriptions.PropertyHolding(modelInstance);

    /// <summary>A whole setter: <c>public int Gold { get; set => Publish(ref field, value); }</c>.</summary>
    protected void Publish<T>(ref T storage, T value, [CallerMemberName] string propertyName = "")
    {
        storage = value;
        OnPropertyChanged(propertyName);
    }
}
