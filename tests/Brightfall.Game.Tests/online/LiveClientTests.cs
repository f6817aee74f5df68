/*
 * Drives the live protobuf client against a real Socket.IO server and checks requests, pushes, bad
 * input, logging and the ways a connection ends. A test calls Connect to start and join a server,
 * scripts that server with calls such as Answer, Push and Kick, and runs frames until the client
 * reacts. Pushes and lost connections come back through the message bus and gather in Heard, which
 * BattleTest fills. The server answers its oldest unanswered request, so a test takes the request
 * with Next before it answers.
 */
using Google.Protobuf;
using Velbrook.server.protobuf.Battle.Dataclass;
using static Brightfall.Game.Tests.Online.BattleServer;

namespace Brightfall.Game.Tests.Online;

public sealed class LiveClientTests : BattleTest
{
    /// <summary>
    /// The JSON side of the values that WithStanding assigns; the two must change together.
    /// </summary>
    private const string Standing = "'level':1,'wins':2,'loses':3,'battleRating':4,'numberDiamond':5";
    /// <summary>
    /// The players stand out of alphabetical order, so a client that sorted them would fail the
    /// comparison.
    /// </summary>
    private const string Room = "'room':{'room_id':'r1','list_player_view':[{'sid':'b'},{'sid':'a'}]}";
    private const string Kickout = "{'an_kickout':{'extra':'bye'}}";

    [BattleServerFact]
    public void EveryRequestReachesTheServerAndBringsBackItsAnswer()
    {
        const string Extra = "'extra':'x'";
        // For the records that keep the envelope's time. The value is above the 32-bit range, so
        // it also shows that the time travels as a 64-bit number.
        const string Timed = Extra + ",'time_server':9000000000," + Room;
        using var server = Connect();

        // The ping's record calls the envelope's time server_time, and it does not take over the
        // extra text.
        Exchange<ResponsePing>(new RequestPing(), "'type':2", "", "'server_time':9000000000");
        Exchange<ResponseLogin>(
            new RequestLogin("u", "Zoë"), "'type':10,'rq_login':{'user_id':'u','user_name':'Zoë'}",
            "'rs_login':{'sid':'s','user_id':'v','user_name':'Z'}", Extra + ",'sid':'s','user_id':'v','user_name':'Z'");
        // The records of the two invitation requests hold neither the extra text nor the time,
        // though the envelope brings both.
        Exchange<ResponseCreateRoom>(
            WithStanding(new RequestCreateRoom()), $"'type':2001,'rq_create_room_invite':{{{Standing}}}",
            $"'rs_create_room_invite':{{{Room},'invited_code':'c'}}", Room + ",'invited_code':'c'");
        // The owner flag is not part of what the server receives.
        Exchange<ResponseJoinSpecificRoom>(
            WithStanding(new RequestJoinSpecificRoom("c", imOwner: true)),
            $"'type':2002,'rq_join_room_invite':{{{Standing},'invited_code':'c'}}",
            $"'rs_join_room_invite':{{{Room}}}", Room);
        Exchange<ResponseJoinRoom>(
            WithStanding(new RequestJoinRoom()), $"'type':11,'rq_player_join_room':{{{Standing}}}",
            $"'rs_player_join_room':{{{Room}}}", Timed);
        Exchange<ResponseJoinRoomReplay>(
            new RequestJoinRoomReplay("r0"), "'type':17,'rq_join_replay':{'room_replay_id':'r0'}",
            $"'rs_join_replay':{{{Room}}}", Timed);
        Exchange<ResponseInfoRoom>(
            new RequestInfoRoom("r1"), "'type':18,'rq_get_room_info':{'room_id':'r1'}",
            $"'rs_get_room_info':{{{Room}}}", Timed);
        Exchange<ResponseSyncReady>(
            new RequestSyncReady(300), "'type':13,'rq_pla_rd_sync_to_play':{'total_node':300}", "", Extra);
        Exchange<ResponseMoveToGamePlay>(new RequestMoveToGamePlay(), "'type':14", "", Extra);
        Exchange<ResponseSyncBehavior>(
            new RequestSyncBehavior(new SyncDataView(1, 2, 3, 4, 5, new() { ["7"] = 6 })),
            "'type':15,'rq_broadcast_behavior':{'sync_data':"
            + "{'game_status':1,'perfect':2,'good':3,'bad':4,'score':5,'notes':{'7':6}}}", "", Extra);
        // A view with only default values must still arrive as an empty sync_data, not as a
        // missing one.
        Exchange<ResponseSyncBehavior>(
            new RequestSyncBehavior(new SyncDataView()), "'type':15,'rq_broadcast_behavior':{'sync_data':{}}", "", Extra);
        Exchange<ResponseChatRoom>(
            new RequestChatRoom("hi"), "'type':1001,'rq_chat_in_room':{'content':'hi'}", "", Extra);
        Exchange<ResponseLeaveRoom>(new RequestLeaveRoom(), "'type':12", "", Extra);

        // Runs one round trip: sends the request, compares the whole envelope that arrives,
        // answers it, and waits for the callback. The record must be exactly a T, and its fields
        // that are not default must be the listed ones plus the result code, so a field too many
        // fails as well as one too few.
        void Exchange<T>(BaseRequest request, string sent, string body, string fields)
        {
            BaseResponse? answer = null;
            RyxNetworkManager.SendRequestToServer(request, typeof(T), response => answer = response);
            AssertJson($"{{{sent}}}", server.Next("request"));
            // An empty body would leave a comma before the closing brace, which is not valid JSON,
            // so it is trimmed. The ping is thus answered with just the result code, the time and
            // the extra text.
            server.Answer($"{{'result_code':-103,'time_server':9000000000,{Extra},{body}".TrimEnd(',') + "}");
            server.WaitUntil(() => answer is not null);
            AssertRecord($"{{'result_code':-103,{fields}}}", Assert.IsType<T>(answer));
        }
    }

