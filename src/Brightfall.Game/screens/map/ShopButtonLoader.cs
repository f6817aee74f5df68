namespace Brightfall.Game;

/// <summary>Shows on the shop's button the next item to unlock, or the player's pet when none is left.</summary>
public sealed class ShopButtonLoader : Component
{
    /// <summary>The one figure that is built to a scale of its own.</summary>
    public const string LargeFigure = "Gobbler";

    private const string FigureName = "item";

    public static float ScaleOf(string figure) => figure == LargeFigure ? 0.007f : 0.3f;

    public void RefreshPreviewItem()
    {
        var sp = Owner.Require<Image>();
        Owner.Find(FigureName)?.DestroyNow();

        var (player, shop) = (PlayerDataService.Instance, GameManager.Instance.ShopItemData);
        var item = shop.FirstOrDefault(each => each.state != ShopItemData.Free && !player.IsItemOwned(each.ID))
            ?? shop.GetShopItemDataById(player.GetCurPetID());
        sp.Enabled = item?.type == ShopItemData.Candy;
        if (item?.type == ShopItemData.Candy)
        {
            sp.Sprite = ShopItem.PictureOf(item);
        }
        else if (item?.type == ShopItemData.Pet
            && YResourceManager.Load<Template>($"PetsShop/{item.image}") is { } template)
        {
            var figure = template.Instantiate(Owner);
            figure.Name = FigureName;
            figure.LocalScale = new Vector2(ScaleOf(item.image)).WithZ(1);
            figure.LocalPosition = item.image == LargeFigure ? new Vector3(0, -0.85f, 1) : Vector3.Zero;
        }
    }
}
