/*
 * Loads tables/songs.tsv as songs: LoadAll checks the table as a whole, then Load finds each row's
 * files and parses its score, so one bad row stops the whole load with a ContentException.
 */
namespace Brightfall.ContentBuilder;

/// <summary>A row of the song list together with the score that it names.</summary>
public sealed record Song(string Name, SourceRow Row, Score Score)
{
    public int Id => Row.Integer("id", min: 1);

    public static List<Song> LoadAll(string contentRoot)
    {
        var table = SourceTable.Load(
            Path.Combine(contentRoot, "tables", "songs.tsv"),
            "id score title composer priority crowns stars diamonds trial badge growth version");
        table.RequireUnique("id");
        // SongStep names its output files after the score, so two rows sharing one would write to
        // the same paths.
        table.RequireUnique("score");
        table.RequireRow("id", "1", "it is a new player's first song");
        table.RequireRow("id", "2020", "a quest whose song is gone falls back to it");
        return [.. table.Rows.Select(row => Load(contentRoot, row))];
    }

    private static Song Load(string contentRoot, SourceRow row)
    {
        var name = row.FileName("score");
        var score = Path.Combine(contentRoot, "songs", name + ".score");
        var cover = Path.Combine(contentRoot, "art", "ArtistAvatars", name + ".svg");
        // The cover only has to exist and is not read here; a missing score is reported before a
        // missing cover.
        return new[] { score, cover }.FirstOrDefault(file => !File.Exists(file)) is { } missing
            ? throw new ContentException(row.Where, $"there is no {missing}")
            : new Song(name, row, Score.Load(score));
    }
}
