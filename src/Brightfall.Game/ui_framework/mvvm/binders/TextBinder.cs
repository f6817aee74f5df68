namespace Morvanti.MVVM;

/// <summary>Shows a member in the label of its object, and may colour it by another.</summary>
public sealed class TextBinder : TextValueBinder
{
    public readonly BindingField textColor = new("Color", nullable: true);

    protected override void Bind()
    {
        base.Bind();
        FollowColor(textColor, Label);
    }

    protected override void OnUpdateText(object value) => Label.Text = TextOf(value, Format);
}
