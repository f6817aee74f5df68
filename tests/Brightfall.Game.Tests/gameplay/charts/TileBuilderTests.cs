namespace Brightfall.Game.Tests;

public sealed class TileBuilderTests : SongTest
{
    [Fact]
    public void LengthDecidesKindAndScore()
    {
        var file = new ChartFile().Track("View");
        foreach (var (i, length) in new[] { 419, 420, 540, 541, 1200, 1680 }.Index())
        {
            file.Note(i * 2000, length);
        }

        var tiles = Load(file.ToBytes()).Tiles;

        Assert.Equal(
            [(TileType.Normal, 1), (TileType.Normal, 1), (TileType.LongNote, 1), (TileType.LongNote, 2), (TileType.LongNote, 4)],
            tiles.Select(tile => (tile.type, tile.score)));
        Assert.Equal([0, 1, 2, 3, 4], tiles.Select(tile => tile.indexMidi));
    }

    /// <summary>
    /// The digits count the tap notes on successive beats, over music on every half beat. A tile is written as its kind
    /// and the half beats that it plays, after a "+" when they are delayed.
    /// </summary>
    [Theory]
    [InlineData("101", "N0123 N45")]
    [InlineData("1121", "N01 N23 D4 D+5 N67")]
    [InlineData("1201", "N01 D+345 D2 N67")]
    [InlineData("112", "N01 N23 D4 D+5")]
    [InlineData("3113", "N23 N45 B6")]
    [InlineData("1131", "N01 N23 B45 N67")]
    [InlineData("1141", "N01 N23 N67")]
    public void EachTilePlaysTheMusicUpToTheNext(string taps, string expected)
    {
        var file = new ChartFile().Track("View");
        foreach (var (beat, count) in taps.Index())
        {
            for (int k = 0; k < count - '0'; k++)
            {
                file.Note(beat * 480, 480, (byte)(60 + k));
            }
        }

        // Two tracks, so that the notes only come in order when they are sorted.
        foreach (var (offset, instrument) in new[] { (240, "Harp"), (0, "Piano") })
        {
            file.Track(instrument).Note(offset, 9).Note(offset + 480, 9).Note(offset + 960, 9).Note(offset + 1440, 9);
        }

        var tiles = Load(file.ToBytes()).Tiles.Select(tile =>
            $"{tile.subType}"[0] + (tile.soundDelay == 0.25f ? "+" : "")
            + string.Concat(tile.notes.Select(note => note.tickAppear / 240)));

        Assert.Equal(expected, string.Join(' ', tiles));
    }
}
