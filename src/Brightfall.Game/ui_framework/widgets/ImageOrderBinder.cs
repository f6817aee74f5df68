namespace Brightfall.Game;

/// <summary>Shows the sprite of a list that a member numbers.</summary>
public sealed class ImageOrderBinder : BinderBase
{
    public readonly BindingField Order = new("Int");
    public readonly List<Sprite> ListSprite = [];

    /// <summary>The image on its own object unless set.</summary>
    public Image? Image;

    /// <summary>For a number outside the list. Without one the image keeps its sprite.</summary>
    public Sprite? DefaultSprite;

    public int PlusValue;

    public override void Init(bool forceInit)
    {
        if (CheckInit(forceInit))
        {
            Follow(Order, OnUpdateTextOrder);
        }
    }

    private void OnUpdateTextOrder(object value)
    {
        Image ??= Owner.Require<Image>();
        Image.Sprite = ListSprite.ElementAtOrDefault(IntOf(value) + PlusValue) ?? DefaultSprite ?? Image.Sprite;
    }
}
