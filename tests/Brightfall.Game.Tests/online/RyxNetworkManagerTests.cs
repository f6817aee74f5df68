/*
 * Pins down three rules of the online battle: when a player's sync counts as new, what a lost
 * connection does to the ruby refund and the room, and when a resume is taken notice of. The tests
 * work on the Battle and Game of the base class, set the manager's state directly and then call
 * it, announce a message or pause the app.
 */
namespace Brightfall.Game.Tests.Online;

public sealed class RyxNetworkManagerTests : BattleTest
{
    [Fact]
    public void ASyncIsNewWhenAValueOrTheNotesMapIsAnotherButNeverAfterDefeat()
    {
        var notes = new Dictionary<string, int>();
        Assert.False(Battle.CheckNewSync(1, 0, 0, 0, 0, notes));

        Battle.SyncMeData = new SyncMeData { score = 2, perfect = 3, good = 4, bad = 5, notes = notes };
        notes["7"] = 1;
        // The map is compared by reference: an entry added to the map already held goes unnoticed,
        // while a copy with equal entries is new.
        Assert.False(Battle.CheckNewSync(1, 2, 3, 4, 5, notes));
        Assert.True(Battle.CheckNewSync(1, 2, 3, 4, 5, new(notes)));
        Assert.True(Battle.CheckNewSync(1, 9, 3, 4, 5, notes));
        Assert.True(Battle.CheckNewSync(2, 2, 3, 4, 5, notes));

        // Defeat outweighs the values, so four changed counts and a null map are still not new
        // until ResetSyncData lifts it.
        Battle.SyncMeData.status = (int)PLAYER_VIEW_STATUS.DIE;
        Assert.False(Battle.CheckNewSync(1, 9, 9, 9, 9, null));
        Battle.ResetSyncData();
        Assert.True(Battle.CheckNewSync(1, 9, 9, 9, 9, null));
    }

    /// <summary>
    /// Place in the list matters as well as game_status: both fallen players have 2, yet the first
    /// entry gets the refund and the third does not. A SID missing from the list gets none.
    /// </summary>
    [Theory]
    [InlineData("fallen first", true)]
    [InlineData("running", true)]
    [InlineData("fallen", false)]
    [InlineData("stranger", false)]
    public void ALostConnectionDecidesTheRefundAndForgetsTheRoom(string sid, bool refund)
    {
        // The flag starts as the opposite of the expected result, so a handler that leaves it
        // alone fails.
        Battle.Init();
        (Battle.SID, Battle.IsCanBackupRuby) = (sid, !refund);
        Battle.Room = new RoomServerData
        {
            list_player_view =
            [
                new() { sid = "fallen first", game_status = 2 },
                new() { sid = "running", game_status = 1 },
                new() { sid = "fallen", game_status = 2 },
            ],
        };

        MessageBus.Annouce(new Message(MessageBusType.Evt_Online_Disconnect));
        Game.Step();

        Assert.Equal((refund, null, ""), (Battle.IsCanBackupRuby, Battle.Room, Battle.SID));
    }

    [Fact]
    public void TheGameKeepsRunningOutOfSightAndAnEarlyResumeIsIgnored()
    {
        _ = Battle;
        Game.Step();
        App.SetPaused(true);
        App.SetPaused(false);
        Assert.False(RyxNetworkManager.isResume);

        App.SetPaused(true);
        // The clock runs on while paused and passes 1, so this resume counts, unlike the one after
        // a single step.
        Game.Run(1);
        Assert.True(RyxNetworkManager.IsPause && Clock.Time > 1);
        App.SetPaused(false);
        Assert.True(RyxNetworkManager.isResume);
    }
}
