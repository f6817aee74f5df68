/*
 * Checks that falling tiles and the backing song agree in time through uneven frames, early and
 * late taps, pauses, continues and new passes. DriftGauge measures the gap, either sampled after
 * each frame or read once after a disturbance. Tests that sample must set AfterFrame before the
 * play they want measured. The sync line is where tiles meet the song; it starts at the perfect
 * line and a far tap moves it, so several tests compare the two.
 */
namespace Brightfall.Game.Tests;

public sealed class SyncTests : RoundTest
{
    /// <summary>
    /// Each read builds a new gauge, so nothing sampled earlier enters the result.
    /// </summary>
    private float Gap => new DriftGauge(Player).Gap;

    [Theory]
    [InlineData(30, 30)]
    [InlineData(60, 60)]
    [InlineData(24, 144)]
    public void TilesAndBackingStayInStepOverAWholePass(int slowestRate, int fastestRate)
    {
        // The fixed seed repeats the same frame times on each run. Where both rates are equal, the
        // frame time is constant.
        var (drift, jitter) = (new DriftGauge(Player), new Random(1));
        Player.FrameTimes = () => float.Lerp(1f / fastestRate, 1f / slowestRate, jitter.NextSingle());
        Player.AfterFrame = drift.Sample;
        Player.Start().PlayTiles(2);
        // Makes sure that the backing is really playing, since the drift bound says nothing about
        // a song that never started.
        Assert.True(SP.IsPlaying());
        Player.PlayToStars(3);
        Assert.InRange(drift.Worst, 0, 0.02f);
    }

    [Theory]
    [InlineData(0, 1, -0.15f)]
    [InlineData(0, 1, 0.15f)]
    [InlineData(0, 2, 0.15f)]
    [InlineData(0, 0, -0.15f)]
    [InlineData(0, 0, 0.15f)]
    [InlineData(4, 1, -0.15f)]
    public void ThePassOfAFirstTileTappedEarlyOrLatePlaysInStepWithItsSong(float startTimeAudio, int pass, float late)
    {
        Song.startTimeAudio = startTimeAudio;
        UseChart(30);
        Assert.InRange(DriftGauge.AfterFirstTap(Player, pass, late), 0, 0.01f);
    }

    [Theory]
    [InlineData(30, 0, 15)]
    [InlineData(60, 0, 15)]
    [InlineData(30, -0.1f, 1)]
    [InlineData(60, -0.1f, 1)]
    [InlineData(30, -0.4f, null)]
    [InlineData(60, -0.4f, null)]
    public void APassResumedAfterAPauseOrStartedVeryEarlyPlaysInStepWithItsSong(int rate, float late, int? pauseAt)
    {
        // The rest puts the second tile far enough into the song for the backing to seek to it.
        Game.FrameTime = 1f / rate;
        UseChart("s." + new string('s', 29));
        Assert.InRange(DriftGauge.AfterFirstTap(Player, pass: 1, late, pauseAt), 0, 0.01f);
    }

    [Fact]
    public void APassStartsItsSongOnTheSyncLineWhereThePlayerHasBeenTapping()
    {
        UseChart(30);
        // With 30 tiles to a pass, index 30 is the first tile of the second pass.
        Player.Start().PlayUntil(() => Player.NextTile.tileIndex == 30);
        var tile = LetFallTo(300);
        // Puts the line through the tile's middle, so a tap 300 above the perfect line is exactly
        // on time and the song must start from its beginning.
        QuvHelpers.SetY(Field.syncLine, tile.GetTransformCenterNote().Position.Y);

        HostInput.KeyDown(LaneKeys.Of(tile.indexColumn));
        Game.Step();
        // One frame after the tap, the song has moved by that frame's time multiplied by the
        // speed-up of the pass.
        Assert.Equal(Game.FrameTime * Round.GetScaleToLoop(), SP.GetPlayingPosition(), tolerance: 0.01);
    }

    [Fact]
    public void APauseWhileAPassSongWaitsForItsFirstTileComesBackInStep()
    {
        UseChart(30);
        Player.Start().PlayUntil(() => Player.NextTile.tileIndex == 30);
        // Tapped 400 above the line, the tile is ahead of its song, so the pause falls while the
        // song still waits to start.
        PressKeyOf(LetFallTo(400));
        App.SetPaused(true);
        Game.Run(1);
        App.SetPaused(false);
        Game.Run(2);

        Player.PlayTiles(1);
        Assert.InRange(Gap, -0.01f, 0.01f);
    }

    [Fact]
    public void ASloppyPlayerPassesTheFirstSongWithoutLosingATile()
    {
        Player.Sloppiness = 0.08f;
        Player.Start().PlayToStars(3);
        // Even with this sloppiness, each tile of the first pass must count as perfect.
        Assert.Equal(Round.GetTotalTitles(), Counter.totalPerfect);
    }

    [Fact]
    public void AKeyLeftDownInOneRoundIsLiftedBeforeTheNextStartTap()
    {
        // Stops in mid-play with D held, leaving the key down as the next round is entered.
        Player.Start().PlayUntil(() => Keyboard.IsDown(Key.D));

        // The start tap is on D.
        Player.Enter(songId: 1).Start();
        Assert.True(Round.IsRunning);
    }

