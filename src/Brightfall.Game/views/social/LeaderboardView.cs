/*
 * Builds the leaderboard's scene objects and hands them to the dialog through its fields, so that
 * the dialog can switch tabs and fill in rows later. Build puts a card under the root and adds two
 * tabs, two lists and one separate row. Board ties a list to a dialog member by name, and Row lays
 * out one player and binds its texts to a RankingModel. Both lists and the player's own row use
 * Row, so a change there shows in all three.
 */
using static System.FormattableString;

namespace Brightfall.Game.Views;

/// <summary>The leaderboard dialog: two tabs over their lists, and the player's own row beneath.</summary>
internal static class LeaderboardView
{
    private const float RowHeight = 150;
    private const int Medals = 3;

    /// <summary>
    /// The bottom inset of 150 + 70 = 220 keeps the lists clear of the player's own row. The tabs
    /// end at 245 + 104 = 349, so a top of 380 clears them too.
    /// </summary>
    private static readonly Place ListPlace = At.Fill(Theme.Margin, 380, Theme.Margin, RowHeight + 70);

    public static void Build(SceneObject root, UILeaderBoard dialog)
    {
        var card = root.CrestedCard(1600, "badges/crown", "Leaderboard", dialog.OnClickBack);
        dialog.ParticleEffect = card.Sparkles(At.Top(-10, 10, 10), speed: 110);

        var tabs = card.Shape(At.Row(top: 245, height: 104), Theme.Night.WithAlpha(0.55f), Box.Round).Owner;
        (dialog.FriendBtn, dialog.btnFriendText) = Tab(tabs, 0, "Friend", dialog.OnClickShowFriendList);
        (dialog.GlobalBtn, dialog.btnGlobalText) = Tab(tabs, 1, "Global", dialog.OnClickShowGlobalList);

        dialog.FriendScrollview =
            Board(card, nameof(dialog.ListFriendRanking), dialog.ListFriendRanking, "No friends here yet");
        dialog.GlobalScrollview =
            Board(card, nameof(dialog.ListGlobalRanking), dialog.ListGlobalRanking, "Nobody is ranked yet");

        var own = card.Group("Own row", At.BottomRow(Theme.Margin, RowHeight));
        dialog.MyRankingModel = Row(own);
        own.Highlight();
    }

    // Not one of the kit's buttons, which fade while they cannot be pressed: here that marks the chosen one.
    private static (Button, Label) Tab(SceneObject tabs, int column, string name, Action onClick)
    {
        var button = tabs.Group(name, At.Column(column, 2)).Add<Button>();
        button.Clicked += onClick;
        // The chosen tab is the one whose button cannot be pressed. The hover shape below also
        // requires a pressable button, so the two never show together.
        button.Owner.Shape(At.Fill(8), Theme.Violet.Bottom, Box.Round).Owner.ShownWhile(() => !button.Interactable);
        button.Owner.Shape(At.Fill(8), Theme.Raised, Box.Round).Owner
            .ShownWhile(() => button is { Interactable: true, IsHovered: true });
        return (button, button.Owner.Text("", At.Fill(), Theme.Body with { Bold = false }));
    }

    private static ScrollView Board(SceneObject card, string member, IReadOnlyList<RankingModel> rows, string whenEmpty)
    {
        var list = card.BoundList(ListPlace, member, RowHeight, row => Row(row), spacing: 18);
        var empty = list.Owner.Group("Empty", At.Fill());
        empty.Icon("friends", At.Center(200, 200, y: 90), Theme.Outline);
        empty.Text(whenEmpty, At.Center(800, 70, y: -70), Theme.Heading, Theme.QuietText);
        // This watches the list instance passed in at build time. The dialog has to fill and clear
        // that same list, since a newly assigned one would not be seen here.
        empty.ShownWhile(() => rows.Count == 0);
        return list;
    }

    private static RankingModule Row(SceneObject row)
    {
        // The texts start right of the avatar, which ends at 138 + 110 = 248, and stop short of
        // the crown, which reaches 124 + 64 = 188 from the right.
        const float TextLeft = 270;
        const float TextRight = 200;
        var module = row.Module<RankingModule>();
        row.Row(At.Fill(), raised: true);

        var medal = row.Picture(null, At.Left(20, 100, 100));
        var position = row.Text("", At.Left(16, 112, 70), Theme.Heading with { MinSize = 24 }, Theme.QuietText);
        row.Bind<int>(nameof(RankingModel.Ranking), rank =>
        {
            // Set first, because the next two lines read it. Rank 2 shows badges/medal_2 and no
            // number; rank 4 shows "4" and no medal, and so does a 0.
            medal.Enabled = rank is >= 1 and <= Medals;
            medal.Sprite = medal.Enabled ? Widgets.Art(Invariant($"badges/medal_{rank}")) : null;
            position.Text = medal.Enabled ? "" : Invariant($"{rank}");
        });

        module.AvatarImg = row.Avatar(At.Left(138, 110, 110));
        // Taken before any player's picture can replace it, so the module keeps the placeholder.
        module.ImageDefault = module.AvatarImg.Sprite;
        var player = row.Text("", At.Row(18, 64, TextLeft, TextRight), Theme.Body.Left().Literal());
        row.Bind<string>(nameof(RankingModel.UserName), name => player.Text = name.Length > 0 ? name : "Guest");
        row.Note(At.Row(82, 48, TextLeft, TextRight)).BindText(nameof(RankingModel.Level), "Level {0}");
        row.Badge("crown", At.Right(124, 64, 64));
        row.Text("", At.Right(16, 98, 64), Theme.Body.Left(), Theme.GoldText).BindText(nameof(RankingModel.TotalCrown));
        return module;
    }
}
