namespace Brightfall.Engine.UI;

/// <summary>A panel with a surface of its own, which notes how far it is dragged.</summary>
internal sealed class GuiWindow : GuiItem
{
    private Vector2 dragged;

    public Gui Inside { get; private set; } = null!;

    public override void Build()
    {
        AddGround(Skin.Window);
        Owner.Add<PointerRelay>().Dragged += pointer => dragged += pointer.Delta / Owner.LossyScale.XY();
        Inside = new Gui(Owner, Skin, Surface);
    }

    /// <summary>The way dragged since the last call, y up.</summary>
    public Vector2 TakeDrag()
    {
        var way = dragged;
        dragged = default;
        return way;
    }
}