    [BattleServerFact]
    public void AllNinePushesAreAnnouncedInOrderWithTheirRecords()
    {
        // The numbers within a player differ from one another, and so do those of the room below,
        // so two fields that were swapped in the conversion would show.
        const string Player = "'sid':'s','user_id':'u','user_name':'n','perfect':1,'good':2,'bad':3,'score':4,"
            + "'game_status':5,'need_sync':true,'last_update':6,'room_id':'r','numberDiamond':7,'wins':8,'loses':9,"
            + "'battleRating':10";
        const string FullRoom = "'room':{'room_id':'r1','status':1,'owner_room_id':'o','last_update':2,"
            + "'time_auto_start':3,'song_id':4,'room_type':5,'list_player_view':[{" + Player + "}]}";
        const string Status = "'extra':'x','result_code':1,'time_server':7," + Room;
        (string Body, Type Record, string Fields)[] pushes =
        [
            ("an_room_join_status", typeof(M_S_Join_Room_Status), "'extra':'x'," + FullRoom),
            ("an_room_move_to_gplay", typeof(M_S_Move_To_Game_Play), "'extra':'x'," + Room),
            ("an_room_sync_status", typeof(M_S_Sync_Room_Status), Status),
            ("an_room_error_to_play", typeof(M_S_Room_Error_To_Play), "'extra':'x','result_code':-109"),
            ("an_room_ready_to_play", typeof(M_S_Ready_Play_Room), Status),
            ("an_room_finish", typeof(M_S_Finish), "'extra':'x'," + Room),
            ("an_sync_behavior_room", typeof(M_S_SyncUserBehavior),
                "'result_code':1,'server_time':7,'new_sync_data':[{'sid':'b'},{'sid':'a'}]"),
            ("an_sync_room_chat", typeof(M_S_Chat_Room), "'result_code':1,'user_chat_sid':'a','content':'hi'"),
            ("an_kickout", typeof(M_S_KickOff_Room), "'extra':'x','result_code':-104"),
        ];
        using var server = Connect();
        // Finish, behavior and chat pushes are dropped when they name another room than this one,
        // so it has to be set before anything is pushed.
        Battle.RoomId = "r1";

        foreach (var (i, push) in pushes.Index())
        {
            // The table holds the fields as the records name them. The envelope spells the time
            // time_server, while the behavior record has server_time, so the name is turned back
            // for sending.
            string fields = push.Fields.Replace("server_time", "time_server");
            // A row's place gives its event code, from 201 for the first to 209 for the last, so
            // the rows must keep their order.
            server.Push(201 + i, $"{{'{push.Body}':{{'room_id':'r1',{fields}}}}}");
        }

        server.WaitUntil(() => Heard.Count == 9);
        Assert.Equal(Enumerable.Range(201, 9), HeardCodes);
        Assert.All(pushes, (push, i) =>
        {
            Assert.IsType(push.Record, Heard[i].data);
            AssertRecord($"{{'room_id':'r1',{push.Fields}}}", Heard[i].data);
        });
    }

