namespace Brightfall.Game;

/// <summary>Has the level-reward row on its object show the reward's state.</summary>
public sealed class LevelRewardBinder : BinderBase
{
    public readonly BindingField status = new("int");

    public override void Init(bool forceInit)
    {
        if (CheckInit(forceInit))
        {
            var row = Owner.Require<RewardWithLevelModule>();
            Follow(status, value => row.UpdateUIWithStateReward((RewardLevelState)IntOf(value)));
        }
    }
}
