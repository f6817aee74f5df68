/*
 * Starts with the tutorial, then enters a song with paired tiles and stops at chosen moments of
 * the round for pictures. The scripted player taps on until a condition holds, and most of these
 * pictures follow with no settling, since the tiles would move on. Stars are collected in rising
 * order within the same round, which ends with a wrong key.
 */
namespace Brightfall.Playtest;

/// <summary>The field: the tutorial, the start tile, and the moments of a round, a wait after a pause, and a wrong tap.</summary>
internal sealed class RoundLeg : ITourLeg
{
    private const int SongWithPairs = 8;

    public void Walk(Tour tour)
    {
        using var game = GameRig.Start();
        var player = new ScriptedPlayer(game);
        game.RunUntil(() => Scene.Find<TileTutorial>() is { IsFalling: true });
        tour.Shoot(game, "round-tutorial", settle: 0.85f);
        game.Press(Key.F);
        tour.Shoot(game, "round-tutorial-passed", settle: 0.3f);
        game.RunUntil(() => player.Round.IsRunning);

        player.Enter(SongWithPairs);
        tour.Shoot(game, "round-start");
        player.Start().PlayTiles(8);
        // Waits for a hold tile that is still being held and has passed a height of 480, so the
        // picture shows it partly played.
        player.PlayUntil(() => player.Field.GetListNoteActive().Exists(
            tile => tile is NoteMulti hold && !hold.IsMoveCompleted() && hold.cacheYHeight > 480));
        tour.Shoot(game, "round-hold", settle: 0);

        player.PlayToStars(1);
        PlayFor(0.4f);
        tour.Shoot(game, "round-star", settle: 0);

        player.PlayTiles(12);
        // The pair is caught less than 0.22 seconds before it reaches the line, while both tiles
        // are still untouched.
        player.PlayUntil(() => player.NextTile.IsDual && player.SecondsToLine(player.NextTile) < 0.22f);
        tour.Shoot(game, "round-pair", settle: 0);

        player.PlayToStars(3);
        PlayFor(1.2f);
        tour.Shoot(game, "round-three-stars", settle: 0);

        player.PlayTiles(6);
        PlayFor(0.08f);
        tour.Shoot(game, "round-second-pass", settle: 0);

        // Back from another window, the round waits on the line for a tap.
        App.SetPaused(true);
        // Lets time pass while the app is paused, so that coming back is a real return and not the
        // same frame.
        game.Run(1);
        App.SetPaused(false);
        game.RunUntil(() => player.Round.CurrentGameStage == Gameplay.GameState.Continue);
        tour.Shoot(game, "round-waiting");
        // One tap takes the round out of its wait, so that the wrong key below ends a running
        // round.
        player.PlayTiles(1);

        player.LoseByWrongKey();
        tour.Shoot(game, "round-wrong-tap", settle: 0.33f);

        void PlayFor(float seconds)
        {
            // The end is fixed once, before playing: called at 12.0 with 0.4, it taps on until the
            // clock reads 12.4 or later.
            float end = Clock.Time + seconds;
            player.PlayUntil(() => Clock.Time >= end);
        }
    }
}
