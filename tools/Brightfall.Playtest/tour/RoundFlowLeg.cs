/*
 * Follows one player through two rounds, a failed load and two views opened directly. Each round
 * is lost on purpose to bring up the continue offer, which is turned down to reach the results.
 * The tests joined in between apply to what comes after, so the second pass shows other variants
 * of the same views.
 */
namespace Brightfall.Playtest;

/// <summary>What stands around a round: loading and its failure, the continue offers, and the results.</summary>
internal sealed class RoundFlowLeg : ITourLeg
{
    public void Walk(Tour tour)
    {
        // Three diamonds are too few to continue, which the message after the Pay diamonds click
        // depends on.
        using var game = GameRig.StartReturning(new PlayerSetup { Profile = profile => profile.Ruby = 3 });
        var player = new ScriptedPlayer(game);

        player.Enter(songId: 2).Start().PlayToStars(2);
        player.LoseByWrongKey();
        game.RunUntil(() => game.Shows("Keep playing?"));
        tour.Shoot(game, "continue-card", settle: 1.4f);
        game.Click("Pay diamonds");
        tour.Shoot(game, "continue-too-few-diamonds");
        game.Click("OK");
        game.Click("No thanks");
        tour.Shoot(game, "result-stars", settle: 2.5f);

        game.JoinTest(ABName.AB_TEST_REVISE);
        game.JoinTest(ABName.AB_TEST_BTN_REPLAY);
        game.Click("Play again");
        // Loading is caught halfway, and with no settling, so that the figure has not moved on by
        // the time of the picture.
        game.RunUntil(() => game.Shows("50%"));
        tour.Shoot(game, "loading", settle: 0);
        player.Start().PlayToStars(5);
        player.LoseByWrongKey();
        game.RunUntil(() => game.Shows("Keep playing?"));
        tour.Shoot(game, "continue-open", settle: 1.4f);
        game.Click("No thanks");
        tour.Shoot(game, "result-crowns", settle: 2.5f);

        // The altered address makes the next load fail, which brings up Retry. The song keeps it,
        // so no further round is played after this.
        GameManager.Instance.SessionData.song.SongURL += ".missing";
        game.Click("Play again");
        game.RunUntil(() => game.Shows("Retry"));
        tour.Shoot(game, "loading-failed");

        Ulvar.Instance.ShowScreen<UIGamePlayLoading>();
        // The screen is looked up until it exists and is active, because the next line uses it
        // without a null check.
        game.RunUntil(() => Scene.Find<UIGamePlayLoading>() is { IsActive: true });
        Scene.Find<UIGamePlayLoading>()!.Percent = 0.6f;
        tour.Shoot(game, "loading-screen");
        Ulvar.Instance.ShowDialog<UIContinuePopup>(10);
        tour.Shoot(game, "continue-dialog", settle: 1);
    }
}
