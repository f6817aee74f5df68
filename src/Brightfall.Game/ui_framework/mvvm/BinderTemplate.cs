namespace Morvanti.MVVM;

/// <summary>The least that a binder needs: the starting point for a new one.</summary>
public sealed class BinderTemplate : BinderBase
{
    public readonly BindingField yourValue = new("Text");

    public override void Init(bool forceInit)
    {
        if (CheckInit(forceInit))
        {
            Follow(yourValue, OnUpdateValue);
        }
    }

    private void OnUpdateValue(object value) { }
}
