/*
 * Lays out the welcome above a card that offers the first song, with a play button and a gift of
 * diamonds. The song's name and the gift's text are created empty and handed to the screen through
 * its fields.
 */
namespace Brightfall.Game.Views;

/// <summary>The screen that welcomes a new player.</summary>
internal static class FirstUseView
{
    public static void Build(SceneObject root, UIFirstUse screen)
    {
        root.Sky(stage: 1);
        root.Picture("logo", At.Top(130, 440, 440)).Owner.Bob(12, 1.8f);
        root.Text("Welcome to", At.Row(top: 580, height: 70), Theme.Heading, Theme.QuietText);
        root.Text("Brightfall", At.Row(top: 640, height: 180), Theme.Display);

        var card = root.Panel(At.Top(1010, 920, 660));
        card.Emblem("note", Theme.Aqua);
        card.Subtitle(top: 130, "Your first song");
        screen.songName = card.Title(top: 190);
        card.PrimaryButton("Play", At.Row(top: 340, Theme.ButtonHeight, margin: 80), UIFirstUse.PlaySong, "icons/play");
        // The group supplies the position, as the caption is given none.
        screen.diamondText = card.Group("Gift", At.Row(top: 520, height: 80))
            .Caption("", Theme.Body, Theme.AquaText, "badges/diamond");
    }
}
