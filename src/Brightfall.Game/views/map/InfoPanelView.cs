/*
 * Builds the closed help panel of the map and returns it, so that MapScene can hand its Open to
 * the info button. Build stacks three lessons, a row of lane keys and the buttons on one dialog
 * card, at fixed heights from its top. An InfoPanel component on the same object answers the
 * buttons and holds the version label.
 */
namespace Brightfall.Game.Views;

/// <summary>The map's information panel, which also tells how the game is played.</summary>
internal static class InfoPanelView
{
    private const float ButtonTop = 1130;
    private const float ButtonHeight = 110;

    public static MapPanel Build(SceneObject panels, MapNodes map)
    {
        var panel = panels.MapPanel(nameof(InfoPanel), map);
        // Copies the map's popup, so MapScene has to assign map.popupPanel before it calls Build.
        var info = panel.Owner.Add(new InfoPanel { popup = map.popupPanel });
        // Without an address the terms button is left out and the card is 110 shorter.
        bool hasTerms = InfoPanel.TermsOfServiceUrl.Length > 0;

        var card = panel.Owner.DialogCard(960, hasTerms ? 1500 : 1390, "How to play", panel.Close);
        Lesson(card, 0, "Tap every tile as it falls, and never an empty lane.")
            .Picture("tiles/short", At.Fill());
        Lesson(card, 1, "Hold a long tile to its end.").Picture("tiles/hold", At.Fill());
        Lesson(card, 2, "Drag or scroll the map.\nEsc closes a panel.").Icon("hand", At.Fill(22), Theme.GoldText);

        var keys = card.Row(At.Row(top: 790, height: 300, margin: 50), raised: true);
        keys.Text("Click, touch, or use a key for each lane", At.Row(top: 30, height: 60, margin: 30), Theme.Body);
        foreach (var (lane, key) in "DFJK".Index())
        {
            // Centres the four caps: lanes 0 to 3 give x = -255, -85, 85 and 255, with 30 between
            // caps 140 wide.
            var cap = keys.Shape(At.Bottom(40, 140, 140, x: (lane - 1.5f) * 170), Theme.Aqua, radius: 32);
            cap.Owner.Text($"{key}", At.Fill(), Theme.Title, Theme.Panel);
        }

        card.SecondaryButton("Upload content", At.Row(ButtonTop, ButtonHeight, margin: 180), info.UploadContentCLick);
        if (hasTerms)
        {
            var place = At.Row(ButtonTop + ButtonHeight + 26, Theme.ControlHeight, margin: 180);
            card.TextButton("Terms of service", place, InfoPanel.TermsOfServiceClick, Theme.AquaText);
        }

        info.lb_version = card.Text("", At.BottomRow(50, 50), Theme.Caption, Theme.QuietText);
        return panel;
    }

    /// <summary>Returns the place for the picture beside the text.</summary>
    private static SceneObject Lesson(SceneObject card, int index, string text)
    {
        // Tops are 190, 390 and 590, so the third row ends at 770, just above the keys at 790; a
        // fourth lesson would run into them.
        var row = card.Row(At.Row(top: 190 + index * 200, height: 180, margin: 50), raised: true);
        // The left inset of 180 clears the picture, which ends at 20 + 140 = 160.
        row.Text(text, At.Fill(180, 10, 30, 10), Theme.Body.Left() with { Wrap = true });
        return row.Group("Picture", At.Left(20, 140, 150));
    }
}
