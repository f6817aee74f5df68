/*
 * Builds two clickable cards that open the leaderboard, one for a song-list row and one for a home
 * screen. Both consist of a prompt to sign in, the standing itself and a waiting view, and hand
 * these to a component that holds them as Login, MiniLeaderboard and WaitingPhase. The list card
 * gets its values through bindings to LeaderboardModel. The home card is filled by FriendRows,
 * which rebuilds its rows whenever the message bus reports a new friend ranking.
 */
using static System.FormattableString;

namespace Brightfall.Game.Views;

/// <summary>The two cards that lead to the leaderboard: one for a row of the song list, and one for a home screen.</summary>
public static class LeaderboardCards
{
    public const float Height = 200;

    private const float TextLeft = 200;
    private const float TextRight = 250;
    private const int FriendsShown = 3;

    /// <summary>Fills a row of the song list.</summary>
    public static void ListCard(SceneObject row)
    {
        var module = row.Module<LeaderboardModule>();
        var card = Card(row, module.OnClickItem);
        module.Login = Prompt(card);

        var board = module.MiniLeaderboard = card.Group("Standing", At.Fill());
        module.avatarImage = board.Avatar(At.Left(28, 144, 144));
        var heading = Heading(board, "Leaderboard");
        // A rank of 3 reads "No. 3 among friends"; zero or less means there is no rank to tell,
        // and the plain heading comes back.
        board.Bind<int>(
            nameof(LeaderboardModel.FriendRanking),
            rank => heading.Text = rank > 0 ? Invariant($"No. {rank} among friends") : "Leaderboard");
        board.Amount("crown", At.Left(TextLeft, 170, 56, y: -36)).BindText(nameof(LeaderboardModel.TotalCrown));
        board.Amount("star", At.Left(TextLeft + 180, 170, 56, y: -36)).BindText(nameof(LeaderboardModel.TotalStar));
        Hint(board, "Open");

        module.WaitingPhase = Waiting(card);
    }

    public static LeaderBoardHomeKanvo HomeCard(this SceneObject parent, Place place)
    {
        var root = parent.Group("Home card", place);

        // Held back until its references are set.
        root.SetActive(false);
        var home = root.Add<LeaderBoardHomeKanvo>();
        var card = Card(root, home.OnClickItem);
        home.Login = Prompt(card);
        home.MiniLeaderboard = card.Group("Friends", At.Fill(20));
        // Added while the root is inactive, so its OnEnable, which subscribes and asks for the
        // ranking, waits until the card is complete.
        home.MiniLeaderboard.Add(new FriendRows(home.MiniLeaderboard.Group("List", At.Fill()).Add<SocialList>().Owner));
        home.WaitingPhase = Waiting(card);
        root.SetActive(true);
        return home;
    }

    /// <summary>
    /// The whole card is the button, and the views are added as its children, so they share one
    /// click action.
    /// </summary>
    private static SceneObject Card(SceneObject row, Action onClick)
    {
        // It lights up but does not swell like other buttons, which the list would clip.
        var button = row.Group("Leaderboard", At.Fill()).Add<Button>();
        button.Clicked += onClick;
        Ground(button.Owner);
        // A faint white veil marks the hover; it goes away during a press, which gives the press a
        // look of its own.
        button.Owner.Shape(At.Fill(), Color.White.WithAlpha(0.1f), Theme.RowRadius).Owner
            .ShownWhile(() => button is { IsHovered: true, IsPressed: false });
        return button.Owner;
    }

    /// <summary>
    /// Shared by the card and its waiting view, so that the latter looks like the same card when it
    /// covers the other views.
    /// </summary>
    private static void Ground(SceneObject card)
    {
        var ground = card.Shape(At.Fill(), Theme.Raised, Theme.RowRadius);
        (ground.Outline, ground.OutlineWidth) = (Theme.Violet.Bottom, Theme.OutlineWidth);
    }

