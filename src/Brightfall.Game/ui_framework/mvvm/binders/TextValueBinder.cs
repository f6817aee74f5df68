namespace Morvanti.MVVM;

/// <summary>A binder that makes a text of one member.</summary>
public abstract class TextValueBinder(string label = "Text") : BinderBase
{
    public readonly BindingField textValue = new(label);

    /// <summary>A pattern with <c>{0}</c> for the value, or empty.</summary>
    public string Format = "";

    protected Label Label => Owner.Require<Label>();

    public override void Init(bool forceInit)
    {
        if (CheckInit(forceInit))
        {
            Bind();
        }
    }

    protected virtual void Bind() => Follow(textValue, OnUpdateText);

    protected abstract void OnUpdateText(object value);
}
