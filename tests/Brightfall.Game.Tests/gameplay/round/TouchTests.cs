/*
 * Checks which tile a key, click or finger reaches, and when a touch plays, does nothing or loses
 * the round. LetFallTo brings the next tile to a chosen height, then PlaceOf or PressKeyOf aims at
 * it or beside it. The outcome is read from the score, the count of consumed tiles and HasLost.
 * The tests also cover holds, automatic play, the hint after a pause and what an online defeat
 * sends.
 */
namespace Brightfall.Game.Tests;

public sealed class TouchTests : RoundTest
{
    [Fact]
    public void KeysDoNothingUntilARowIsInSightAndThenAWrongLaneLoses()
    {
        int announced = 0;
        Round.OnGameOver += () => announced++;
        Player.Start();
        // No row is in sight yet, so neither key may score or lose.
        Game.Press(Key.D);
        Game.Press(Key.K);
        Assert.Equal((false, 0), (Player.HasLost, Score));

        var tile = LetFallTo(1200);
        Game.Press(Key.K);
        Assert.True(Player.HasLost);
        // The mark of the mistake stands at the tile's height but in the lane of the pressed key:
        // K is lane 3, and lanes are 272 wide.
        Assert.Equal(tile.Owner.LocalPosition with { X = 3 * 272 }, Scene.Find<NoteDie>()!.Owner.LocalPosition);

        Game.Run(3);
        Assert.Equal(1, announced);
        // The tile was lost 1200 above the line, yet it must come to rest exactly on it.
        Assert.Equal(0, Player.SecondsToLine(tile), tolerance: 0.001);
    }

    [Fact]
    public void AMissedTileLosesTheRoundAndComesBackToTheLine()
    {
        Player.Start().PlayTiles(2);
        var tile = Player.NextTile;
        Player.LoseByMissing();
        // The loss comes once the tile's top is 300 below the bottom of the view; the other 20
        // allow for the last frame's fall.
        Assert.InRange(Field.GetBottomPosition().Y - tile.GetTopHeightForPass(), 300, 320);

        Game.Run(2);
        Assert.Equal(0, Player.SecondsToLine(tile), tolerance: 0.001);
        Assert.True(tile.Owner.ActiveSelf && tile.IsPlayable);
    }

