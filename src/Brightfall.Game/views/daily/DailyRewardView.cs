/*
 * Builds the dialog's card, countdown and list, and gives the list one row builder for each item
 * type. CurrencyRow and SongRow both begin with Day, which lays out what they share, and then add
 * their own texts and Extra. A row is built apart from its item: bindings on member names fill it
 * in, so item values are read inside callbacks and not while building.
 */
namespace Brightfall.Game.Views;

/// <summary>The reward calendar's dialog and its two kinds of row.</summary>
internal static class DailyRewardView
{
    private const float RowHeight = 150;
    /// <summary>
    /// Clears the pictures, which span 160 to 260 in a currency row and 155 to 265 in a song row.
    /// </summary>
    private const float TextLeft = 280;

    public static void Build(SceneObject root, UIDailyReward dialog)
    {
        var card = root.CrestedCard(1540, "badges/gift", "Daily rewards", dialog.ClosePopup);

        var clock = card.Group("Countdown", At.Top(220, 620, 60));
        // The caption ends at 620 - 250 = 370 and the time starts at 390, which leaves a gap of
        // 20.
        clock.Text("Next reward in", At.Fill(0, 0, 250, 0), Theme.Body.Right(), Theme.QuietText);
        dialog.countDownTxt = clock.Text("", At.Fill(390, 0, 0, 0), Theme.Body.Left(), Theme.GoldText);
        // The countdown's own text is the switch: while it equals NoCountdown the clock is hidden,
        // and the subtitle below shows in its place.
        clock.ShownWhile(() => dialog.countDownTxt.Text != UIDailyReward.NoCountdown);
        card.Subtitle(top: 222, "Today's reward is waiting").Owner.ShownWhile(() => !clock.ActiveSelf);

        dialog.listBinder = card.RecyclingList(At.Fill(Theme.Margin, 320, Theme.Margin, 56), spacing: 18)
            .AddRow<DailyRewardModel>(RowHeight, CurrencyRow)
            .AddRow<DailyRewardSongModel>(RowHeight, SongRow)
            .BindItems(nameof(dialog.dailyItems));
    }

    private static void CurrencyRow(SceneObject row)
    {
        var module = row.Module<DailyRewardModule>();
        var picture = Day(row, module.OnClaim, parent => parent.Picture(null, At.Left(160, 100, 100)));
        var amount = row.Text("", At.Row(top: 20, height: 60, TextLeft, right: 230), Theme.Heading.Left());
        // IsDiamond decides both the picture and the unit, so one callback sets them together; a
        // Value of 50 reads "50 diamonds" or "50 coins".
        row.Bind<bool>(nameof(DailyRewardModel.IsDiamond), diamonds =>
        {
            picture.Sprite = Widgets.Art(diamonds ? "badges/diamonds" : "badges/coin");
            amount.Text = $"{module.DataInstance.Value} {(diamonds ? "diamonds" : "coins")}";
        });
        Extra(row, At.TopLeft(TextLeft, 84, 380, 44), "+{0} bonus");
    }

    private static void SongRow(SceneObject row)
    {
        var module = row.Module<DailyRewardSongModule>();
        var cover = Day(row, module.OnClaim, parent => parent.Cover(At.Left(155, 110, 110)));
        row.Bind<int>(nameof(DailyRewardSongModel.Id), id => cover.Sprite =
            Widgets.CoverOf(GameManager.Instance.SongData.GetSongDataItemById(id)));
        row.Text("", At.Row(top: 20, height: 60, TextLeft, right: 230), Theme.Heading.Left())
            .BindText(nameof(DailyRewardSongModel.SongName));
        Extra(row, At.TopLeft(TextLeft, 84, 130, 44), "+{0}");

        // Starts 6 past the end of the 130 wide bonus, and stays there when the bonus is hidden.
        var credits = row.Note(At.Row(top: 84, height: 44, TextLeft + 136, right: 230));
        row.Bind<bool>(nameof(DailyRewardSongModel.IsUpload), isUpload =>
            credits.Text = module.DataInstance.Author + (isUpload ? $" / {module.DataInstance.Uploader}" : ""));
    }

    /// <summary>
    /// Text and visibility follow the same member: with "+{0} bonus", 5 reads "+5 bonus", while 0
    /// hides the label.
    /// </summary>
    private static void Extra(SceneObject row, Place place, string format)
    {
        const string Member = nameof(DailyRewardDayModel.ExtraDiamond);
        var label = row.Amount("diamond", place, Theme.AquaText).BindText(Member, format);
        row.Bind<int>(Member, diamonds => label.Owner.SetActive(diamonds > 0));
    }

    /// <summary>
    /// Calls addPicture after the panel and day number and before the claim button, so both kinds
    /// of row add their children in the same order. The image goes to the status binder and also
    /// back to the caller, which sets its sprite.
    /// </summary>
    private static Image Day(SceneObject row, Action onClaim, Func<SceneObject, Image> addPicture)
    {
        const string Status = nameof(DailyRewardDayModel.Status);
        row.Row(At.Fill(), raised: true);
        var highlight = row.Highlight().Owner;
        row.Text("Day", At.TopLeft(20, 18, 120, 44), Theme.Caption, Theme.QuietText);
        row.Text("", At.TopLeft(20, 54, 120, 80), Theme.Title with { Size = 64 }).BindText(nameof(DailyRewardDayModel.Day));
        var picture = addPicture(row);

        var claim = row.BareButton("Claim", RewardParts.Action, onClaim);
        claim.Owner.Shape(At.Fill(), Theme.Outline, Box.Round);
        var gold = claim.Owner.Shape(At.Fill(), Theme.Gold, Box.Round);
        claim.Owner.Shine(Box.Round);
        var caption = claim.Owner.Caption("Claim", Theme.Body, Theme.QuietText);
        // The caption's colour is bound here by itself; the button, its gold, the tick and the
        // highlight are handed to the status binder below, which is given the same member.
        row.Bind<int>(Status, status =>
            caption.Color = status == (int)DailyRewardStatus.CLAIMABLE ? Theme.TextOnGold : Theme.QuietText);

        row.Add(new DailyRewardStatusBinder
        {
            Value = { member = Status },
            dayImage = picture,
            claimBtn = claim,
            claimGradient = gold,
            claimedIcon = row.ClaimedTick().Owner,
            premium = highlight,
        });
        return picture;
    }
}
