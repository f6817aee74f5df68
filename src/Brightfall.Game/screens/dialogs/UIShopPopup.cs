namespace Brightfall.Game;

/// <summary>A shop's shell: the player's balances over a page for each tab. Whoever opens it sets the values.</summary>
public sealed class UIShopPopup : UlvarDialog
{
    public List<Toggle> toggles = [];
    public List<ScrollView> scrollRects = [];
    public int CurrentToggle;

    public PlayerModelInfor? PlayerInfo { get; set => Publish(ref field, value); }

    public int Live { get; set => Publish(ref field, value); }

    public int Gold { get; set => Publish(ref field, value); }

    public int Diamond { get; set => Publish(ref field, value); }

    public void SwitchTap(int index)
    {
        CurrentToggle = index;
        for (int i = 0; i < toggles.Count; i++)
        {
            scrollRects[i].Owner.SetActive(i == index);
        }
    }
}
