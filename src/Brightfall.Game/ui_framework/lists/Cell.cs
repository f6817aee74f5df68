namespace Morvanti.MVVM;

/// <summary>A place in the grid of an <see cref="ObservableListBinder"/>.</summary>
public readonly record struct Cell(int column, int row)
{
    public override string ToString() => FormattableString.Invariant($"({column},{row})");
}