    [Fact]
    public void APauseWaitsOnTheLineAndComesBackInStepWithoutCostingAContinue()
    {
        Player.Start().PlayTiles(9);
        Game.Step(5);
        App.SetPaused(true);
        Game.Run(3);
        App.SetPaused(false);
        Game.Run(2);
        // Returning from the pause leaves the round waiting in Continue with the song silent and
        // no continue counted. The next tile rests on the line until it is tapped.
        Assert.Equal((Gameplay.GameState.Continue, 0, false), (Round.CurrentGameStage, Round.numContinue, SP.IsPlaying()));
        Assert.Equal(0, Player.SecondsToLine(Player.NextTile), tolerance: 0.001);

        Player.PlayTiles(4);
        Assert.InRange(Gap, -0.02f, 0.02f);
    }

    [Theory]
    [InlineData(true, 60)]
    [InlineData(false, 60)]
    [InlineData(false, 30)]
    public void AContinueComesBackInStep(bool byWrongKey, int rate)
    {
        Game.FrameTime = 1f / rate;
        Player.Start().PlayTiles(9);
        (byWrongKey ? (Action)Player.LoseByWrongKey : Player.LoseByMissing)();
        PlayerDataService.Instance.SetPlayerRubyPlus(5);
        Game.Click("Pay diamonds");
        Game.Run(1);

        // Created after the continue, so the gap caused by the loss itself is not sampled.
        var drift = new DriftGauge(Player);
        Player.AfterFrame = drift.Sample;
        Player.PlayTiles(20);
        Assert.InRange(drift.Farthest!.Value, 0, 0.01f);
    }

    [Theory]
    [InlineData(0, 400)]
    [InlineData(0, 450)]
    [InlineData(4, 350)]
    public void AFarTapMovesTheSyncLineAndTheTilesAboveTheScreenFollowTheSong(float startTimeAudio, float early)
    {
        Song.startTimeAudio = startTimeAudio;
        UseChart(40);
        Player.Start().PlayTiles(2);
        // A tap 230 above the line is near enough to leave the sync line in place; the far tap
        // below must move it.
        Game.Click(PlaceOf(LetFallTo(230)));
        Assert.Equal(Field.perfectLinePos.Position.Y, Field.syncLine.Position.Y, tolerance: 1);

        Player.PlayTiles(1);
        // Taken before the tap because playing the tile changes the list. The tile eight places up
        // is well above the screen, so it may be moved unseen.
        var (tile, inSight, above) = (LetFallTo(early), Tiles[1], Tiles[8]);
        float inSightY = inSight.Owner.Position.Y;
        Game.Click(PlaceOf(tile));

        Assert.Equal(early, Field.syncLine.Position.Y - Field.perfectLinePos.Position.Y, tolerance: 20);
        // Compared without tolerance: a tile in sight must not jump, even by a little.
        Assert.Equal(inSightY, inSight.Owner.Position.Y);
        // Turns the distance into seconds. Without an audio offset, a tile due at 5 s while the
        // song is at 3 s must be 2 s from the sync line.
        float toLine = (above.GetTransformCenterNote().Position.Y - Field.syncLine.Position.Y) / Round.GetCurrentSpeed();
        Assert.Equal(above.Data.startTime + startTimeAudio - SP.GetPlayingPosition(), toLine, tolerance: 0.005);
    }

    [Fact]
    public void ATileThatWouldOverlapLeavesAndTheNextFollowsTheLastOneInPlay()
    {
        UseChart(40);
        Player.Start().PlayTiles(2);
        var tile = LetFallTo(-400);
        Game.Click(PlaceOf(tile));
        // The late tap lowers the sync line, and the tile that would then overlap another is
        // parked in the pool while it stays in the list.
        Assert.Single(Tiles, parked => parked.inPool);

        // The newest tile is taken away, so the next one must be placed from the last tile left.
        // Its index is two higher, hence two rows of 480.
        var (last, newest) = (Tiles[^2], Tiles[^1]);
        int next = newest.tileIndex + 1;
        Field.RemoveNoteActive(newest);
        Round.RemoveTiles(newest);
        Player.PlayTiles(1);
        Assert.Equal(
            last.Owner.Position.Y + 2 * 480, Tiles.Single(placed => placed.tileIndex == next).Owner.Position.Y, tolerance: 1);

        Player.PlayToStars(3);
        // Neither the parked tile nor the removed one may upset the count: the second pass still
        // begins at index 40.
        Assert.Equal(40, Player.NextTile.tileIndex);
    }

    [Fact]
    public void OnlyASlightlyEarlyTapDelaysItsNotes()
    {
        var tile = Tiles[0];
        // At speed 1500, 150 ahead is 150 / 1500 = 0.1 s of delay. 210 ahead is too early to be
        // delayed, and 10 behind is already late.
        foreach (var (ahead, delay) in new[] { (150, 0.1f), (210, 0), (-10, 0) })
        {
            QuvHelpers.SetY(tile.Owner, Field.syncLine.Position.Y + ahead);
            Assert.Equal(delay, tile.CalculateCorretTimeWithPerfectLine(1500, Field.syncLine), tolerance: 1e-4);
        }
    }
}
