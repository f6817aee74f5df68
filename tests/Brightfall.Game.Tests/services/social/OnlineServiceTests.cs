/*
 * Checks the chain from social login to the friend and global boards: profile, cloud login, friend
 * list, then the friends' ranks. A loopback server plays both the social graph and the cloud,
 * answering by the last part of the path, so a test can break one step by changing one entry in
 * answers. Listen records the bus messages by which the service reports progress, and most waits
 * and checks rest on that record. Start or StartWithServer must run before anything touches the
 * game.
 */
using System.Text.Json.Nodes;
using static Velbrook.Utils.MessageBusType;

namespace Brightfall.Game.Tests;

public sealed class OnlineServiceTests : IDisposable
{
    private const string Token = "secret-token";
    private const string Key = "secret-key";

    /// <summary>By the last segment of the path; a null is never answered.</summary>
    private readonly Dictionary<string, string?> answers = new()
    {
        ["me"] = """{"id":"42","name":"Ada L","first_name":"Ada","location":{"name":"London"},"email":"ada@example.org"}""",
        ["friends"] = """{"data":[{"id":"7","name":"Bo"}]}""",
        ["Login"] = """{"result":{"data":{"index_update":5}}}""",
        ["UpdateUserData"] = """{"result":{"result_code":1,"data":{"index_update":6}}}""",
        ["QueryLevelRankFriendsInParse"] =
            """{"result":{"data":{"7":{"id":"7","name":"Bo"},"42":{"id":"42","name":"Ada L"}}}}""",
        ["GetGlobalRanking"] = """{"result":{"result_code":1,"index_me":9,"data":[{"user_id":"1"},{"user_id":"42"}]}}""",
    };

    private readonly List<MessageBusType> heard = [];
    private readonly LoopbackServer server;
    /// <summary>
    /// Started by each test and not here, because the player's setup differs between them.
    /// </summary>
    private GameRig game = null!;

    /// <summary>
    /// Set in the constructor because the lambda reads answers, which a field initialiser may not
    /// do. The entry is looked up at each request, so a test can still change it later.
    /// </summary>
    public OnlineServiceTests() => server = new(request => answers[NameOf(request)] is { } body ? new(body) : null);

    private static OnlineService Online => OnlineService.Instance;

    private static PlayerDataModel Profile => PlayerDataService.Instance.GetPlayerData();

    public void Dispose()
    {
        server.Dispose();
        game.Dispose();
    }

    [Fact]
    public void WithoutAServerBothBoardsShowThePlayerAlone()
    {
        Start(new PlayerSetup { Profile = profile => profile.SongData[1].crown = 2 });
        // Nobody is signed in, so no global board is requested.
        Assert.False(Online.InitGlobalRanking());
        SignIn();

        // Signed in from the last run, the backend login has yet to be made.
        game.Restart();
        game.FinishBooting();
        // The restart began a new run, so the handlers are subscribed again and the earlier
        // messages cleared.
        Listen();
        // Returns true although the backend login is still missing: the request makes that login
        // on its way.
        Assert.True(Online.InitGlobalRanking());
        game.RunUntil(() => heard.Contains(UpdateGlobalRanking) && heard.Contains(UpdateFriendRanking));

        var (friend, global) = (Assert.Single(Online.GetListFriend), Assert.Single(Online.GetGlobalRankingData!.data));
        // The friend entry is the player's own, with the same total as the local ranking data and
        // the crowns set above.
        Assert.Equal(PlayerDataService.Instance.GetPlayerRankingData().totalRanking, friend.totalRanking);
        Assert.Equal(2, friend.rank[1].crown);
        // Song 1 with 2 crowns brings the total to 20,100; the test against the server, which sets
        // no crowns, sends 100.
        Assert.Equal((Profile.FacebookID, 20100L), (global.user_id, global.total_ranking));
        Assert.Equal((1, 1), (Online.MyRank(), Online.GetGlobalRankingData.index_me));
        Assert.False(game.UsedRealHttp);
    }

    [Fact]
    public void AgainstAServerTheLoginTheProfilesCopyAndBothBoardsWork()
    {
        StartWithServer();
        SignIn();

        // The full record in order: the login is announced before the friend board, and no failure
        // comes between them.
        Assert.Equal([FacebookLoginSuccessed, UpdateFriendRanking], heard);
        // The name and place come from the social profile, index_update from the answer to the
        // cloud login.
        Assert.Equal(
            ("42", "Ada L", "London", 5),
            (Profile.FacebookID, Profile.FacebookName, Profile.FacebookLocation, Profile.index_update));
        Assert.Equal("ada@example.org", (string?)SentProfile("Login")["email"]);
        // The player's own id is sent along with the friends', so the returned board includes the
        // player.
        Assert.Equal("""{"friends_id":["42","7"]}""", Sent("QueryLevelRankFriendsInParse").Single());
        Assert.Equal(2, Online.MyRank());

        Assert.True(Online.InitGlobalRanking());
        game.RunUntil(() => heard.Contains(UpdateGlobalRanking));
        Assert.Equal(
            """{"skip_index":0,"limit":100,"user_id":"42","total_ranking":100}""", Sent("GetGlobalRanking").Single());
        // The served index_me is 9, but the player's id 42 is the second entry of the list, and
        // that place, counted from 1, is what is kept.
        Assert.Equal(2, Online.GetGlobalRankingData!.index_me);

        // Fresh boards come from memory, until the profile's next upload.
        heard.Clear();
        // False means that no request was made; the update message is still published, so a view
        // can redraw either way.
        Assert.False(Online.InitGlobalRanking());
        Online.InitFriendRanking();
        game.Step(2);
        Assert.Equal([UpdateGlobalRanking, UpdateFriendRanking], heard);

        // The change of rubies triggers an upload. Its answer raises index_update from 5 to 6, and
        // from then on both boards count as stale.
        PlayerDataService.Instance.SetPlayerRubyPlus(7);
        game.RunUntil(() => Profile.index_update == 6);
        // The uploaded copy holds the new total: 7 added to the 10 already there.
        Assert.Equal(17, (int)SentProfile("UpdateUserData")["ruby"]!);
        Assert.True(Online.InitGlobalRanking());
        Online.InitFriendRanking();
        game.RunUntil(() => Sent("QueryLevelRankFriendsInParse").Count == 2);

        // The first line shows that the start of the cloud was logged, which gives the second
        // check a log worth searching.
        Assert.True(game.HasLogged("init parse cloud"));
        Assert.False(game.HasLogged(Token) || game.HasLogged(Key));
    }

