namespace Brightfall.Game;

/// <summary>A song as <see cref="LayoutSearch"/> indexes it.</summary>
public sealed record SongResultItem(int SongID, string SongName, string SongAuthor)
{
    public override string ToString() => $"{SongName} - {SongAuthor}";
}
