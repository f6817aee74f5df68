/*
 * Builds the dialog of daily quests as a card with a list bound to the dialog's questItems. Row
 * lays out one quest and binds its widgets to properties of QuestItemsModel, while the claim
 * button calls the row's module. The quest's Id leads to the picture and the title, and its Status
 * decides which widget stands at the right edge, whether the row is highlighted and how strong its
 * body looks.
 */
namespace Brightfall.Game.Views;

/// <summary>The dialog of the day's quests.</summary>
internal static class QuestDialogView
{
    private const float TextLeft = 180;

    public static void Build(SceneObject root, UIDailyQuestPopup dialog)
    {
        var card = root.CrestedCard(1340, "badges/quest", "Today's quests", dialog.ClosePopup);
        card.Subtitle(top: 220, "Earn diamonds and experience");
        card.BoundList(At.Fill(Theme.Margin, 320, Theme.Margin, 30), nameof(dialog.questItems), rowHeight: 222, Row);
    }

    private static void Row(SceneObject row)
    {
        var module = row.Module<QuestItemsModule>();
        row.Row(At.Fill(), raised: true);
        var highlight = row.Highlight().Owner;

        // The right inset of 236 keeps the body clear of the action button, which reaches 28 + 190
        // = 218 in from the edge.
        var body = row.Group("Body", At.Fill(0, 0, 236, 0));
        var picture = body.Picture(null, At.Left(28, 128, 128));
        var title = body.Text("", At.Row(top: 22, height: 56, TextLeft, right: 0), Theme.Body.Left());
        var bar = body.ProgressBar(At.TopLeft(TextLeft, 100, 290, 22));
        body.Note(At.Row(top: 88, height: 44, TextLeft + 306, right: 0))
            .BindText(nameof(QuestItemsModel.ProgressText));
        body.Amount("diamond", At.TopLeft(TextLeft, 148, 150, 50), Theme.AquaText)
            .BindText(nameof(QuestItemsModel.Diamond), "+{0}");
        body.Amount("exp", At.TopLeft(TextLeft + 160, 148, 260, 50)).BindText(nameof(QuestItemsModel.Exp), "+{0} EXP");
        // The clamp keeps the bar between empty and full when the progress lies outside 0 to 1.
        row.Bind<float>(nameof(QuestItemsModel.Progress), progress => bar.UpdateValue(Math.Clamp(progress, 0, 1)));
        row.Bind<int>(nameof(QuestItemsModel.Id), id =>
        {
            picture.Sprite = RewardParts.QuestArt(GameManager.Instance.ConfigDailyQuest.GetQuestItemById(id));
            // The title comes from the module's model, not from the id passed in, so DataInstance
            // must already hold this quest when Id is announced.
            title.Text = TitleOf(module.DataInstance);
        });

        var running = row.Text("Active", RewardParts.Action, Theme.Caption, Theme.AquaText).Owner;
        var claim = row.PrimaryButton("Claim", RewardParts.Action, module.ClaimQuest).Owner;
        var padlock = row.Icon("lock", At.Right(91, 64, 64), Theme.QuietText.WithAlpha(0.6f)).Owner;
        // Status picks one of these four by position, so their order must follow the numbers of
        // DailyQuestStatus.
        row.BindChoice(nameof(QuestItemsModel.Status), running, claim, row.ClaimedTick().Owner, padlock);

        // Sits on the body alone, so a claimed or locked row fades to 0.55 while its tick or
        // padlock keeps its own strength.
        var fade = body.Add<OpacityGroup>();
        row.Bind<int>(nameof(QuestItemsModel.Status), status =>
        {
            highlight.SetActive(status == (int)DailyQuestStatus.Finished);
            fade.Opacity = (DailyQuestStatus)status is DailyQuestStatus.Claimed or DailyQuestStatus.Lock ? 0.55f : 1;
        });
    }

    // The table words a song quest for the map's panel, where "this song" stands beside it.
    private static string TitleOf(QuestItemsModel quest)
    {
        // Without stored quests, or without one of this id, songId is 0. If no song is found for
        // the id, the title stays as the table has it; otherwise "this song" gives way to the
        // song's name, in exactly that spelling and case.
        int songId = DailyQuestService.Instance.dailyQuest?.quest_data.Find(stored => stored.id == quest.Id)?.songId ?? 0;
        return GameManager.Instance.SongData.GetSongDataItemById(songId) is { } song
            ? quest.Title.Replace("this song", song.name, StringComparison.Ordinal)
            : quest.Title;
    }
}
