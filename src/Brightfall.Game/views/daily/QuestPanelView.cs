/*
 * Builds the map's panel of daily quests around a recycling list, and returns the panel so that
 * the caller can open it. Row creates the widgets for all states of a quest on top of each other,
 * and Keep names each one and adds it to the row's UIComponents. DailyQuestPanel gets the list and
 * the map, and its RowShown event adds the one thing set here per quest, the picture of what it
 * asks.
 */
namespace Brightfall.Game.Views;

/// <summary>The map's quest panel. A row lists its widgets by their names in <see cref="QuestUIItem"/>.</summary>
internal static class QuestPanelView
{
    private const float TextLeft = 200;
    private const float TextRight = 236;

    public static MapPanel Build(SceneObject panels, MapNodes map)
    {
        var panel = panels.MapPanel(nameof(DailyQuestPanel), map);
        var card = panel.Owner.CrestedCard(1420, "badges/quest", "Daily quests", panel.Close);
        card.Subtitle(top: 220, "New ones every day");
        var list = card.RecyclingList(At.Fill(Theme.Margin, 320, Theme.Margin, 50))
            .AddRow(DailyQuestPanel.RowTemplate, 246, Row);

        // The picture is not among the kept widgets, so it is found by its path. Renaming the
        // group "NormalQuest" or its picture would make this fail when a row is shown.
        panel.Owner.Add(new DailyQuestPanel { loopedViewQuest = list, mapnodes = map }).RowShown += (row, quest) =>
            row.Find("NormalQuest/Picture")!.Require<Image>().Sprite = RewardParts.QuestArt(quest.questConfig);
        return panel;
    }

    private static void Row(SceneObject row)
    {
        var widgets = row.Add<MonoComponentHelper>().UIComponents;
        Keep("bglocked", row.Shape(At.Fill(), Theme.Raised.WithAlpha(0.8f), Theme.RowRadius));
        // The highlight is a child of the unlocked ground, so it disappears with it.
        Keep("bgunlocked", row.Row(At.Fill(), raised: true).Require<Box>()).Owner.Highlight();

        var normal = Group("NormalQuest", row, At.Fill());
        normal.Picture(null, At.Left(36, 132, 132));
        var twoLines = Theme.Heading.Left() with { Wrap = true };
        Keep("lbQuestName", normal.Text("", At.Row(top: 24, height: 130, TextLeft, TextRight), twoLines));

        var song = Group("SongQuest", row, At.Fill());
        Keep("iconArtist", song.Cover(At.Left(27, 150, 150)));
        Keep("lb_song", song.Text("", At.Row(top: 16, height: 56, TextLeft, TextRight), Theme.Body.Left()));
        Keep("lb_artist", song.Note(At.Row(top: 68, height: 44, TextLeft, TextRight)));
        // Belongs to the row and not to the song group, so hiding or fading that group leaves it
        // alone.
        Keep("lbDesQuest", row.Note(At.Row(top: 116, height: 44, TextLeft, TextRight), Theme.AquaText));

        // A song that no button leads to is played from the map. Any button or the tick covers this.
        song.Icon("map", At.Right(97, 52, 52), Theme.QuietText.WithAlpha(0.5f));

        // The hint takes the place of both rewards.
        var diamonds = Keep("lb_diamonPlus", row.Amount("diamond", At.TopLeft(TextLeft, 174, 150, 50)));
        // Hangs on the diamond label, so that hiding the label hides both rewards. Its place
        // counts from that label, which starts 50 + 8 into its group, so this one begins at 200 +
        // 58 + 100 = 358.
        Keep("lb_expPlus", diamonds.Owner.Amount("exp", At.Left(100, 260, 50)));
        var hint = At.Row(top: 174, height: 50, TextLeft, right: 220);
        Keep("lbCompletePreQuest", row.Text("Finish the quest above first", hint, Theme.Caption.Left(), Theme.QuietText));

        var dial = Group("ProgressButton", row, At.Right(55, 136, 136, y: 24));
        dial.Picture("effects/dial", At.Fill(), Theme.Night.WithAlpha(0.6f));
        Keep("progres", dial.Picture("effects/dial", At.Fill(), Theme.AquaText)).FillMode = FillMode.Clockwise;
        // The dot sits at the top of a group as large as the dial, so turning the group carries
        // the dot along the ring.
        Keep("dot", Group("dotRotate", dial, At.Fill()).Shape(At.Top(-7, 26, 26), Color.White, Box.Round));
        dial.Icon("flag", At.Fill(40), Theme.QuietText);
        Keep("lb_progress", dial.Text("", At.Bottom(-56, 220, 48), Theme.Caption));

        // The buttons share one place and get no action here, so which one shows and what it does
        // must be settled through the kept widgets.
        var place = RewardParts.Action;
        Keep("ClaimBtn", row.PrimaryButton("Claim", place, null));
        Keep("ClaimedBtn", row.ClaimedTick());
        Keep("PlaySongBtn", row.FilledButton("Play", place, null, Theme.Aqua, Theme.Night));
        Keep("PlaySongBtnAds", row.FilledButton("Try", place, null, Theme.Rose, Theme.Night, "icons/video"));
        Keep("PlaySongBtnDiamond", row.FilledButton("Buy", place, null, Theme.Violet, Theme.Night, "badges/diamond"));
        Keep("PlaySongBtnPreStarLock", row.FilledButton("Play", place, null, Theme.Outline, Theme.QuietText, "icons/lock"));

        // Returns the widget in its own type, so that a call can go on to set it up. The name must
        // match the one in QuestUIItem.
        T Keep<T>(string name, T widget)
            where T : Component
        {
            widgets.Add(widget.Named(name));
            return widget;
        }

        // What is kept is the group's OpacityGroup, so the list gives a handle to fade the whole
        // group; the object itself goes back to the caller as a parent.
        SceneObject Group(string name, SceneObject parent, Place at) =>
            Keep(name, parent.Group(name, at).Add<OpacityGroup>()).Owner;
    }
}
