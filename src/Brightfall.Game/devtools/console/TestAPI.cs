/*
 * Runs typed commands through ConsoleCommands and gathers log text in output for the window to
 * draw. OnEnable takes the bus and subscribes the Handlers, and has to run before OnStart, which
 * initializes that bus and points Log.Handler at HandleLog. A room event is logged as a warning
 * with its data in JSON, and reaches output through that handler. The history lives in
 * listSaveCommand and is written to Preferences whenever it changes, so that LoadCommand can
 * restore it.
 */
using Pyne.GMConsole;

namespace Brightfall.Game;

/// <summary>The battle test window: a command line with a history, and a log that shows the room events on the bus.</summary>
public sealed partial class TestAPI : GuiComponent
{
    private const string HistoryKey = "SAVE_COMMAND";

    /// <summary>
    /// Built once, so that OnDisable passes Unsubscribe the same delegates that OnEnable passed to
    /// Subscribe.
    /// </summary>
    private static readonly (MessageBusType Type, Action<Message> Handler)[] Handlers =
    [
        Logs<M_S_Join_Room_Status>(MessageBusType.Evt_Room_Join_Status, "OnRoomJoinStatus"),
        Logs<M_S_Move_To_Game_Play>(MessageBusType.Evt_Room_MoveTo_Gameplay, "OnRoomMoveToGamePlay"),
        Logs<M_S_Sync_Room_Status>(MessageBusType.Evt_Room_Sync_Status, "OnRoomSyncStatus"),
        Logs<M_S_Ready_Play_Room>(MessageBusType.Evt_Room_Ready_To_Play, "OnRoomReadyToPlay"),
        Logs<M_S_Finish>(MessageBusType.Evt_Room_Finish, "OnRoomFinish"),
        Logs<M_S_HasError>(MessageBusType.Evt_HasError, "OnHasError"),
        Logs<M_S_KickOff_Room>(MessageBusType.Evt_Kick_out, "OnRoomKickout"),
        Logs<M_S_Chat_Room>(MessageBusType.Evt_Room_Chat, "OnRoomChat"),
        Logs<M_S_SyncUserBehavior>(MessageBusType.Evt_SyncBehaviorToRoom, "OnRoomSyncBehavior"),
        Logs<M_S_Room_Error_To_Play>(MessageBusType.Evt_Room_Error_To_Play, "OnRoomErrorToPlay"),
    ];

    /// <summary>
    /// Static, so that a second window does not register another provider.
    /// </summary>
    private static GMCommand? cmdInstance;

    public string command = "";

    /// <summary>Newest first.</summary>
    private readonly List<string> listSaveCommand = [];
    private MessageBus bus = null!;
    private int current;
    private string output = "";
    private float scrollPosition;

    /// <summary>
    /// Adds to output until the log's Clear button empties it; the stack trace and kind are not
    /// shown.
    /// </summary>
    public void HandleLog(string logString, string stackTrace, LogKind type) => output += $"\n{logString}";

    /// <summary>Runs a line and, unless its answer tells of an error, keeps it in the history.</summary>
    public void Execute(string text)
    {
        // The case matters: an answer that says "Error" still puts the line in the history.
        if (!ConsoleCommands.ExecuteCommand(text).Contains("ERROR", StringComparison.Ordinal))
        {
            listSaveCommand.Insert(0, text);
            current = 0;
            SaveCommand();
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        if (cmdInstance is null)
        {
            Log.Info("Init test commands");
            ConsoleCommands.AddCommandProvider(cmdInstance = new GMCommand(), null);
        }
    }

    protected override void OnStart()
    {
        LoadCommand();
        Log.Handler = entry => HandleLog(entry.Text, entry.StackTrace, entry.Kind);
        App.TargetFrameRate = 30;
        bus.Initialize();
    }

    protected override void OnEnable()
    {
        base.OnEnable();

        // Remembered, because asking for the bus while the app shuts down would make a new one.
        bus = MessageBus.Instance;
        Array.ForEach(Handlers, entry => bus.Subscribe(entry.Type, entry.Handler));
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Array.ForEach(Handlers, entry => bus.Unsubscribe(entry.Type, entry.Handler));
    }

    protected override void OnDestroy() => Log.Handler = null;

    /// <summary>
    /// Data that is not a T reaches the serializer as null instead of throwing a cast exception.
    /// </summary>
    private static (MessageBusType, Action<Message>) Logs<T>(MessageBusType type, string name)
        where T : class =>
        (type, message => Log.Warning($"{name}:{FileUtilities.JSONSerializer.Serialize(message.data as T)}"));

    private void LoadCommand() =>
        listSaveCommand.AddRange(Preferences.GetString(HistoryKey).Split('\n', StringSplitOptions.RemoveEmptyEntries));

    /// <summary>
    /// Each line ends in a newline, which LoadCommand splits at, so a command that held one would
    /// come back as two.
    /// </summary>
    private void SaveCommand() =>
        Preferences.SetString(HistoryKey, string.Concat(listSaveCommand.Select(line => $"{line}\n")));

    /// <summary>
    /// Moves current and command together or not at all: with three lines saved, -1 and 3 change
    /// nothing.
    /// </summary>
    private void Recall(int index)
    {
        if (index >= 0 && index < listSaveCommand.Count)
        {
            (current, command) = (index, listSaveCommand[index]);
        }
    }
}