    [Fact]
    public void OnlyTheLowestRowCanBePlayedOrMistapped()
    {
        UseChart("spsss");
        Game.RunUntil(() => Round.noteStart.IsPlayable);
        Game.Click(PlaceOf(Round.noteStart));
        var (first, left, right) = (LetFallTo(100), Tiles[1], Tiles[2]);

        // The pair is in the second row while the first tile is unplayed, so this tap neither
        // plays nor loses.
        Game.Click(PlaceOf(left));
        Assert.Equal((false, 0), (Player.HasLost, Round.GetNumTileConsumed()));

        // Worked out before the first tile is played, while its position is still valid. The spot
        // is in the row just played, where a tap must no longer lose.
        var besideFirst = PlaceOf(first, lane: 2) - new Vector2(0, 60);
        Game.Click(PlaceOf(first));
        Game.Click(besideFirst);
        // Both tiles of a pair share the lowest row, so they can be played in either order.
        Game.Click(PlaceOf(right));
        Game.Click(PlaceOf(left));
        Assert.Equal((false, 3), (Player.HasLost, Round.GetNumTileConsumed()));

        var next = LetFallTo(0);
        // Flipping this bit swaps lanes 0 and 2, or 1 and 3, so the tap is in the right row but
        // never in the tile's lane.
        Game.Click(PlaceOf(next, next.indexColumn ^ 2));
        Assert.True(Player.HasLost);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void BackFromAnotherWindowTheRoundSaysThatItWaitsUntilTheTileIsTapped(int lane)
    {
        const string Hint = "Tap to go on";
        UseChart(12);
        Player.Start().PlayTiles(2);
        var tile = Player.NextTile;
        // Lane 0 is at the edge, where the hint must shift to stay on the screen; lane 2 is an
        // inner lane.
        tile.SetResetColumn(lane);
        Assert.False(Game.Shows(Hint));

        App.SetPaused(true);
        Game.Run(1);
        App.SetPaused(false);
        Game.RunUntil(() => Round.CurrentGameStage == Gameplay.GameState.Continue);

        var hint = Assert.Single(Game.VisibleLabels(), label => label.Text == Hint);
        var (pill, middle) = (hint.Owner.Parent!.Rect.WorldBounds, tile.GetTransformCenterNote().Position);
        var screen = Bounds.Between(
            Field.noteCamera.ScreenToWorld(Vector2.Zero).XY(), Field.noteCamera.ScreenToWorld(Screen.Size).XY());
        Assert.True(screen.Contains(pill.Min) && screen.Contains(pill.Max));
        // The hint may move sideways by at most half a tile, so that its middle still lies over
        // the tile.
        Assert.InRange(pill.Center.X - middle.X, -InGameUIController.tileWidth / 2, InGameUIController.tileWidth / 2);
        Assert.InRange(pill.Min.Y - middle.Y, 100, 200);
        Game.Run(2);
        Assert.True(Game.Shows(Hint));

        // The hint lies on the tile, and a tap on it plays the tile.
        int played = Round.GetNumTileConsumed();
        Game.Click(Field.noteCamera.WorldToScreen(new Vector3(pill.Center, 0)));
        Assert.Equal((Gameplay.GameState.Playing, played + 1), (Round.CurrentGameStage, Round.GetNumTileConsumed()));
        Assert.False(Game.Shows(Hint));
    }

    [Fact]
    public void WhereTouchAreasOverlapThePlayableTileWins()
    {
        UseChart("2sssss");
        Player.Start();
        Tiles[1].SetResetColumn(0);
        // Stops when the hold is completed but still first in the list, so it can compete with the
        // next tile for the key.
        Player.PlayUntil(() => ((NoteMulti)Tiles[0]).IsMoveCompleted());

        PressKeyOf(LetFallTo(400));
        Assert.Equal(2, Round.GetNumTileConsumed());
    }

    [Fact]
    public void AHoldPaysItsRestOnceAndOnlyWhenHeldToTheTop()
    {
        UseChart("44" + new string('s', 20));
        Player.Start();
        HostInput.KeyDown(LaneKeys.Of(LetFallTo(0).indexColumn));
        Game.Step();
        var second = LetFallTo(0);
        // A hold of four rows pays 3 for its tap and 4 - 1 = 3 for its rest once held to the top.
        Assert.Equal(3 + 3, Score);

        HostInput.KeyDown(LaneKeys.Of(second.indexColumn));
        Game.Run(1);
        // Lifted before the top, the second hold keeps only the 3 points of its tap. Letting
        // another tile fall shows that nothing is paid later.
        HostInput.KeyUp(LaneKeys.Of(second.indexColumn));
        LetFallTo(0);
        Assert.Equal(6 + 3, Score);
    }

    [Fact]
    public void AHoldStopsFillingAtGameOverAndEndsWhenItsFingerLiftsOverAControl()
    {
        UseChart("4sssssssss");
        Player.Start();
        var hold = (NoteMulti)LetFallTo(0);
        var place = PlaceOf(hold);
        Game.PressMouse(place);
        Game.Run(0.7f);
        // Chooses lane 1, or lane 2 if the next tile is in lane 1, so the key is wrong for that
        // tile.
        Game.Press(LaneKeys.Of(Player.NextTile.indexColumn == 1 ? 2 : 1));
        Assert.True(Player.HasLost);

        float filled = hold.cacheYHeight;
        Game.Run(2.5f);
        Assert.Equal((filled, 3), (hold.cacheYHeight, Score));

        // A control now covers the place, so the finger lifts over it and not over the field. The
        // hold's touch effect must end all the same.
        Assert.NotNull(PointerRouter.HitTest(place));
        Game.ReleaseMouse(place);
        Game.Run(0.3f);
        Assert.False(Field.touchEffect.spriteRenderer.Enabled);
    }

    [Fact]
    public void AutoPlayPlaysShortTilesHoldsAndPairsByItself()
    {
        UseChart("s3p.s2");
        Round.autoToggle.IsOn = true;
        Player.Start();
        // The pitch rises above 1 only with the speed-up of the next pass, which tells that the
        // first was played through.
        Game.RunUntil(() => Round.GetCurrentPitch() > 1);
        // Six tiles at 3 points, then 2 for the rest of the three-row hold and 1 for the two-row
        // hold.
        Assert.Equal((6, 6 * 3 + 2 + 1 + BonusOfStars(3)), (Counter.totalPerfect, Score));
    }

    [Fact]
    public void AnOnlineDefeatIsSyncedInsteadOfOfferingAContinue()
    {
        bool announced = false;
        Round.OnGameOver += () => announced = true;
        Player.Start();
        // Set before the loss, which is then sent to the network manager in place of raising
        // OnGameOver.
        GameManager.Instance.SessionData.playMode = GAME_PLAY_MODE.ONLINE;
        Player.PlayTiles(3);
        Player.LoseByWrongKey();
        Game.Run(2);

        var sent = RyxNetworkManager.Instance.SyncMeData;
        Assert.Equal((false, 2, 9, 3), (announced, sent.status, sent.score, sent.bad));
        Assert.Same(Counter.note, sent.notes);
        Assert.Empty(sent.notes!);
    }
}
