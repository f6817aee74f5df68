namespace Brightfall.Engine.UI;

/// <summary>A scroll view whose content is a surface as high as what it was filled with.</summary>
internal sealed class GuiScrollArea : GuiItem
{
    private const float EndMargin = 8;

    private ScrollView view = null!;
    private Gui inside = null!;
    private float agreed;

    public override void Build()
    {
        Owner.Add<ClipMask>();
        var content = Owner.AddChild("Content").Rect.Pin(Anchor.TopLeft, default, Owner.Rect.Size);
        view = Owner.Add(new ScrollView { Content = content });
        inside = new Gui(content.Owner, Skin);
    }

    public float Show(float offset, Action<Gui> content)
    {
        if (offset != agreed)
        {
            view.StopMovement();
            view.Content.AnchoredPosition = new Vector2(0, offset);
        }

        inside.Describe(content);
        view.Content.Size = new Vector2(Owner.Rect.Width, inside.Filled + EndMargin);
        return agreed = view.Content.AnchoredPosition.Y;
    }
}
