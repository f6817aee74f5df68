/*
 * Builds one card with two sets of buttons in the same place, and lets IsConfirmDialog pick which
 * is seen.
 */
namespace Brightfall.Game.Views;

/// <summary>The manager's message box.</summary>
internal static class PopupDialogView
{
    public static void Build(SceneObject root, UIPopupDialog dialog)
    {
        var card = root.DialogCard(920, 740);
        card.Emblem("info", Theme.Violet);
        card.Title(top: 135).BindText(nameof(dialog.Title));
        card.Paragraph("", At.Fill(70, 245, 70, 240), Theme.QuietText).BindText(nameof(dialog.Content));

        var place = At.BottomRow(70, Theme.ButtonHeight, margin: 80);
        var single = card.Group("One button", place).HiddenIf(nameof(dialog.IsConfirmDialog));
        single.PrimaryButton("OK", At.Fill(), dialog.OK).Caption().BindText(nameof(dialog.LabelButtonYes));

        var pair = card.Group("Two buttons", place).ShownIf(nameof(dialog.IsConfirmDialog));
        // With a gap of 30, each of the two columns gives up 15 on its inner side, so both stay
        // equally wide.
        pair.SecondaryButton("No", At.Column(0, 2, gap: 30), dialog.No).Caption().BindText(nameof(dialog.LabelButtonNo));
        pair.PrimaryButton("Yes", At.Column(1, 2, gap: 30), dialog.OK).Caption().BindText(nameof(dialog.LabelButtonYes));
        // The binders act only once IsConfirmDialog is published; until then this keeps the pair
        // from covering the single button.
        pair.SetActive(false);
    }
}
