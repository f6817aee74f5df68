/*
 * Binds the controls of a shop row to one ShopItemData, and passes taps on to callbacks or into
 * the player's saved choice. SetUp must come first, since Init finds the children through
 * transform. Init then wires the events and shows the data through SetData. Later changes belong
 * in SetData or UpdateUI, because another Init on the same row would add the handlers again.
 */
namespace Brightfall.Game;

/// <summary>Shows one pet or candy on a row of the shop, and stores it as the player's choice when it is tapped.</summary>
public class ShopItem
{
    public SceneObject transform = null!;
    public Action<ShopItemData, ShopItem>? OnClickAction;
    public Action<ShopItemData, ShopItem>? OnAdsUnlockClickAction;

    private Image img_pet = null!;
    private Button btn_buyByMoney = null!;
    private Button btn_AdsUnLock = null!;
    private Label lb_petName = null!;
    private Label lb_price = null!;
    private Toggle toggle = null!;
    private SceneObject st_locked = null!;
    private SceneObject st_selected = null!;
    private ShopItemData myData = null!;
    /// <summary>
    /// The selection state last handled by OnToggled or preset by SetIsOn, which keeps repeated and
    /// preset selections out of analytics.
    /// </summary>
    private bool myCurSelectStatus;

    private bool IsLocked => myData.status != ShopItemData.Free;

    /// <summary>Null when the table names a picture that the game doesn't have.</summary>
    public static Sprite? PictureOf(ShopItemData item) =>
        YResourceManager.Load<Sprite>((item.type == ShopItemData.Candy ? "CandySprites/" : "PetSprites/") + item.image);

    public void SetUp(SceneObject row) => transform = row;

    public virtual void Init(ShopItemData data)
    {
        img_pet = Child("pet").Require<Image>();
        btn_buyByMoney = Child("btn_buy").Require<Button>();
        btn_AdsUnLock = Child("btn_Ads").Require<Button>();
        lb_petName = Child("lbName").Require<Label>();
        lb_price = Child("btn_buy/Text").Require<Label>();
        st_locked = Child("status_locked");
        st_selected = Child("status_selected");
        btn_buyByMoney.Clicked += OnBuyItem;
        btn_AdsUnLock.Clicked += OnAdsClick;
        toggle = transform.Require<Toggle>();
        toggle.Group = transform.Parent!.Require<ToggleGroup>();
        toggle.Changed += OnToggled;
        SetData(data);
    }

    public void SetData(ShopItemData data)
    {
        myData = data;
        UpdateUI();
    }

    public virtual void UpdateUI()
    {
        img_pet.Sprite = PictureOf(myData);
        lb_petName.Text = myData.name;
        lb_price.Text = Numbers.Format(myData.price);
        st_locked.SetActive(IsLocked);
        // The lock comes from status but the button from state, so a locked item that is neither
        // ForVideo nor ForDiamonds shows no button.
        btn_AdsUnLock.Owner.SetActive(IsLocked && myData.state == ShopItemData.ForVideo);
        btn_buyByMoney.Owner.SetActive(IsLocked && myData.state == ShopItemData.ForDiamonds);
        toggle.Interactable = !IsLocked;
    }

    /// <summary>Marks the row as the standing choice, which is no news to analytics.</summary>
    public void SetIsOn()
    {
        // Must precede the toggle, or OnToggled would take this for a new selection and send the
        // event; it still stores the choice.
        myCurSelectStatus = true;
        toggle.IsOn = true;
    }

    public void OnBuyItem() => OnClickAction?.Invoke(myData, this);

    public void OnAdsClick()
    {
        // The refresh that follows shows only what the handler changed before returning; an unlock
        // that completes later needs its own UpdateUI.
        OnAdsUnlockClickAction?.Invoke(myData, this);
        UpdateUI();
    }

    public void EventSelect() => SongEvents.SendPlain(TrackingName.Shop_Select, ("id", myData.ID));

    private SceneObject Child(string path) =>
        transform.Find(path) ?? throw new InvalidOperationException($"The shop's row has no \"{path}\".");

    private void OnToggled(bool isOn)
    {
        // A locked row leaves the mark, the analytics and the saved choice untouched.
        if (IsLocked)
        {
            return;
        }

        st_selected.SetActive(isOn);
        if (isOn && !myCurSelectStatus)
        {
            EventSelect();
        }

        myCurSelectStatus = isOn;
        // Switching off saves nothing; the row switched on overwrites the saved ID for its own
        // type.
        if (isOn && myData.type == ShopItemData.Pet)
        {
            PlayerDataService.Instance.SetCurPetID(myData.ID);
        }
        else if (isOn && myData.type == ShopItemData.Candy)
        {
            PlayerDataService.Instance.SetCurCandyID(myData.ID);
        }
    }
}
