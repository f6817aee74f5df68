namespace Brightfall.Engine.UI;

/// <summary>A button that shows its object's name and holds a click until it is asked.</summary>
internal sealed class GuiButton : GuiItem
{
    private readonly Button button = new();
    private Box ground = null!;
    private bool clicked;

    public override void Build()
    {
        ground = AddGround(Skin.Button);
        Paint(Owner.Add(new Label { Text = Owner.Name, Style = Skin.Text, Color = Skin.Ink }));
        Owner.Add(button).Clicked += () => clicked = true;
    }

    public bool TakeClick()
    {
        ground.Fill = button.IsPressed ? Skin.Well : Color.Lerp(Skin.Button, Skin.Ink, button.IsHovered ? 0.15f : 0);
        bool wasClicked = clicked;
        clicked = false;
        return wasClicked;
    }
}
