namespace Morvanti.MVVM;

/// <summary>Writes what is typed into the text field of its object to the view-model; never the other way.</summary>
public sealed class InputFieldBinder : BinderBase
{
    public readonly BindingField textValue = new("Text");

    private TextField? input;
    private string oldText = "";

    public override void Init(bool forceInit)
    {
        if (CheckInit(forceInit))
        {
            input = Owner.Require<TextField>();

            // Only a member that has a subscriber can be written.
            SubscribeOnChangedEvent(textValue, static _ => { });
        }
    }

    /// <summary>Puts the last text that was written back into the field.</summary>
    public void EndEdit() => input?.Text = oldText;

    protected override void OnUpdate()
    {
        if (input is not null && input.Text != oldText)
        {
            input.Text = oldText = input.Text.Replace("\t", "", StringComparison.Ordinal);
            SetValue(textValue.member, oldText);
        }
    }
}
