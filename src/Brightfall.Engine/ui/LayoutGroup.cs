namespace Brightfall.Engine.UI;

/// <summary>Places its object's active children, in their order, every frame. It takes over their anchors.</summary>
public abstract class LayoutGroup : Component
{
    private readonly List<UiRect> items = [];

    public Insets Padding { get; set; }

    /// <summary>Resizes the object, in the direction in which children are added, to hold just them.</summary>
    public bool FitsContent { get; set; }

    /// <summary>Lays out now, for code that measures before the frame ends.</summary>
    public void Apply()
    {
        items.Clear();
        for (int i = 0; i < Owner.Children.Count; i++)
        {
            if (Owner.Children[i] is { ActiveSelf: true } child)
            {
                child.Get<LayoutGroup>()?.Apply();
                items.Add(child.Rect);
            }
        }

        Arrange(items);
    }

    /// <summary>Puts a child's top left corner at a distance rightwards and downwards from its parent's.</summary>
    private protected static void Place(UiRect item, Vector2 corner, Vector2 size)
    {
        item.AnchorMin = item.AnchorMax = Anchor.TopLeft;
        item.Size = size;
        item.AnchoredPosition = new Vector2(corner.X, -corner.Y - size.Y) + item.Pivot * size;
    }

    private protected abstract void Arrange(List<UiRect> children);

    protected override void OnLateUpdate() => Apply();
}
