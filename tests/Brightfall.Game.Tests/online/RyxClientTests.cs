/*
 * Drives the older client, which exchanges JSON, against a real Socket.IO server and checks its
 * answers, events, throttled sending, pings and the ways a connection ends. The constructor hands
 * the client to RyxNetworkManager, so that the manager's static send methods go through it and its
 * events reach Heard by the message bus. Each test then calls Connect, which waits until both
 * sides know of the connection.
 */
using static Brightfall.Game.Tests.Online.BattleServer;

namespace Brightfall.Game.Tests.Online;

public sealed class RyxClientTests : BattleTest
{
    /// <summary>
    /// Field initializers run before the base constructor, so this object is made before BattleTest
    /// starts the game; Battle.Init follows only after that.
    /// </summary>
    private readonly RyxClient client = new SceneObject("Older client").Add<RyxClient>();

    public RyxClientTests() => Battle.Init(client);

    [BattleServerFact]
    public void RequestsTravelAsJsonAndUnreadableAnswersAreDropped()
    {
        using var server = Connect();
        var answers = new List<BaseResponse>();
        // Only the last two can be read. An answer may be an object, whose unknown fields are
        // ignored, or a text that itself holds JSON.
        Payload[] replies =
        [
            Payload.None, Payload.Plain("'not json'"), Payload.Plain("[1]"), "{'result_code':1,'sid':'a','new':2}",
            new Payload("plain", """{"sid":"b"}"""),
        ];

        foreach (var reply in replies)
        {
            client.SendRequest(new RequestLogin("u", "Zoë"), typeof(ResponseLogin), answers.Add);
            AssertJson(
                "{'type':10,'user_id':'u','user_name':'Zoë','session_id':'','version_client':20161115}",
                server.Next("request"));
            server.Answer(reply);
        }

        server.WaitUntil(() => answers.Count == 2);
        AssertRecord("{'result_code':1,'sid':'a'}", answers[0]);
        AssertRecord("{'sid':'b'}", answers[1]);
        Assert.True(Game.HasLogged("Response NULL"));
    }

    [BattleServerFact]
    public void EventsBecomeRecordsAndABadOneHoldsUpNoOther()
    {
        using var server = Connect();
        Battle.RoomId = "r1";
        var greetings = new List<object?>();
        client.RegisterHandler(MessagesFromServer.Evt_Kick_out, typeof(M_S_SystemMess));
        // The final true makes the handler serve one message only, so the second greeting is
        // logged as unprocessed.
        client.RegisterHandlerWithCallback(MessagesFromServer.Connected, typeof(MC_S_Connected), greetings.Add, true);

        // A number cannot become a room, so this event is dropped, yet the proper 201 below still
        // arrives.
        server.Push(201, "{'room':7}");
        server.SendFrame("garbage");
        server.SendFrame("5::/gameserver:{");
        server.Push(1000, "{'error_code':-101}");
        server.Push(1, "{'id':'first'}");
        server.Push(1, "{'id':'second'}");
        Enumerable.Range(201, 9).ToList().ForEach(code => server.Push(code, "{'room_id':'r1'}"));
        server.Push(206, "{'room_id':'r1','room_now':{'list_player_view':[{'auto_bot':true}]}}");
        // A kick-out is announced even without a payload. It is the eleventh, after the nine in
        // the loop and the second 206.
        server.Push(209, Payload.None);
        server.WaitUntil(() => Heard.Count == 11);

        Assert.Equal([.. Enumerable.Range(201, 9), 206, 209], HeardCodes);
        AssertRecord("{'room_id':'r1','room_now':{'list_player_view':[{'auto_bot':true}]}}", Heard[9].data);
        AssertRecord("{'id':'first'}", Assert.Single(greetings));
        Assert.True(Game.HasLogged("unprocessed message  1-"));
        Assert.True(Game.HasLogged("Co error server gui ve ne:FAILED"));
    }

