using System.Runtime.CompilerServices;

namespace Morvanti.MVVM;

/// <summary>Publishes its members to whoever has subscribed to them by name.</summary>
public interface IObservable
{
    /// <summary>Announces the change that a setter has just stored.</summary>
    void OnPropertyChanged([CallerMemberName] string propertyName = "");

    /// <summary>Runs the actions under a whole key: "set_" and the member's name.</summary>
    void NotifyPropertyChanged(string propertyName, object? value);

    void SubscribeAction(string propertyName, Action<object?> updateAction);

    void UnSubscribeAction(string propertyName, Action<object?> updateAction);

    /// <summary>Writes a property, if something has subscribed to it.</summary>
    void SetValue(string propertyName, object? value);
}
