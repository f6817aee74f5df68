/*
 * Checks where tiles are placed, how the field refills from pass to pass, and how speed and time
 * are scaled. Each test works on the round that the base class has entered, usually after swapping
 * in a small chart.
 */
namespace Brightfall.Game.Tests;

public sealed class PlacementTests : RoundTest
{
    [Fact]
    public void TilesStandByTheirTimesAndEachPassBeginsAfterARest()
    {
        UseChart("s3.pps");

        // With rows 480 high, the hold fills rows 1 to 3, the rest row 4, and each pair shares a
        // row. The chart ends at 8 * 480 = 3840, so the eighth tile opens the next pass 8000
        // higher.
        float[] bottoms = [0, 480, 2400, 2400, 2880, 2880, 3360, 3840 + 8000];
        Assert.Equal(15, Tiles.Count);
        Assert.Equal(bottoms, Tiles.Take(8).Select(tile => MathF.Round(tile.Owner.LocalPosition.Y - 2480)));
        Assert.Equal(1440, Tiles[1].height);
        // Adding 4 keeps the step positive across the edge: lane 3 to lane 0 gives (0 - 3 + 4) % 4
        // = 1.
        int[] laneSteps = [.. Tiles.Skip(1).Zip(Tiles.Skip(2), (low, high) => (high.indexColumn - low.indexColumn + 4) % 4)];
        Assert.Equal([1, 2, 1, 2, 1], laneSteps[..5]);
    }

    [Fact]
    public void TheFieldRefillsNeverRepeatsALaneAndSpeedsUpOnceEachPass()
    {
        UseChart(20);
        float speed = Round.GetCurrentSpeed();
        List<int> loops = [], songStarts = [];
        Gameplay.onGameLoop += loops.Add;
        Gameplay.onFirstNoteTapped += tile => songStarts.Add(tile.tileIndex);
        Player.AfterFrame = () =>
        {
            Assert.Equal(15, Tiles.Count);
            Assert.DoesNotContain(Tiles.Zip(Tiles.Skip(1)), pair => pair.First.indexColumn == pair.Second.indexColumn);
        };

        Player.Start().PlayTiles(41);

        Assert.Equal([1, 2], loops);
        Assert.Equal([0, 20, 40], songStarts);
        // The increase is added per pass, not compounded.
        Assert.Equal(speed * (1 + 2 * Song.speedIncreaseToLoop), Round.GetCurrentSpeed(), tolerance: 0.01);
    }

    [Fact]
    public void TheSpeedTableScalesTimeAndAnEmptyOneMeansSpeedOne()
    {
        var (times, scales) = (Song.SongTrackClipList, Song.SongTrackSpeedList);
        times.AddRange([10, 20]);
        scales.AddRange([2, 4]);
        Assert.Equal([1, 1, 2, 4], new[] { 0, 10, 10.5f, 99 }.Select(Round.GetScaleTableNotes));
        // Of 24 seconds, 10 run at speed 1, 10 at 2 and 4 at 4.
        Assert.Equal(10 + 5 + 1, Round.GetRealTimeAudioAfterScaleNotes(24));

        times.Clear();
        scales.Clear();
        float speed = Round.GetCurrentSpeed();
        Player.Start().PlayTiles(2);
        Assert.Equal(speed, Round.GetCurrentSpeed());
        Assert.Equal(24, Round.GetRealTimeAudioAfterScaleNotes(24));
    }
}
