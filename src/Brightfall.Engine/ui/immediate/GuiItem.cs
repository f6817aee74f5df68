namespace Brightfall.Engine.UI;

/// <summary>The lasting object behind one call to a <see cref="Gui"/>.</summary>
internal abstract class GuiItem
{
    /// <summary>What <see cref="Gui.Color"/> tints, with the colour each has untinted.</summary>
    private readonly List<(Visual Visual, Color Color)> painted = [];

    public SceneObject Owner { get; init; } = null!;

    public GuiSkin Skin { get; init; } = null!;

    /// <summary>The surface that asks for it.</summary>
    public Gui Surface { get; init; } = null!;

    public GuiRect Area { get; private set; }

    public abstract void Build();

    public void Place(GuiRect area)
    {
        Area = area;
        Owner.Rect.Pin(Anchor.TopLeft, new Vector2(area.X, -area.Y), new Vector2(area.Width, area.Height));
    }

    /// <summary>y down, as in a <see cref="GuiRect"/>.</summary>
    public void Move(Vector2 by) => Place(Area with { X = Area.X + by.X, Y = Area.Y + by.Y });

    public void Tint(Color tint)
    {
        foreach (var (visual, color) in painted)
        {
            visual.Color = color * tint;
        }
    }

    public virtual void Enable(bool enabled)
    {
        foreach (var component in Owner.Components)
        {
            if (component is Control control)
            {
                control.Interactable = enabled;
            }
        }
    }

    protected T Paint<T>(T visual)
        where T : Visual
    {
        painted.Add((visual, visual.Color));
        return visual;
    }

    protected Box AddGround(Color fill) => Paint(Owner.Add(
        new Box { Fill = fill, Radius = Skin.Radius, Outline = Skin.Outline, OutlineWidth = 1, BlocksPointer = true }));
}

/// <summary>An empty box.</summary>
internal sealed class GuiFrame : GuiItem
{
    public override void Build() => AddGround(Skin.Well);
}

/// <summary>A text.</summary>
internal sealed class GuiLabel : GuiItem
{
    public Label Label { get; } = new();

    public override void Build() => Owner.Add(Label);
}
