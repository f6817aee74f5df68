namespace Brightfall.Game;

/// <summary>A row that waits for its place at the head of a tab.</summary>
public sealed record TempSongToInsert(int priority, SongModel model);

/// <summary>Puts the higher priority first.</summary>
public sealed class CompareTempSongToInsert : IComparer<TempSongToInsert>
{
    public int Compare(TempSongToInsert? x, TempSongToInsert? y) => Nullable.Compare(y?.priority, x?.priority);
}
