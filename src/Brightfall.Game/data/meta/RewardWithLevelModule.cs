/*
 * Shows a level's gift as locked, ready or claimed, and pays it out, after a video when watchAd is
 * set. Each UserDataChanged message leads to UpdateLevel, which takes the state from
 * PlayerDataService and redraws the row through UpdateUIWithStateReward. A press goes through
 * ClaimBtnTap to Claim, either directly or by way of a ClaimLevelReward message that the video's
 * callback announces.
 */
namespace Brightfall.Game;

/// <summary>The row of a gift that can be opened once the player has reached its level.</summary>
public sealed class RewardWithLevelModule : UlvarModule<RewardWithLevelModel>
{
    private const int GiftIndex = 1;

    public SceneObject openObj = null!;
    public SceneObject tipsLocksObj = null!;
    public SceneObject txtOpen = null!;
    public SceneObject txtOpenWithAds = null!;
    public SceneObject? notifiObj;

    /// <summary>The gift closed, and opened.</summary>
    public Sprite[] stateGift = [];

    /// <summary>What is dimmed once the reward is claimed. The second is the image of the gift.</summary>
    public List<Visual> opacity = [];

    public Label commandText = null!;
    public bool watchAd = true;

    public static void TrackingVideoAdsClick() => VideoEvents.Clicked(TrackingVal.adsRewardLevelUp);

    public void UpdateLevel(Message message)
    {
        var state = PlayerDataService.Instance.GetStateLevelReward(DataInstance.Level);
        DataInstance.Status = (int)state;
        UpdateUIWithStateReward(state);
    }

    /// <summary>
    /// Needs two sprites in stateGift and an Image as the second entry of opacity; with fewer
    /// entries or another kind of visual this throws before any text is set.
    /// </summary>
    public void UpdateUIWithStateReward(RewardLevelState state)
    {
        ((Image)opacity[GiftIndex]).Sprite = stateGift[state == RewardLevelState.Claimed ? 1 : 0];
        switch (state)
        {
            case RewardLevelState.Claimed:
                Show("Claimed", alpha: 0.7f, canOpen: false);
                notifiObj?.SetActive(false);
                break;
            case RewardLevelState.Unlock:
                Show("Tap \"Open\" to Claim rewards", alpha: 1, canOpen: true);
                ShowButton();
                notifiObj?.SetActive(true);
                break;
            case RewardLevelState.Lock:
                Show($"Reach level {DataInstance.Level} to unlock", alpha: 1, canOpen: false);
                break;
        }
    }

    public void ApplyBG(float a) => opacity.ForEach(visual => visual.SetAlpha(a));

    /// <summary>
    /// UpdateUIWithStateReward calls this for the Unlock state alone, so a later change of watchAd
    /// shows only after another call.
    /// </summary>
    public void ShowButton()
    {
        txtOpen.SetActive(!watchAd);
        txtOpenWithAds.SetActive(watchAd);
    }

    public void ClaimBtnTap()
    {
        // Kept in a local because DataInstance may be another reward by the time the video ends;
        // the callbacks then still pay the one that was pressed.
        var reward = DataInstance;
        if (reward.Status != (int)RewardLevelState.Unlock)
        {
            AudioEffectManager.Instance.PlayClickBtn();
            return;
        }

        AudioEffectManager.Instance.PlayOpenChestTap();
        if (!watchAd)
        {
            Claim(reward);
            return;
        }

        TrackingVideoAdsClick();
        AdsManager.Instance.ShowRewardVideoAds(RewardType.MultiplyRewards, () =>
        {
            // Subscribing only inside the callback means that a video whose callback doesn't run
            // leaves no handler behind. The handler removes itself before it claims, so a later
            // ClaimLevelReward message doesn't pay this press again.
            MessageBus.Instance.Subscribe(MessageBusType.ClaimLevelReward, OnClaimLevelReward);
            MessageBus.Annouce(new Message(MessageBusType.ClaimLevelReward));
        });

        void OnClaimLevelReward(Message message)
        {
            MessageBus.Instance.Unsubscribe(MessageBusType.ClaimLevelReward, OnClaimLevelReward);
            Claim(reward);
        }
    }

    protected override void OnStart() => MessageBus.Instance.Subscribe(MessageBusType.UserDataChanged, UpdateLevel);

    /// <summary>
    /// The bus may already be gone when the row is destroyed, hence the null check that OnStart
    /// does without.
    /// </summary>
    protected override void OnDestroy() => MessageBus.Instance?.Unsubscribe(MessageBusType.UserDataChanged, UpdateLevel);

    private void Show(string hint, float alpha, bool canOpen)
    {
        commandText.Text = hint;
        tipsLocksObj.SetActive(true);
        openObj.SetActive(canOpen);
        ApplyBG(alpha);
    }

    // By the time it is paid, the list may have put this row away or given it another reward.
    private void Claim(RewardWithLevelModel reward)
    {
        if (reward == DataInstance)
        {
            openObj.SetActive(false);
        }

        var player = PlayerDataService.Instance;
        player.CallAfter(0.1f, () =>
        {
            // The state is read again after the delay, so a reward that has left Unlock in the
            // meantime is not paid, though its model still ends as Claimed.
            if (player.GetStateLevelReward(reward.Level) == RewardLevelState.Unlock)
            {
                player.AddLevelRewardForUser(GameManager.Instance.Config_Level_Reward.GetLevelRewardByLevel(reward.Level));
            }

            reward.Status = (int)RewardLevelState.Claimed;
        });
    }
}
