namespace Velbrook.Wrax;

public sealed partial class PlayerDataService
{
    /// <summary>A negative amount spends. The caller checks the balance.</summary>
    public void SetPlayerRubyPlus(int rubyPlus)
    {
        Profile.Ruby += rubyPlus;
        MarkAndSave();
    }

    /// <summary>Written with the next save.</summary>
    public void SetPlayerCoinPlus(int coinPlus)
    {
        Profile.Coin += coinPlus;
        Profile.NeedSave();
    }

    /// <summary>Adds experience and gives the levels gained, which are one at most.</summary>
    public List<int> SetPlayerExpPlus(int expPlus)
    {
        var (total, need) = (Profile.Exp + expPlus, Profile.ExpNextLevel);
        List<int> gained = [];
        if (total >= need && Profile.Level < maxUserLevel)
        {
            total -= need;
            need = LevelRow(Profile.Level + 1).expNextToLevelUp;
            gained.Add(++Profile.Level);

            // What would have made a second level is forfeited, and the rest stays short of it.
            if (total >= need && Profile.Level < maxUserLevel)
            {
                total = Math.Min(total - need, Math.Max(0, (int)(need * Hub.GameConfigs.PercentMaxExpForNextLevel)));
            }
        }

        (Profile.Exp, Profile.ExpNextLevel) = (Math.Min(total, need), need);
        ReportLevel();
        if (gained.Count > 0)
        {
            MessageBus.Annouce(new Message(MessageBusType.UserLevelChanged));
        }

        ForceSave();
        return gained;
    }

    /// <summary>Pays the rewards of the levels gained. Only the level-up dialog calls it.</summary>
    public void SetPlayerLevelUpResult(List<int> Listlevel)
    {
        foreach (var row in Listlevel.Select(LevelRow))
        {
            Profile.Coin += row.rewardCoin;
            Profile.Ruby += row.rewardRuby;
            Profile.NeedSave();
            MessageBus.Annouce(new Message(MessageBusType.UserDataChanged));
        }

        ForceSave();
    }

    public RewardLevelState GetStateLevelReward(int level) =>
        Profile.Level_reward_claimed.Contains(level) ? RewardLevelState.Claimed
        : Profile.Level >= level ? RewardLevelState.Unlock
        : RewardLevelState.Lock;

    /// <summary>Pays a level reward and notes the claim in one save, so that it cannot be had twice.</summary>
    public void AddLevelRewardForUser(ConfigLevelRewardModel? rewardModel)
    {
        if (rewardModel is null)
        {
            return;
        }

        SetPlayerCoinPlus(rewardModel.coin);
        Profile.ClaimedLevelReward(rewardModel.level);
        SetPlayerRubyPlus(rewardModel.diamond);
        MessageBus.Annouce(new Message(MessageBusType.UserDataChanged));
    }

    public void ClaimDailyReward()
    {
        Profile.DailyRewardTracking.timeOpen = Calendar.Now.Ticks;
        Profile.DailyRewardTracking.currentClaimed++;
        MarkAndSave();
    }

    public bool CheckDailyRewardLoop() => Profile.CheckDailyRewardLoop();

    public void ResetFreeDiamondDaily()
    {
        Profile.FreeDiamondCount = 0;
        Profile.NeedSave();
    }

    public void PlusFreeDiamond() => Profile.FreeDiamondCount++;

    private void MarkAndSave()
    {
        Profile.NeedSave();
        ForceSave();
    }
}
