/*
 * Plays an online round against the scripted server and checks that each sync lists only new
 * tiles, that a repeated call sends nothing, and that no sync follows the defeat. Requests are
 * taken in order of arrival, so one sync too many would show up in the place of the next expected
 * request.
 */
using System.Text.Json.Nodes;

namespace Brightfall.Game.Tests.Online;

public sealed class OnlineRoundTests : RoundTest
{
    private const int Running = (int)PLAYER_VIEW_STATUS.RUNNING;
    private const int Defeated = (int)PLAYER_VIEW_STATUS.DIE;

    [BattleServerFact]
    public void ARoundSendsEachSyncOnceAndNoneAfterItsDefeat()
    {
        using var server = BattleServer.StartProtobuf(Game).ConnectLiveClient();
        int defeats = 0;
        MessageBus.Instance.Subscribe(MessageBusType.OnMeDieOnline, _ => defeats++);
        GameManager.Instance.SessionData.playMode = GAME_PLAY_MODE.ONLINE;
        UseChart(40);

        Player.Start().PlayUntil(() => Counter.bad == 3);
        Field.CallSync(Running);
        // No tile has left since the first call, so this one must send nothing.
        Field.CallSync(Running);
        AssertSync(Running, firstTile: 0);

        Player.PlayTiles(4);
        Player.LoseByWrongKey();
        Game.RunUntil(() => defeats == 1);
        // The first sync covered tiles 0 to 2, so this one starts at 3.
        AssertSync(Defeated, firstTile: 3);
        Assert.True(Player.HasLost);
        Assert.Null(Game.FindControl("No thanks"));

        Field.CallSync(Running);
        // Marks the end: had the call after the defeat sent a sync, that would arrive before this
        // request.
        RyxNetworkManager.SendRequestToServer(new RequestLeaveRoom(), null, null);
        Assert.Equal((int)RequestType.LeaveRoom, (int)NextRequest()["type"]!);

        // A sync lists the tiles that have left the screen since the one before, each with its score.
        void AssertSync(int status, int firstTile)
        {
            // With three bad tiles and firstTile 0 this gives tiles 0, 1 and 2, each with score 1.
            var notes = Enumerable.Range(firstTile, Counter.bad - firstTile).Select(tile => $"'{tile}':1").ToList();
            var expected = BattleServer.Json(
                $"{{'game_status':{status},'bad':{Counter.bad},'score':{Score},'notes':{{{string.Join(',', notes)}}}}}");
            var sync = NextRequest()["rq_broadcast_behavior"]!["sync_data"];
            Assert.NotEmpty(notes);
            Assert.True(JsonNode.DeepEquals(expected, sync), $"Expected {expected}\nbut got {sync}");
        }

        // The round stands still for however long the network takes.
        JsonNode NextRequest()
        {
            (float frameTime, Game.FrameTime) = (Game.FrameTime, 0);
            var request = server.Next("request");
            Game.FrameTime = frameTime;
            return request;
        }
    }
}