    /// <summary>
    /// Each case breaks one step. A cloud login can fail although the request itself succeeded, as
    /// with code 0 or a code that is not a number; then the log says success and the bus reports
    /// LoginParseFailed. The null is a server that stays silent.
    /// </summary>
    [Theory]
    [InlineData("me", "<html>", "Log in facebook failed", FacebookLoginFailed)]
    [InlineData("Login", """{"result":{"result_code":0}}""", "Send Login Success", FacebookLoginSuccessed, LoginParseFailed)]
    [InlineData("Login", """{"result":{"result_code":"x"}}""", "Send Login Success", FacebookLoginSuccessed, LoginParseFailed)]
    [InlineData("Login", null, "Send Login FailLogin fail", FacebookLoginSuccessed, LoginParseFailed)]
    [InlineData("friends", """{"error":{}}""", "Get friend list is NULL or EMPTY", FacebookLoginSuccessed, RankingFailed)]
    [InlineData("QueryLevelRankFriendsInParse", "garbage", "get List Friend", FacebookLoginSuccessed, RankingFailed)]
    public void AStepThatFailsEndsTheChainAndLeavesTheBoardStale(
        string step, string? answer, string logged, params MessageBusType[] messages)
    {
        answers[step] = answer;
        StartWithServer();

        Online.LoginFacebook();
        game.RunUntil(() => game.HasLogged(logged));
        // A few more frames, so that a step wrongly started after the failure would show up in the
        // record.
        game.Step(5);

        Assert.Equal(messages, heard);
        Assert.True(Online.IsNeedLoadFriendData);
        // Rank 0 means that there is no board with the player in it, since places count from 1.
        Assert.Equal(0, Online.MyRank());
    }

    [Fact]
    public void ARefusedGlobalBoardIsNotKept()
    {
        // The answer does contain data; code 0 alone must be enough to reject it.
        answers["GetGlobalRanking"] = """{"result":{"result_code":0,"data":[{"user_id":"1"}]}}""";
        StartWithServer();
        SignIn();

        Online.InitGlobalRanking();
        // No message will come to wait for, so the game runs for a fixed time. The single request
        // below proves that the answer was asked for.
        game.Run(1);

        Assert.Single(Sent("GetGlobalRanking"));
        Assert.Null(Online.GetGlobalRankingData);
        Assert.DoesNotContain(UpdateGlobalRanking, heard);
    }

    /// <summary>
    /// The query is cut off before the last segment is taken: /me?fields=id gives "me".
    /// </summary>
    private static string NameOf(LoopbackServer.Request request) => request.Path.Split('?')[0].Split('/')[^1];

    private List<string> Sent(string name) =>
        [.. server.Requests.Where(sent => NameOf(sent) == name).Select(sent => sent.Body)];

    /// <summary>
    /// The profile is sent as a string that itself holds JSON, hence the two parses. If there were
    /// several uploads, the last one is read.
    /// </summary>
    private JsonNode SentProfile(string function) =>
        JsonNode.Parse((string)JsonNode.Parse(Sent(function)[^1])!["user_data_raw"]!)!;

    private void StartWithServer() => Start(new PlayerSetup
    {
        Config = config => (config.parseConfig.serverURL, config.parseConfig.masterKey) = (server.Url, Key),
        Settings = settings =>
        {
            // The social settings are given before the managers start; without them the rig would
            // use the local account.
            settings.enable_gm_tool = true;
            settings.services = new ServiceSettings { socialGraphUrl = server.Url, socialAccessToken = Token };
        },
    });

    private void Start(PlayerSetup player)
    {
        game = GameRig.StartManagers(player);
        Listen();
    }

    private void Listen()
    {
        // Clears and subscribes together, so it suits both a new game and a restarted one. Only
        // the types listed here are recorded, and exact comparisons of heard see no others.
        heard.Clear();
        MessageBusType[] types =
        [
            FacebookLoginFailed, FacebookLoginSuccessed, LoginParseFailed,
            UpdateFriendRanking, UpdateGlobalRanking, RankingFailed,
        ];
        foreach (var type in types)
        {
            MessageBus.Instance.Subscribe(type, message => heard.Add(message.messageType));
        }
    }

    private void SignIn()
    {
        int callbacks = 0;
        Online.LoginFacebook(() => callbacks++);
        // The friend board is the last step of a good login, so the profile and the cloud login
        // are done when this returns.
        game.RunUntil(() => heard.Contains(UpdateFriendRanking));
        // The caller's callback must have run exactly once by then, whatever number of steps the
        // chain had.
        Assert.Equal(1, callbacks);
    }
}
