namespace Brightfall.Engine.UI;

/// <summary>The lasting object behind one call to a <see cref="Gui"/>.</summary>
internal abstract class GuiItem
{
    public SceneObject Owner { get; init; } = null!;

    public GuiSkin Skin { get; init; } = null!;

    public abstract void Build();

    public void Place(GuiRect area) =>
        Owner.Rect.Pin(Anchor.TopLeft, new Vector2(area.X, -area.Y), new Vector2(area.Width, area.Height));

    protected Box AddGround(Color fill) => Owner.Add(
        new Box { Fill = fill, Radius = Skin.Radius, Outline = Skin.Outline, OutlineWidth = 1, BlocksPointer = true });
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
