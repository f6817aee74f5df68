namespace Brightfall.Game;

/// <summary>The table of pets and candies.</summary>
public sealed class ShopItemConfigData : GConfigDataTable<ShopItemData>
{
    /// <summary>After a load, the very same list as the records.</summary>
    public List<ShopItemData> shopItemList = [];

    public ShopItemData? GetShopItemDataById(int id) => FindRecordByIndex(nameof(ShopItemData.ID), id);

    public ShopItemData? GetShopItemData(int id) => shopItemList.Find(item => item.ID == id);

    public bool LoadAllShopItem()
    {
        shopItemList = records;
        return true;
    }

    public void Init(string text)
    {
        AppendConfigFromData(text);
        LoadAllShopItem();
    }

    protected override void OnDataLoaded()
    {
        RebuildIndexField<int>(nameof(ShopItemData.ID));
        LoadAllShopItem();
    }
}

/// <summary>One pet or candy.</summary>
public sealed class ShopItemData
{
    public const int Pet = 0;
    public const int Candy = 1;

    public const int Free = 0;
    public const int ForDiamonds = 1;
    public const int ForVideo = 2;

    public int ID;
    public string name = "";

    /// <summary>A picture under "CandySprites/" or "PetSprites/".</summary>
    public string image = "";

    /// <summary><see cref="Pet"/> or <see cref="Candy"/>, and the page of the shop that lists it.</summary>
    public int type;

    /// <summary>In diamonds.</summary>
    public int price;

    /// <summary>How the item is had: <see cref="Free"/>, <see cref="ForDiamonds"/> or <see cref="ForVideo"/>.</summary>
    public int state;
    public string otherdata = "";

    /// <summary>Set by the pet panel: 0 is usable, anything else locked.</summary>
    [NoColumn] public int status;
}