    [BattleServerFact]
    public void AThrottledKindSendsTheFirstAtOnceAndTheLatestWhenTheIntervalEnds()
    {
        using var server = Connect();
        RyxNetworkManager.AddTransferConfig((int)GameMessagesToServer.JoinRoom, 2);
        Game.Run(2.1f);

        RyxNetworkManager.SendChatToServer(new M_Chat_Public(1, "goes nowhere"));
        // Room 1 goes out at once. Room 3 replaces room 2 while they wait, and leaves when the 2
        // seconds are over, so only two messages are sent.
        Enumerable.Range(1, 3).ToList().ForEach(room => RyxNetworkManager.SendMessageToServer(new M_C_JoinRoom(room)));
        Game.Run(1.9f);
        Assert.Equal(1, Sent());
        Game.Run(0.2f);
        Assert.Equal(2, Sent());
        Game.Run(5);
        Assert.Equal(2, Sent());

        // The chat message was sent first, so it would be found here if it had reached the server.
        AssertJson("{'type':1,'room_id':1,'room_type':0}", server.Next("message"));
        AssertJson("{'type':1,'room_id':3,'room_type':0}", server.Next("message"));

        // A delayed send that is cut off with its manager must not block those of the next manager.
        Enumerable.Range(4, 2).ToList().ForEach(room => RyxNetworkManager.SendMessageToServer(new M_C_JoinRoom(room)));
        Battle.Owner.DestroyNow();
        Battle.Init(client);
        RyxNetworkManager.SendMessageToServer(new M_C_JoinRoom(6));
        Game.Run(2.1f);
        // The four are rooms 1, 3, 4 and 6; room 5 was still waiting when its manager was
        // destroyed.
        Assert.Equal(4, Sent());

        // Counts log entries and not arrivals, because the network takes real time while the
        // interval runs in game time.
        int Sent() => Game.LogEntries.Count(entry => entry.Text.Contains("Send Message:JoinRoom-"));
    }

    [BattleServerFact]
    public void AnsweredPingsKeepTheConnectionAndSixteenSilentSecondsEndIt()
    {
        using var server = Connect();

        // Only every third ping gets an answer, so this also shows that two unanswered ones in a
        // row do not end the connection.
        for (int tick = 1; tick <= 6; tick++)
        {
            client.PingServer();
            AssertJson("{'type':2}", server.Next("request"));
            if (tick % 3 == 0)
            {
                // The push follows the answer, so once it is heard the answer has been too.
                server.Answer("{'result_code':1}");
                server.Push(209, "{}");
                server.WaitUntil(() => Heard.Count == tick / 3);
            }
        }

        client.StartJobs();
        // From here the server is silent. The loss must come between 15.9 and 16.1 seconds.
        Game.Run(15.9f);
        Assert.Equal([209, 209], HeardCodes);
        Game.Run(0.2f);
        Assert.Equal([209, 209, 2000], HeardCodes);
        server.Next("left");
    }

    [BattleServerFact]
    public void EveryWayOfLosingTheServerIsAnnouncedOnce()
    {
        int calls = 0;
        client.OnDisconnected = () => calls++;
        using var server = Connect();

        server.Kick();
        AssertLost();

        Connect(server);
        server.Vanish();
        AssertLost();

        // The server is gone, so this attempt fails, and that counts as a loss too.
        client.Connect(server.Url);
        AssertLost();

        Game.IsNetworkUp = false;
        client.Connect(server.Url);
        AssertLost();
        // The server could not be reached before either, so this entry is what tells the missing
        // network from the failure above.
        Assert.True(Game.HasLogged("No internet connection"));
        // One call for each of the four losses.
        Assert.Equal(4, calls);

        void AssertLost()
        {
            AssertLostOnce(server);
            Assert.Null(client.GameClient);
            Heard.Clear();
        }
    }

    /// <summary>
    /// Starts a server when none is given, which the caller must dispose of; otherwise it only
    /// joins the given one again. Taking the "joined" report keeps it from being mistaken for that
    /// of a later connection.
    /// </summary>
    private BattleServer Connect(BattleServer? server = null)
    {
        server ??= StartJson(Game);
        client.Connect(server.Url);
        server.Next("joined");
        server.WaitUntil(() => client.GameClient is not null);
        return server;
    }
}
