namespace Morvanti.MVVM;

/// <summary>A binder with one slot, whose handler has nothing to do for a null value.</summary>
public abstract class ValueBinder(string label) : BinderBase
{
    public readonly BindingField Value = new(label);

    public override void Init(bool forceInit)
    {
        if (CheckInit(forceInit))
        {
            Follow(Value, OnUpdateValue);
        }
    }

    protected abstract void OnUpdateValue(object value);
}
