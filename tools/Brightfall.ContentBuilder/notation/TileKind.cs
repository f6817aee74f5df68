namespace Brightfall.ContentBuilder;

/// <summary>The shape of a tap; its value is the number of "View" notes that the chart spends on it.</summary>
public enum TileKind
{
    Single = 1,
    Pair = 2,
    Triple = 3,
}
