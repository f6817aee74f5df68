namespace Morvanti.MVVM;

/// <summary>Lets some buttons answer while a member is true, and others while it is false.</summary>
public sealed class EnableBinder() : ValueBinder("bool")
{
    public readonly List<Button> enableOnTrue = [];
    public readonly List<Button> disableOnTrue = [];

    protected override void OnUpdateValue(object value)
    {
        bool on = (bool)value;
        enableOnTrue.ForEach(button => button.Interactable = on);
        disableOnTrue.ForEach(button => button.Interactable = !on);
    }
}
