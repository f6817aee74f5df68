namespace Brightfall.Game;

/// <summary>The judgement of a tap.</summary>
public enum TabLineType
{
    Perfect,
    Great,

    /// <summary>Shown as "Cool".</summary>
    Normal,
}
