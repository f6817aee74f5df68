/*
 * Plays a real round to two stars and loses it, so that the details and the result dialog show
 * genuine figures, then doubles the coins by watching a video. After that it swaps made-up results
 * into the session and opens the details again, which spares two more rounds.
 */
namespace Brightfall.Playtest;

/// <summary>The result screen and dialog: after a round, with a very long title, and with nothing won.</summary>
internal sealed class ResultLeg : ITourLeg
{
    public void Walk(Tour tour)
    {
        using var game = GameRig.StartReturning();
        var player = new ScriptedPlayer(game);
        player.Enter(songId: 2).Start().PlayToStars(2);
        player.LoseByWrongKey();
        game.Click("No thanks");
        game.Click("Details");
        tour.Shoot(game, "details", settle: 1);
        Ulvar.Instance.ShowDialog<UIResultPopup>();
        tour.Shoot(game, "result-dialog", settle: 1);
        game.Press(Key.Escape);
        game.Click("Favourite");
        game.Click("Double coins");
        game.WatchVideo();
        tour.Shoot(game, "details-doubled", settle: 2);

        // Stays in place for the empty result too, since that one replaces the figures and not the
        // song.
        GameManager.Instance.SessionData.song.name = "Concerto for Two Harpsichords, Strings and Continuo in C minor";
        ShowAgain(game, new() { CurrentScore = 12840, BestScore = 128400, Star = 3, Crown = 2, CoinPlus = 75 });
        tour.Shoot(game, "details-long-title", settle: 3);
        ShowAgain(game, new ResultDataModel());
        tour.Shoot(game, "details-empty", settle: 3);
    }

    private static void ShowAgain(GameRig game, ResultDataModel result)
    {
        // The details must be closed and a frame run before they can open afresh; the new result
        // goes in before the click, so that it is there when they are filled.
        Ulvar.Instance.HideAllDialog();
        game.Step();
        GameManager.Instance.SessionData.result = result;
        game.Click("Details");
    }
}
