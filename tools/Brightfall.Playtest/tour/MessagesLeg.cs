/*
 * Shows the message boxes and the loading indicator one after another over a canvas that has just
 * a sky, in a game without scenes of its own. Each box is answered before the next is shown, so
 * that they do not overlap in the pictures. The indicator comes last and stays up until the game
 * is disposed.
 */
using Brightfall.Game.Views;
using Morvanti;

namespace Brightfall.Playtest;

/// <summary>The two message boxes and the loading indicator, over an empty sky.</summary>
internal sealed class MessagesLeg : ITourLeg
{
    public void Walk(Tour tour)
    {
        using var game = GameRig.StartEmpty();
        var scene = Widgets.Canvas("Scene", Depths.Panels);
        scene.Sky();

        // Both actions are null, so the click below answers the box without quitting anything.
        Ulvar.Instance.ShowPopup("CONFIRM EXIT", "Do you want to quit the game?", "QUIT", "PLAY ON", null, null);
        tour.Shoot(game, "popup-confirm");
        game.Click("PLAY ON");

        Ulvar.Instance.ShowPopup("No connection", "The song could not be fetched. Check your network and try again.", "OK");
        tour.Shoot(game, "popup-notice", settle: 1);
        game.Click("OK");

        // This box comes from the scene's canvas, not from Ulvar, which is why the canvas is kept
        // in a variable.
        scene.MessageBox().ShowPopup("Spend 20 diamonds to unlock this song?", Game.PopupPanel.TypeYesNo);
        tour.Shoot(game, "message-box");
        game.Click("Yes");

        Ulvar.Loading.Show(showProgress: true, tip: "Hold the long tiles to their end.");
        Ulvar.Loading.ShowValue("42%");
        tour.Shoot(game, "loading-indicator");
    }
}
