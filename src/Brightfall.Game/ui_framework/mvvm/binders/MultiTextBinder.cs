namespace Morvanti.MVVM;

/// <summary>Shows, in the label of its object, whichever of several members was published last.</summary>
public sealed class MultiTextBinder : BinderBase
{
    public readonly List<BindingField> textValue = [];
    public string Format = "";

    public override void Init(bool forceInit)
    {
        if (CheckInit(forceInit))
        {
            textValue.ForEach(field => Follow(field, OnUpdateText));
        }
    }

    private void OnUpdateText(object value) => Owner.Require<Label>().Text = TextOf(value, Format);
}
