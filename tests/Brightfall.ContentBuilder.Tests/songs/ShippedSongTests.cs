/*
 * Compares the committed charts byte for byte with freshly written ones, then walks the songs in
 * map order to check length, difficulty and crown price.
 */
namespace Brightfall.ContentBuilder.Tests;

/// <summary>Holds the shipped songs to what the map promises, and the committed charts to their scores.</summary>
public sealed class ShippedSongTests
{
    [Fact]
    public void CommittedChartsAreThoseOfTheScores() =>
        Assert.All(Shipped.Songs, song => Assert.Equal(
            ChartWriter.Write(song.Score),
            File.ReadAllBytes(Path.Combine(Shipped.Assets, "songs", song.Name + ".mid"))));

    [Fact]
    public void MapStartsGentlyRisesAndAsksOnlyForCrownsThatFreeSongsGive()
    {
        // The sort key is the number between the first "@" and the next ";": "0@2;1" gives 2.
        var map = Shipped.Songs
            .OrderBy(song => SourceText.Integer(song.Row["priority"].Split('@', ';')[1], song.Row.Where))
            .ToList();
        Assert.Equal(1, map[0].Id);

        // Starting at 2.0 tiles a second confines the first song to 1.5 to 3. A song's own crowns
        // count only after its check, so after two free songs the next may ask for 6 at most.
        var (crownsOnOffer, hardest) = (0, 2.0);
        foreach (var song in map)
        {
            var tilesPerSecond = song.Score.TileCount / song.Score.Seconds;
            Assert.InRange(song.Score.Seconds, 35, 90);
            Assert.InRange(tilesPerSecond, hardest - 0.5, hardest + 1);
            Assert.InRange(song.Row.Integer("crowns"), 0, crownsOnOffer);

            hardest = Math.Max(hardest, tilesPerSecond);
            crownsOnOffer += song.Row.Integer("diamonds") == 0 ? 3 : 0;
        }
    }
}
