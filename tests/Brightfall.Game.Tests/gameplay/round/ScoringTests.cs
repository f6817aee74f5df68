/*
 * Checks points, perfect streaks, stars and crowns against small charts whose thresholds can be
 * worked out by hand. A perfect tap earns 3, stars fall at each third of the chart, and later
 * passes bring crowns. UseChart prepares the round anew, so settings that affect preparation are
 * changed before it.
 */
namespace Brightfall.Game.Tests;

public sealed class ScoringTests : RoundTest
{
    [Fact]
    public void ATapIsWorthWhatItsDistanceFromTheLineEarns()
    {
        UseChart("s..s..s..s..sssssssssssss");
        Player.Start();
        foreach (var (aboveLine, points, word) in new[] { (190, 3, "Perfect"), (250, 2, "Great"), (560, 1, "Cool"), (-230, 2, "Great") })
        {
            int before = Score;
            var tile = LetFallTo(aboveLine);
            PressKeyOf(tile);
            Assert.Equal(points, Score - before);
            Assert.True(Game.Shows(word));
        }

        // The later, less exact taps end the streak but keep the total. The text 8 is the sum 3 +
        // 2 + 1 + 2.
        Assert.Equal((1, 0), (Counter.totalPerfect, Counter.perfect));
        Assert.Contains("8", Game.VisibleTexts());
    }

    [Fact]
    public void StarsAndCrownsComeAtTheirThresholdsWithBonusesAndAWarmerSky()
    {
        UseChart(7);
        Player.Start();
        List<int> wonAt = [];
        for (int star = 1; star <= 6; star++)
        {
            Player.PlayToStars(star);
            wonAt.Add(Round.GetNumTileConsumed());
        }

        Assert.Equal([3, 5, 7, 10, 14, 21], wonAt);
        // 21 perfect taps at 3 points, the bonuses of six stars, and 100 for the streak.
        Assert.Equal(21 * 3 + BonusOfStars(6) + 100, Score);
        Assert.Equal((3, 3), (Counter.GetStarQuantity(), Counter.GetCrownQuantity()));
        Player.PlayTiles(3);
        Assert.Equal(6, Stars);
        Assert.Equal(1, Round.progression.FillProgress.Owner.LocalScale.X);
        Assert.Equal(
            "star star star crown crown crown", string.Join(' ', Round.progression.StarPoints.Select(marker => marker.Sprite!.Name)));
        Assert.Equal("stage3", Round.backgroundEffect.MainBackground.Sprite!.Name);
    }

    [Fact]
    public void StarsCatchUpAfterTheCountHasJumpedPastTwoThresholds()
    {
        UseChart(12);
        Player.Start();
        // Consumes 8 of 12 tiles without a tap, passing the thresholds at 4 and 8. Two played
        // tiles then reach 10, still short of the third star at 12.
        for (int i = 0; i < 8; i++)
        {
            Round.RemoveTiles(Tiles[^1]);
        }

        Player.PlayTiles(2);
        Assert.Equal(2, Stars);
    }

    [Fact]
    public void NoStarIsWonAtTheSpeedCap()
    {
        Song.maxBPM = Round.CachedLevelData!.BPM;
        UseChart(3);
        Player.Start().PlayTiles(3);
        Assert.Equal(0, Stars);
    }

    [Fact]
    public void AStreakPaysOnceARoundAndALossRecordsTheWayToTheNextStar()
    {
        UseChart(150);
        Player.Start().PlayTiles(20);
        Assert.Equal(60 + 100, Score);

        // A tap 240 off the line earns 2 and restarts the streak. The next 20 perfect taps add 60
        // but no second 100.
        PressKeyOf(LetFallTo(240));
        Player.PlayTiles(20);
        Assert.Equal((20, 160 + 2 + 60), (Counter.perfect, Score));

        Player.LoseByMissing();
        Game.Run(1.4f);
        // 41 tiles are played and the first star of 150 needs 50, so 41 / 50 gives 82 percent.
        Assert.Equal((0, 82), (Counter.perfect, Counter.GetQuantity(Counter.KeyPercenToNextStar)));
    }

    [Fact]
    public void AnEndlessRoundStartsWithThreeStarsAndMostOfTheScore()
    {
        // Set before UseChart so that the new round starts endless. The chart's scores add up to 7
        // * 1 + 4 = 11, of which 9 are granted at once.
        GameManager.Instance.SessionData.endless = true;
        UseChart("ss4sssss");
        Assert.Equal((3, 9), (Stars, Score));
    }
}
