namespace Brightfall.Game;

/// <summary>Whether a level reward is out of reach, waiting, or taken.</summary>
public enum RewardLevelState
{
    Lock = 0,
    Unlock = 1,
    Claimed = 2,
}
