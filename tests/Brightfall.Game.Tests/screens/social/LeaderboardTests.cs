/*
 * Runs the leaderboard card, its dialog and the profile against a loopback server that plays both
 * the social graph and the game's backend. Requests are told apart by the last path segment and
 * answered from `answers`, which a test may alter before the request is made. A click on the card
 * signs in and loads the friends; a further click fetches the global ranking and opens the dialog.
 * The helpers at the end wait on visible text or dialog state, since answers arrive over several
 * frames.
 */
using Brightfall.Game.Views;

namespace Brightfall.Game.Tests;

public sealed class LeaderboardTests : IDisposable
{
    /// <summary>By the last segment of the path; a null is never answered.</summary>
    private readonly Dictionary<string, string?> answers = new()
    {
        ["me"] = """{"id":"42","name":"Ada"}""",
        ["friends"] = """{"data":[{"id":"7"}]}""",
        ["Login"] = """{"result":{"result_code":1}}""",
        ["QueryLevelRankFriendsInParse"] =
            """{"result":{"data":{"7":{"id":"7","name":"<b>Bo"},"0":null,"42":{"id":"42","name":"Ada"}}}}""",
        ["GetGlobalRanking"] = """{"result":{"result_code":1,"index_me":9,"data":[null,{"user_id":"1","user_name":"Cy"}]}}""",
    };

    private readonly LoopbackServer server;
    private readonly GameRig game;

    public LeaderboardTests()
    {
        byte[] picture = File.ReadAllBytes(Path.Combine(Repository.Assets, "art", "badges", "star.png"));
        // The server has to exist before the rig, whose configuration takes its URL.
        server = new(request => NameOf(request) == "picture" ? new(picture)
            : answers.GetValueOrDefault(NameOf(request)) is { } body ? new(body) : null);
        game = GameRig.StartManagers(new PlayerSetup
        {
            Config = config => config.parseConfig.serverURL = server.Url,
            Settings = settings => settings.services =
                new ServiceSettings { socialGraphUrl = server.Url, socialAccessToken = "token", socialPictureUrl = server.Url },
        });
    }

    public void Dispose()
    {
        server.Dispose();
        game.Dispose();
    }

    [Fact]
    public void TheCardSignsInAndOpensBothBoardsAndTheProfileFollows()
    {
        Assert.Equal(("Guest", "..."), Profile());
        var card = ListCard();
        game.Click("Leaderboard");
        // Ada is second because Bo's entry precedes hers.
        game.RunUntil(() => game.Shows("No. 2 among friends"));

        var dialog = OpenBoard();
        Assert.Equal([(1, "<b>Bo"), (2, "Ada")], Rows(dialog.ListFriendRanking));
        Assert.Equal(2, dialog.MyRankingModel.DataInstance.Ranking);
        game.Click("Global");
        game.RunUntil(() => game.Shows("Cy"));
        Assert.Equal([(1, "Cy")], Rows(dialog.ListGlobalRanking));
        // The player's own global rank comes from `index_me`, not from a position among the rows,
        // where Ada does not appear.
        Assert.Equal(9, dialog.MyRankingModel.DataInstance.Ranking);
        Assert.False(game.Shows("Bo"));
        game.RunUntil(() => card.avatarImage.Sprite != dialog.MyRankingModel.ImageDefault);
        game.Click("close");

        // Reopening starts on the friends again, and the global ranking already fetched is used
        // without a second request.
        Assert.Equal(UILeaderBoard.ListLeaderboard.Friend, OpenBoard().currentList);
        Assert.Equal(1, Requests("GetGlobalRanking"));
        game.Click("close");
        // The profile takes the rank among friends, 2, rather than the global 9.
        Assert.Equal(("Ada", "2"), Profile());
    }

    /// <summary>
    /// Breaks one step of the sign-in at a time, with an error, a refusal, a body that is no JSON
    /// or silence, on either the home card or the song list's card.
    /// </summary>
    [Theory]
    [InlineData("me", """{"error":{}}""", true)]
    [InlineData("Login", """{"result":{"result_code":0}}""", true)]
    [InlineData("Login", "<html>", true)]
    [InlineData("Login", null, true)]
    [InlineData("Login", """{"error":"down"}""", false)]
    [InlineData("Login", null, false)]
    [InlineData("friends", "<html>", false)]
    [InlineData("QueryLevelRankFriendsInParse", """{"result":7}""", false)]
    public void AFailedLoginReturnsToThePromptFromWhichItCanBeTriedAgain(string step, string? answer, bool isHomeCard)
    {
        (string? good, answers[step]) = (answers[step], answer);
        var board = isHomeCard ? Canvas().HomeCard(At.Center(1000, 200)).MiniLeaderboard : ListCard().MiniLeaderboard;

        game.Click("Leaderboard");
        AwaitPrompt(step, isSilent: answer is null);
        Assert.False(board.ActiveSelf || game.Shows("Signing in"));

        // With the good answer back, the second click must pass through the whole chain.
        answers[step] = good;
        game.Click("Leaderboard");
        game.RunUntil(() => board.ActiveSelf && OnlineService.Instance.GetListFriend.Count == 2);
        // Twenty seconds outlast the 16 allowed for a silent answer, so a time-out left over from
        // the first attempt would fall due here and close the board.
        game.Run(20);
        Assert.True(board.ActiveSelf);
    }

