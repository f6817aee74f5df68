/*
 * Drives the developer console window inside a running battle scene, covering its log of room
 * events and its history of commands. The constructor enters the battle, and a restart has to be
 * followed by booting and Enter again before the window can be used.
 */
using Pyne.GMConsole;

namespace Brightfall.Game.Tests;

public sealed class TestAPITests : IDisposable
{
    private readonly GameRig game = GameRig.StartManagers();

    public TestAPITests() => Enter();

    /// <summary>
    /// Looked up on each read, so it finds the current component after a restart.
    /// </summary>
    private static TestAPI Window => Scene.Find<TestAPI>()!;

    public void Dispose() => game.Dispose();

    [Fact]
    public void LogsRoomEventsWhileEnabled()
    {
        new M_S_Room_Error_To_Play { room_id = "r7", result_code = 3 }.Process();
        // The payload is not of the type a chat event carries, and the log shows null for it.
        MessageBus.Annouce(new Message(MessageBusType.Evt_Room_Chat, new M_S_Finish()));
        game.Step(2);
        Assert.True(game.Shows("OnRoomErrorToPlay:{\"room_id\":\"r7\",\"result_code\":3"));
        Assert.True(game.Shows("OnRoomChat:null"));

        Window.Enabled = false;
        MessageBus.AnnouceHighPriorityMessage(new Message(MessageBusType.Evt_Room_Finish));
        Window.Enabled = true;
        // Logged exactly once, so enabling the window again does not subscribe it twice.
        MessageBus.AnnouceHighPriorityMessage(new Message(MessageBusType.Evt_Kick_out));
        Assert.False(game.HasLogged("OnRoomFinish"));
        Assert.Single(game.LogEntries, entry => entry.Text == "OnRoomKickout:null");
    }

    [Fact]
    public void KeepsGoodLinesOverARestartAndStepsThroughThemOnceAPress()
    {
        Array.ForEach(["swpet", "nonsense", "swcd", "help", "auto"], game.RunCommand);
        game.Restart();
        game.FinishBooting();
        Enter();

        game.Press(Key.Down);
        Assert.Equal("help", Window.command);

        game.Click("Text field");
        HostInput.KeyDown(Key.PageDown);
        // The repeat must not count: one step from "help" gives "swcd", two would give "swpet".
        HostInput.KeyDown(Key.PageDown, isRepeat: true);
        game.Step(3);
        Assert.Equal("swcd", Window.command);

        game.Click("Down");
        // "swpet" is the oldest line, so this click stays there and a single Up returns to "swcd".
        game.Click("Down");
        Assert.Equal("swpet", Window.command);
        game.Click("Up");
        Assert.Equal("swcd", Window.command);

        game.Click("Execute Command/Clear");
        game.Click("Up");
        Assert.Equal(("swcd", ""), (Window.command, Preferences.GetString("SAVE_COMMAND")));
    }

    private void Enter()
    {
        DevScenes.Battle();
        game.RunUntilScene(DevScenes.BattleScene);
        game.Step();
    }
}
