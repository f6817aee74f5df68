namespace Velbrook.Wrax;

/// <summary>A count of the game's starts.</summary>
public sealed class GameDataModel
{
    public int numStart;
}
