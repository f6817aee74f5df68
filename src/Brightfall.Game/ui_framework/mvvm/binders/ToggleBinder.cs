namespace Morvanti.MVVM;

/// <summary>Switches the toggle of its object.</summary>
public sealed class ToggleBinder() : ValueBinder("bool")
{
    protected override void OnUpdateValue(object value) => Owner.Require<Toggle>().IsOn = (bool)value;
}
