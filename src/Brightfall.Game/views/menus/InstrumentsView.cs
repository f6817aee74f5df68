/*
 * Builds the instrument list, whose rows come from menu.instrumentData. A row shows
 * InstrumentObservableModel through bindings by member name, and passes a tap on its button to the
 * InstrumentModule on the same row. When the list is empty, the note borrowed from SongRow stands
 * in it.
 */
namespace Brightfall.Game.Views;

/// <summary>The list in which the player picks what the notes sound like.</summary>
internal static class InstrumentsView
{
    /// <summary>
    /// The picture ends at 24 + 182 = 206, which leaves 30 pixels before the text.
    /// </summary>
    private const float TextLeft = 236;
    /// <summary>
    /// The button takes 28 + 230 = 258 from the right edge, which leaves 12 pixels after the text.
    /// Change it together with place in Row.
    /// </summary>
    private const float TextRight = 270;

    public static void Build(SceneObject root, UIMainMenu menu)
    {
        root.Text("Your taps sound like", At.Row(top: 16, height: 80), Theme.Heading.Left(), Theme.QuietText);
        var list = root.BoundList(At.Fill(Theme.Margin, 116, Theme.Margin, 0), nameof(menu.instrumentData), 230, Row);
        SongRow.EmptyNote(list.Owner, "piano", "No instruments", "The instruments could not be loaded.")
            .ShownWhile(() => menu.instrumentData.Count == 0);
    }

    private static void Row(SceneObject row)
    {
        var module = row.Module<InstrumentModule>();
        row.Row(At.Fill());
        row.Highlight().Owner.ShownIf(nameof(InstrumentObservableModel.SelectedActive));
        row.Picture(null, At.Left(24, 182, 182)).BindPicture(nameof(InstrumentObservableModel.ImageValue))
            .Owner.Notice(inset: -8).ShownIf(nameof(InstrumentObservableModel.IsNew));
        row.Text("", At.Row(top: 52, height: 66, TextLeft, TextRight), Theme.Heading.Left())
            .BindText(nameof(InstrumentObservableModel.NameValue));
        row.Note(At.Row(top: 122, height: 50, TextLeft, TextRight)).BindText(nameof(InstrumentObservableModel.DescValue));

        // The button and the gold text share this place and both show SelectText. SelectActive
        // brings out the button, SelectedActive the text and the highlight.
        var place = At.Right(28, 230, Theme.ControlHeight);
        var select = row.FilledButton("Select", place, module.OnSelectButtonClicked, Theme.Aqua, Theme.Night);
        select.Owner.ShownIf(nameof(InstrumentObservableModel.SelectActive));
        select.Caption().BindText(nameof(InstrumentObservableModel.SelectText));
        row.Text("", place, Theme.Body, Theme.GoldText).BindText(nameof(InstrumentObservableModel.SelectText))
            .Owner.ShownIf(nameof(InstrumentObservableModel.SelectedActive));
    }
}
