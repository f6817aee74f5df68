/*
 * Builds the shop's rows once, each on the page for its item's type, and carries out both ways to
 * unlock: paying diamonds or watching a video. The rows call ClickBuyPet or ClickAdsUnlockPet, and
 * both ways end in Unlock, which records the ownership and gives the row its new status. An
 * attempt without enough diamonds or without a video ends in a popup instead.
 */
using System.Globalization;

namespace Brightfall.Game;

/// <summary>The map's shop, with a page of pets and a page of candies to unlock and to choose from.</summary>
public sealed class PetCollectionPanel : Component
{
    public readonly List<ShopItem> allItems = [];
    public SceneObject toggleParent = null!;

    /// <summary>Holds a page for each type of item, in the order of the types.</summary>
    public SceneObject contentParent = null!;

    public Template shopItemSrc = null!;
    public PopupPanel popupPanel = null!;
    public MapNodes mapnodes = null!;

    private readonly TabHelper tabHelper = new();
    private SceneObject?[] ItemHolder = [];
    private bool isInited;

    private static PlayerDataService Player => PlayerDataService.Instance;

    public static void EventOpen() => SongEvents.SendPlain(TrackingName.Shop_Open);

    public void InitShopData()
    {
        if (isInited)
        {
            return;
        }

        // An item's type is its index in this list, so type 0 goes to the first page; a page
        // without this path leaves a null.
        ItemHolder = [.. contentParent.Children.Select(page => page.Find("Scroll View/Viewport/Content"))];
        var (petId, candyId) = (Player.GetCurPetID(), Player.GetCurCandyID());
        foreach (var data in GameManager.Instance.ShopItemData)
        {
            // CreateItem runs for each item as the first half of the condition; the ID test then
            // picks the pet and the candy in use.
            if (CreateItem(data) is { } row && (data.ID == petId || data.ID == candyId))
            {
                row.SetIsOn();
            }
        }

        isInited = true;
    }

    public void ClickBuyPet(ShopItemData data, ShopItem row)
    {
        var profile = Player.GetPlayerData();
        // A balance equal to the price is enough and leaves 0.
        if (profile.Ruby < data.price)
        {
            Log.Error("not enough diamond");
            ShowPopup("You don't have enough Diamond");
            return;
        }

        // The price and the item reach the file in one write, so that a crash cannot part them.
        profile.Ruby -= data.price;
        Unlock(data, row);
        mapnodes.RefreshDiamondNum();
    }

    public void ClickAdsUnlockPet(ShopItemData data, ShopItem row)
    {
        // No helper and no video ready both fail the pattern and get the same message.
        if (AdHelper.Instance is not { IsRewardVideoAvailable: true })
        {
            ShowNoVideo();
            return;
        }

        AnalyticService.Instance.CurrentPlacement = TrackingVal.shop_reward;
        SongEvents.SendPlain(
            TrackingName.VideoAds_Click,
            (TrackingParams.ads_placement, TrackingVal.shop_reward),
            (TrackingParams.online, Network.IsReachable));
        // Unlock is handed over as a callback, so the item stays locked until the ads manager
        // calls it.
        AdsManager.Instance.ShowRewardVideoAds(RewardType.Ruby, () => Unlock(data, row), ShowNoVideo);
    }

    public void ShowPopup(string format, params object[] values) =>
        popupPanel.ShowPopup(string.Format(CultureInfo.InvariantCulture, format, values));

    protected override void OnStart()
    {
        tabHelper.Init(toggleParent, contentParent);
        InitShopData();
    }

    private static void Unlock(ShopItemData data, ShopItem row)
    {
        Player.AddItemOwned(data.ID);
        data.status = ShopItemData.Free;
        row.SetData(data);
        SongEvents.SendPlain(TrackingName.Shop_Unlock, ("id", data.ID));
    }

    private void ShowNoVideo() => ShowPopup(MapNodes.NoVideoMessage);

    private ShopItem? CreateItem(ShopItemData data)
    {
        // A type below 0 or past the last page also gives null, so the item is left out with a
        // warning and the rest still get their rows.
        if (ItemHolder.ElementAtOrDefault(data.type) is not { } holder)
        {
            Log.Warning($"The shop has no page for item {data.ID}, of type {data.type}");
            return null;
        }

        // Ownership wins over the item's own state.
        data.status = Player.IsItemOwned(data.ID) ? ShopItemData.Free : data.state;
        var row = new ShopItem { OnClickAction = ClickBuyPet, OnAdsUnlockClickAction = ClickAdsUnlockPet };
        row.SetUp(shopItemSrc.Instantiate(holder));
        row.Init(data);
        allItems.Add(row);
        return row;
    }
}
