/*
 * Builds a song row that SongPagesView and SearchView both use, and the empty note that the
 * instrument list shares. The row is bound to SongModel by member name, so it holds the parts for
 * each state from the start, such as stars and crowns or both hearts, and the bindings switch
 * them. Taps go to the SongModule on the row.
 */
namespace Brightfall.Game.Views;

/// <summary>A song in the list or among the search results. It can be played whatever its lock says.</summary>
internal static class SongRow
{
    public const float Height = 200;

    /// <summary>
    /// The cover ends at 22 + 156 = 178, which leaves 26 pixels before the text.
    /// </summary>
    private const float TextLeft = 204;

    public static void Build(SceneObject row)
    {
        var module = row.Module<SongModule>();
        row.Row(At.Fill());
        row.BoundCover(At.Left(22, 156, 156));
        // Markup is off for the name and the author, so that signs in them which look like tags
        // are shown as written.
        row.Text("", At.Row(top: 20, height: 60, TextLeft, right: 230), Theme.Body.Left() with { Size = 45, Markup = false })
            .BindText(nameof(SongModel.SongName));
        var small = Theme.Caption.Left() with { Markup = false };
        row.Text("", At.Row(top: 78, height: 46, TextLeft, right: 316), small, Theme.QuietText)
            .BindText(nameof(SongModel.Author));

        Awards(row, "star", nameof(SongModel.Star)).HiddenIf(nameof(SongModel.IsShowCrown));
        Awards(row, "crown", nameof(SongModel.Crown)).ShownIf(nameof(SongModel.IsShowCrown));
        // Status picks by position, so the order counts. The null is the choice without a tag.
        row.BindChoice(nameof(SongModel.Status), null, Tag(row, "Hot", Theme.Rose), Tag(row, "New", Theme.Aqua));
        row.Shape(At.TopLeft(12, 12, 30, 30), Theme.Rose, Box.Round).Named("Unplayed").Owner.ShownIf(nameof(SongModel.IsNew));

        // The two hearts lie in the same place under opposite conditions. The outline turns the
        // favourite on, the full heart turns it off.
        Heart(row, "heart_outline", Theme.QuietText, module.OnEnableFavoriteButtonClick)
            .HiddenIf(nameof(SongModel.IsFavorite));
        Heart(row, "heart", Theme.Rose.Bottom, module.OnDisableFavoriteButtonClick)
            .ShownIf(nameof(SongModel.IsFavorite));
        row.PrimaryButton("Play", RewardParts.Action, module.OnClickPlayButtonClick);
    }

    /// <summary>What stands in the middle of a list that has no songs to show.</summary>
    public static SceneObject EmptyNote(SceneObject parent, string icon, string title, string text)
    {
        // Comes back visible; the caller adds the condition for showing it.
        var note = parent.Group("Empty note", At.Center(760, 440));
        note.Shape(At.Top(0, 190, 190), Theme.Panel, Box.Round).Owner.Icon(icon, At.Fill(48), Theme.Violet.Top);
        note.Text(title, At.Row(top: 220, height: 70), Theme.Heading);
        note.Paragraph(text, At.Row(top: 300, height: 120, margin: 0), Theme.QuietText);
        return note;
    }

    private static SceneObject Awards(SceneObject row, string badge, string member)
    {
        SceneObject[] lit = row.StarRow(At.BottomLeft(TextLeft, 22, 156, 48), badge);
        // Two steps up from a lit shape is the whole row of awards, so that hiding the result also
        // hides the unlit places. This relies on how StarRow nests its parts. A count of 2 lights
        // the first two, and 0 lights none.
        return lit[0].Parent!.Parent!.Bind<int>(member, count =>
        {
            for (int i = 0; i < lit.Length; i++)
            {
                lit[i].SetActive(i < count);
            }
        });
    }

    private static SceneObject Tag(SceneObject row, string text, Brush fill)
    {
        // The awards end at 204 + 156 = 360 and the tag starts at 380, so they stay 20 pixels
        // apart.
        var tag = row.Shape(At.BottomLeft(TextLeft + 176, 22, 110, 46), fill, Box.Round).Owner;
        tag.Text(text, At.Fill(), Theme.Caption, Theme.Night);
        return tag;
    }

    private static SceneObject Heart(SceneObject row, string icon, Color color, Action onClick)
    {
        var button = row.BareButton(icon, At.Right(226, Theme.ControlHeight, Theme.ControlHeight), onClick).Owner;
        button.Shine(Box.Round);
        button.Icon(icon, At.Fill(18), color).Named("Glyph");
        return button;
    }
}