    [Theory]
    [InlineData("""{"result":{"result_code":0}}""")]
    [InlineData("""{"error":"down"}""")]
    [InlineData("<html>")]
    [InlineData(null)]
    public void AFailedGlobalBoardLiftsTheIndicatorAndOpensNothingLater(string? answer)
    {
        answers["GetGlobalRanking"] = answer;
        ListCard();
        game.Click("Leaderboard");
        game.RunUntil(() => game.Shows("among friends"));

        game.Click("Leaderboard");
        AwaitPrompt("GetGlobalRanking", isSilent: answer is null);
        // If the failed click were still waiting for the ranking, this announcement would open the
        // dialog over the card.
        MessageBus.Annouce(new Message(MessageBusType.UpdateGlobalRanking));
        game.Run(1);

        Assert.NotNull(game.FindControl("Leaderboard"));
    }

    [Fact]
    public void TheDialogsOwnRequestIsKeptUntilANewOneIsAskedFor()
    {
        var dialog = Show<UILeaderBoard>();
        List<GlobalRankingData> boards = [];
        dialog.GetGlobalRankingData(isUpdateNew: false, limit: 5, skipIndex: 0, boards.Add);
        game.RunUntil(() => boards.Count == 1);

        // No frame runs between this call and the assertion, so the kept board must be handed over
        // at once. The row has rank 0 because this path sets none.
        dialog.GetGlobalRankingData(isUpdateNew: false, limit: 5, skipIndex: 0, dialog.AddGlobalData);
        Assert.Equal([(0, "Cy")], Rows(dialog.ListFriendRanking));

        // `isUpdateNew` bypasses the kept board, which brings the count to two requests.
        dialog.GetGlobalRankingData(isUpdateNew: true, limit: 5, skipIndex: 0, boards.Add);
        game.RunUntil(() => boards.Count == 2);
        Assert.Equal(2, Requests("GetGlobalRanking"));
    }

    [Fact]
    public void APictureThatArrivesAfterItsRowWasReusedIsNotShown()
    {
        var row = Show<UILeaderBoard>().MyRankingModel;
        Sprite? picture = null;
        row.DataInstance = new RankingModel { FacebookID = "../7" };
        // A second load of the same URL tells the test when the picture has arrived, as the row
        // itself must show nothing.
        ImageFactory.Instance.LoadSprite(SocialPicture.UrlOf("../7")!, arrived => picture = arrived);
        row.DataInstance = new RankingModel();
        game.RunUntil(() => picture is not null);
        Assert.Same(row.ImageDefault, row.AvatarImg.Sprite);

        // The picture is loaded by now, so the row gets it without waiting for a frame.
        row.DataInstance = new RankingModel { FacebookID = "../7" };

        Assert.Same(picture, row.AvatarImg.Sprite);
        // The slash in the id is escaped, which keeps the id within one path segment.
        Assert.Equal($"{server.Url}..%2F7/picture?type=normal", SocialPicture.UrlOf("../7"));
    }

    /// <summary>
    /// Higher scores come first, then more perfects, so "c" is last despite its 9. Between "a" and
    /// "b", equal in both, the later name leads.
    /// </summary>
    [Fact]
    public void BattlePlayersGoByScoreThenPerfectsThenTheLaterName()
    {
        (string Name, int Score, int Perfect)[] results = [("a", 5, 1), ("b", 5, 1), ("c", 4, 9), ("A", 5, 2)];

        var order = results
            .Select(result => new ServerPlayerView { user_name = result.Name, score = result.Score, perfect = result.Perfect })
            .Order(ComparePlayerWithScore.Instance);

        Assert.Equal(["A", "b", "a", "c"], order.Select(player => player.user_name));
    }

    /// <summary>
    /// For example, "/v1/me?fields=id" gives "me", the key used in `answers`.
    /// </summary>
    private static string NameOf(LoopbackServer.Request request) => request.Path.Split('?')[0].Split('/')[^1];

    private static SceneObject Canvas() => Widgets.Canvas("Home", Depths.Panels);

    private static IEnumerable<(int, string)> Rows(IEnumerable<RankingModel> rows) =>
        rows.Select(row => (row.Ranking, row.UserName));

    private int Requests(string name) => server.Requests.Count(request => NameOf(request) == name);

    private LeaderboardModule ListCard()
    {
        game.OpenSongList();
        return game.ScrollToLeaderboardCard();
    }

    // An answer of any kind must end the wait well before the card's patience does.
    private void AwaitPrompt(string step, bool isSilent)
    {
        // The prompt can still be standing from before the click, so the request must be seen
        // first; otherwise the wait could end before anything was tried.
        game.RunUntil(() => Requests(step) > 0);
        game.RunUntil(() => game.Shows("See where you stand"), isSilent ? 16 : 5);
    }

    private UILeaderBoard OpenBoard()
    {
        game.Click("Leaderboard");
        return Await<UILeaderBoard>();
    }

    private T Show<T>()
        where T : UlvarDialog
    {
        Ulvar.Instance.ShowDialog<T>();
        return Await<T>();
    }

    private T Await<T>()
        where T : UlvarDialog
    {
        game.RunUntil(Ulvar.Instance.IsShowingDialog<T>);
        return Ulvar.Instance.GetHandler<T>()!;
    }

    private (string Name, string Rank) Profile()
    {
        var dialog = Show<UIUserProfile>();
        game.Click("close");
        // Waits until the dialog is gone, so that the next click reaches what lies beneath it. The
        // handler's values can still be read afterwards.
        game.RunUntil(() => dialog.State == UIState.HIDE);
        return (dialog.UserNameValue, dialog.RankValue);
    }
}
