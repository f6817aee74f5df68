namespace Brightfall.Game;

/// <summary>Shows whether a day's reward is still to come, can be claimed, or has been.</summary>
public sealed class DailyRewardStatusBinder() : ValueBinder("int")
{
    public Visual dayImage = null!;
    public Button claimBtn = null!;

    /// <summary>The colour of the claim button while it can be pressed.</summary>
    public Visual claimGradient = null!;

    public SceneObject claimedIcon = null!;
    public SceneObject? premium;

    protected override void OnUpdateValue(object value)
    {
        var status = (DailyRewardStatus)IntOf(value);
        if (!Enum.IsDefined(status))
        {
            return;
        }

        bool claimed = status == DailyRewardStatus.CLAIMED;
        bool claimable = status == DailyRewardStatus.CLAIMABLE;
        dayImage.SetAlpha(claimed ? 0.35f : 1);
        claimBtn.Owner.SetActive(!claimed);
        claimedIcon.SetActive(claimed);
        premium?.SetActive(claimable);
        if (!claimed)
        {
            claimBtn.Interactable = claimGradient.Enabled = claimable;
        }
    }
}
