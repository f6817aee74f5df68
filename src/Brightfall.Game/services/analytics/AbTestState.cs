namespace Brightfall.Game;

/// <summary>Whom an A/B test applies to.</summary>
public enum AbTestState
{
    NONE = 0,
    STOP = 1,

    /// <summary>New players are drawn into it.</summary>
    RUN = 2,

    /// <summary>Everybody gets the configured option.</summary>
    FOCUS = 3,
}
