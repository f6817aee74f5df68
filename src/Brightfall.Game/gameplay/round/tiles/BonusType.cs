namespace Velbrook.Wrax;

/// <summary>What a bonus tile carries.</summary>
public enum BonusType
{
    Diamond,
    Life,
}