    [BattleServerFact]
    public void ErrorsGarbageAndOtherRoomsAreDroppedAndTheConnectionGoesOn()
    {
        using var server = Connect();
        Battle.RoomId = "r1";
        // None of these five may reach a callback or the message bus, whether it comes as an
        // answer or as an event.
        Payload[] garbage = [Payload.None, Payload.Bytes("0AFF"), Payload.Plain("'SgA='"), Payload.Plain("{}"), "{}"];
        var answers = new List<BaseResponse>();

        // The sixth payload is a proper answer behind other arguments, and the only one that
        // completes its request. Pushed as an event it is dropped too, since it holds no
        // announcement.
        foreach (var payload in garbage.Append(Payload.Last("{'result_code':1,'rs_get_room_info':{}}")))
        {
            RyxNetworkManager.SendRequestToServer(new RequestInfoRoom("r1"), null, answers.Add);
            // Waiting for the request here keeps each answer with the request of its own turn.
            server.Next("request");
            server.Answer(payload);
            Enumerable.Range(201, 9).ToList().ForEach(code => server.Push(code, payload));
        }

        server.SendFrame("garbage");
        // Event 1000 is only logged; Heard listens for it and must stay empty.
        server.Push(1000, Payload.Plain("-101"));
        server.Push(206, "{'an_room_finish':{'room_id':'r0'}}");
        server.Push(207, "{'an_sync_behavior_room':{'room_id':'r0'}}");
        // The room differs from the current one only in case, so this shows that room ids are
        // compared exactly.
        server.Push(208, "{'an_sync_room_chat':{'room_id':'R1'}}");
        // A kick-out that names no room goes through. It is pushed last, so once it is heard the
        // events before it have been handled, and Assert.Single proves that none of them was
        // announced.
        server.Push(209, Kickout);
        server.WaitUntil(() => Heard.Count > 0);

        AssertRecord("{'extra':'bye'}", Assert.Single(Heard).data);
        AssertRecord("{'result_code':1,'room':{}}", Assert.Single(answers));
        Assert.True(Game.HasLogged("Co error server gui ve ne:0"));
        Assert.True(Game.HasLogged("M_S_Finish Ignore because not in newest user room:r0,r1"));
        Assert.True(Battle.IsConnected);
    }

    [BattleServerFact]
    public void FieldsOutsideTheSchemaAreDroppedOnArrival()
    {
        // Field 111 as a varint; field 1 as a text, where it is a number; field 111 within a body's room.
        (string Arrived, string Kept)[] answers =
        [
            ("0801 F80601", "0801"),
            ("0A0178 0801", "0801"),
            ("6A05 0A03F80601", "6A02 0A00"),
        ];
        using var server = Connect();

        foreach (var (arrived, kept) in answers)
        {
            GeneralResponse? answer = null;
            // Going below RyxNetworkManager gives the raw envelope, which can be serialized again
            // for the comparison.
            ProtobufServerManager.Instance.sendRequestToServer(new() { Type = 18 }, response => answer = response);
            server.Next("request");
            server.Answer(Payload.Bytes(arrived.Replace(" ", "")));
            server.WaitUntil(() => answer is not null);
            // Protobuf by default keeps unknown fields and writes them out again, so they would
            // reappear in these bytes. In the nested case the lengths around the dropped field
            // have to shrink as well.
            Assert.Equal(kept.Replace(" ", ""), Convert.ToHexString(answer!.ToByteArray()));
        }
    }

    [BattleServerFact]
    public void ARequestWithoutAnEnvelopeOrAConnectionSendsNothing()
    {
        // There is no connection yet. If this were queued and sent later, it would turn up as the
        // first request below.
        RyxNetworkManager.SendRequestToServer(new RequestLeaveRoom(), null, _ => Assert.Fail("Answered"));
        using var server = Connect();

        RyxNetworkManager.SendRequestToServer(new BaseRequest(), null, null);
        RyxNetworkManager.SendRequestToServer(new BaseRequest { type = (int)RequestType.PlayerDie }, null, null);
        // The ping marks the end: as it is the first request to arrive, none of those before it
        // was sent.
        RyxNetworkManager.SendRequestToServer(new RequestPing(), null, null);

        AssertJson("{'type':2}", server.Next("request"));
        Assert.True(Game.HasLogged("PlayerDie has no envelope"));
    }

