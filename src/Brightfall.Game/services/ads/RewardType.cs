namespace Velbrook.Utils;

/// <summary>The kind of reward that a video is asked for; the flow is the same for all.</summary>
public enum RewardType
{
    Ruby = 0,
    Energy = 1,
    Continue = 2,
    MultiplyRewards = 3,
    Custom = 4,
}
