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
        inside = new Gui(content.Owner, Skin, Surface);
    }

    public float Show(float offset, Action<Gui> content)
    {
        Open(ref offset);
        content(inside);
        Close();
        return agreed = view.Content.AnchoredPosition.Y;
    }

    /// <summary>An offset other than the one agreed last is the caller's own, and moves the content there.</summary>
    public Gui Open(ref float offset)
    {
        if (offset != agreed)
        {
            view.StopMovement();
            view.Content.AnchoredPosition = new Vector2(0, offset);
        }

        offset = agreed = view.Content.AnchoredPosition.Y;
        inside.Open();
        return inside;
    }

    public void Close()
    {
        inside.Close();
        view.Content.Size = new Vector2(Owner.Rect.Width, inside.Filled + EndMargin);
    }
}