    private static SceneObject Prompt(SceneObject card)
    {
        var prompt = card.Group("Prompt", At.Fill());
        prompt.Shape(At.Left(28, 144, 144), Theme.Violet, Box.Round).Owner.Icon("trophy", At.Fill(30), Theme.Panel);
        Heading(prompt, "Leaderboard");
        prompt.Note(At.Fill(TextLeft, 106, TextRight, 40)).Text = "See where you stand";
        Hint(prompt, "Sign in");
        return prompt;
    }

    // On a ground of its own, since a card that is shown anew meanwhile puts its prompt beneath.
    private static SceneObject Waiting(SceneObject card)
    {
        var waiting = card.Group("Waiting", At.Fill());
        Ground(waiting);
        waiting.Icon("spinner", At.Left(50, 100, 100), Theme.GoldText).Owner.Spin(seconds: 1.1f);
        waiting.Text("Signing in…", At.Fill(TextLeft, 0, TextRight, 0), Theme.Heading.Left(), Theme.QuietText);
        waiting.SetActive(false);
        return waiting;
    }

    /// <summary>
    /// The margins leave 200 on the left for the picture and 250 on the right for the action hint,
    /// so a long heading does not run under either.
    /// </summary>
    private static Label Heading(SceneObject view, string text) =>
        view.Text(text, At.Row(34, 66, TextLeft, TextRight), Theme.Heading.Left());

    /// <summary>Looks like a row's button, though the whole card answers.</summary>
    private static void Hint(SceneObject view, string text) =>
        view.Shape(RewardParts.Action, Theme.Violet, Box.Round).Owner.Caption(text, Theme.Body, Theme.Panel);

    /// <summary>
    /// Makes one friend's tile; despite the name, the tiles stand side by side, in as many columns
    /// as FriendsShown. The caller must still call Init to put the friend's data in.
    /// </summary>
    private static LeaderBoardHomeItemKanvo FriendRow(SceneObject list, int column)
    {
        var tile = list.Shape(At.Column(column, FriendsShown, gap: 16), Theme.Panel, radius: 28).Owner;
        var item = tile.Add(new LeaderBoardHomeItemKanvo { clDefault = Theme.Violet.Bottom });
        item.avatar = tile.Avatar(At.Left(18, 112, 112));
        item.lblIndex = tile.Shape(At.TopLeft(8, 8, 52, 52), Theme.Gold, Box.Round).Owner
            .Text("", At.Fill(), Theme.Caption, Theme.TextOnGold);
        item.lblTotalCrown = tile.Amount("crown", At.Left(146, 150, 50, y: 30), Theme.QuietText);
        item.lblTotalStars = tile.Amount("star", At.Left(146, 150, 50, y: -30), Theme.QuietText);
        return item;
    }

    /// <summary>Keeps the home card's list at the first few of the friends' board.</summary>
    private sealed class FriendRows(SceneObject list) : Component
    {
        protected override void OnEnable()
        {
            // Subscribes before asking, so that an answer sent during the call itself is not
            // missed.
            MessageBus.Instance.Subscribe(MessageBusType.UpdateFriendRanking, Fill);
            OnlineService.Instance.InitFriendRanking();
        }

        protected override void OnDisable()
        {
            // The bus may be gone before this card when everything is torn down, so it is touched
            // only while it still exists.
            if (MessageBus.IsInstanceValid())
            {
                MessageBus.Instance.Unsubscribe(MessageBusType.UpdateFriendRanking, Fill);
            }
        }

        private void Fill(Message message)
        {
            // Works on a copy of the children, since destroying a row changes the list being
            // walked. The old rows go at once, so they never share the columns with the new ones.
            list.Children.ToList().ForEach(row => row.DestroyNow());
            // Fewer than three friends give fewer tiles, and an empty list leaves the card without
            // any. The index counts from 0 and picks the column, while the label shows it from 1.
            foreach (var (index, friend) in OnlineService.Instance.GetListFriend.Take(FriendsShown).Index())
            {
                FriendRow(list, index).Init(friend, Invariant($"{index + 1}"));
            }
        }
    }
}