    [BattleServerFact]
    public void TheDebugLogShowsEnvelopesWithoutTokens()
    {
        const string Secret = "'room':{'list_player_view':[{'user_name':'Ada','token':'hunter2'}]}";
        ProtobufServerManager.ENABLE_DEBUG_DETAIL_PROTOBUF = true;
        using var server = Connect();

        RyxNetworkManager.SendRequestToServer(new RequestJoinRoom(), null, null);
        server.Next("request");
        server.Answer($"{{'rs_player_join_room':{{{Secret}}}}}");
        server.Push(203, $"{{'an_room_sync_status':{{{Secret}}}}}");
        server.WaitUntil(() => Heard.Count > 0);

        // One entry is for the answer and one for the push. Without this count, the missing token
        // could just mean that nothing was logged.
        Assert.Equal(2, Game.LogEntries.Count(entry => entry.Text.Contains("Ada")));
        Assert.False(Game.HasLogged("hunter2"));
    }

    [BattleServerFact]
    public void ASecondConnectClosesTheFirstConnectionAndOutlivesIt()
    {
        using var server = Connect();

        server.ConnectLiveClient();
        // The server reports that a client left, so the first connection is really closed and not
        // merely forgotten.
        server.Next("left");
        server.Push(209, Kickout);
        server.WaitUntil(() => Heard.Count > 0);

        // A 2000 here would mean that closing the replaced connection was taken for a loss of the
        // new one.
        Assert.Equal([209], HeardCodes);
        Assert.True(Battle.IsConnected);
    }

    [BattleServerFact]
    public void EveryWayOfLosingTheServerIsAnnouncedOnce()
    {
        using var server = Connect();
        Battle.Init();
        Battle.RoomId = "r1";

        BattleManager.Instance.Leave();
        // Leaving a second time must not announce a second loss.
        BattleManager.Instance.Leave();
        server.Next("left");
        AssertLost();
        Assert.Equal("", Battle.RoomId);

        server.ConnectLiveClient();
        server.Kick();
        AssertLost();

        server.ConnectLiveClient();
        server.Vanish();
        AssertLost();

        // The server has been killed by now, so nobody listens at its address. A failed attempt is
        // announced like a lost connection and never calls back.
        foreach (string nobody in new[] { server.Url, "" })
        {
            GameManager.Instance.BuildSettings.battleServerUrl = nobody;
            Battle.Connect(_ => Assert.Fail("Connected"));
            AssertLost();
        }

        void AssertLost()
        {
            AssertLostOnce(server);
            Assert.False(Battle.IsConnecting || Battle.IsConnected);
            // Each loss is counted from an empty list; otherwise the next wait would end at once
            // on the old entry.
            Heard.Clear();
        }
    }

    [BattleServerFact]
    public void ThePingJobDropsASilentServer()
    {
        using var server = Connect();

        ProtobufServerManager.Instance.startJobPingToServer();
        Game.Step();
        // Frames still run while the test waits for the network, but they take no game time, so
        // the wait does not use up the ping's time limit.
        Game.FrameTime = 0;
        AssertJson("{'type':2}", server.Next("request"));
        Game.FrameTime = 0.05f;
        // The ping stays unanswered. The connection must last through 15.9 seconds and be gone 0.2
        // seconds later, which puts the limit at about 16.
        Game.Run(15.9f);
        Assert.True(Battle.IsConnected);
        Game.Run(0.2f);

        Assert.Equal([2000], HeardCodes);
    }

    /// <summary>
    /// Fills in the values that Standing lists and returns the same object, so that it can wrap a
    /// constructor call.
    /// </summary>
    private static RoomEntryRequest WithStanding(RoomEntryRequest request)
    {
        (request.level, request.wins, request.loses, request.battleRating, request.numberDiamond) = (1, 2, 3, 4, 5);
        return request;
    }

    /// <summary>
    /// The caller owns the server and must dispose of it, which ends the Node process. The "joined"
    /// report has already been taken.
    /// </summary>
    private BattleServer Connect() => StartProtobuf(Game).ConnectLiveClient();
}
