using System.Diagnostics.CodeAnalysis;

namespace Brightfall.Game;

public sealed partial class RyxNetworkManager
{
    private static readonly Dictionary<int, TransferConfig> _transferConfig = [];

    private RyxClient? aClient;

    public static void SendMessageToServer(M_C_Base? mSend) =>
        SendMessageToServerCallback(mSend, MessagesFromServer.None, null, null);

    /// <summary>Sends a game message through the older client. One that is held back loses its callback.</summary>
    public static void SendMessageToServerCallback(
        M_C_Base? mSend, MessagesFromServer messageType, Type? responseType, Action<object?>? callback)
    {
        if (!AllowTransfer(mSend))
        {
            return;
        }

        mSend.Send(Instance.Client());
        if (callback is not null && responseType is not null)
        {
            RegisterMessageCustom(messageType, responseType, callback);
        }
    }

    public static void RegisterMessageCustom(MessagesFromServer type, Type responseType, Action<object?> callback) =>
        Instance.Client()?.RegisterHandlerWithCallback(type, responseType, callback, removeAfterCallBack: false);

    public static void SendChatToServer(M_Chat_Base mSend) => mSend.Send(Instance.Client());

    /// <summary>Lets one message of a kind out every so many seconds; a kind can be throttled only once.</summary>
    public static void AddTransferConfig(int msgType, int time) =>
        _transferConfig.Add(msgType, new TransferConfig { interval = time });

    /// <summary>Whether a message may go now. Of those that may not, the latest goes when its interval ends.</summary>
    public static bool AllowTransfer([NotNullWhen(true)] M_C_Base? msg)
    {
        if (msg is null)
        {
            return false;
        }

        if (!_transferConfig.TryGetValue(msg.type, out var config))
        {
            return true;
        }

        if (config.IsDue)
        {
            config.lastTransfer = Clock.Time;
            config.stackMessage = null;
            return true;
        }

        config.stackMessage = msg;
        if (!config.isWait)
        {
            Instance.StartTransfer(config);
        }

        return false;
    }

    public static void OnNetworkClosed()
    {
    }

    public RyxClient? Client() => aClient;

    /// <summary>Takes the older client and tells it which record each of the server's events becomes.</summary>
    public void Init(RyxClient c)
    {
        aClient = c;
        c.ClearAllMessHandler();
        c.RegisterHandler(MessagesFromServer.Evt_HasError, typeof(M_S_HasError));
        c.RegisterHandler(MessagesFromServer.Evt_Room_Join_Status, typeof(M_S_Join_Room_Status));
        c.RegisterHandler(MessagesFromServer.Evt_Room_Sync_Status, typeof(M_S_Sync_Room_Status));
        c.RegisterHandler(MessagesFromServer.Evt_Room_Ready_To_Play, typeof(M_S_Ready_Play_Room));
        c.RegisterHandler(MessagesFromServer.Evt_Room_Chat, typeof(M_S_Chat_Room));
        c.RegisterHandler(MessagesFromServer.Evt_Room_MoveTo_Gameplay, typeof(M_S_Move_To_Game_Play));
        c.RegisterHandler(MessagesFromServer.Evt_Room_Finish, typeof(M_S_Finish));
        c.RegisterHandler(MessagesFromServer.Evt_Room_Error_To_Play, typeof(M_S_Room_Error_To_Play));
        c.RegisterHandler(MessagesFromServer.Evt_Kick_out, typeof(M_S_KickOff_Room));
        c.RegisterHandler(MessagesFromServer.Evt_SyncBehaviorToRoom, typeof(M_S_SyncUserBehavior));
    }

    public void StartTransfer(TransferConfig config) => StartRoutine(Transfer(config));

    public IEnumerator<Wait> Transfer(TransferConfig config)
    {
        config.isWait = true;
        yield return Wait.Until(() => config.IsDue);
        config.isWait = false;
        SendMessageToServer(config.stackMessage);
    }

    protected override void OnDestroy()
    {
        // The throttles outlive this component, but their delayed sends end with it.
        foreach (var config in _transferConfig.Values)
        {
            config.isWait = false;
        }
    }

    /// <summary>The send throttle of one kind of game message, in seconds of game time.</summary>
    public sealed class TransferConfig
    {
        public float interval;
        public float lastTransfer = Clock.Time;
        public M_C_Base? stackMessage;
        public bool isWait;

        internal bool IsDue => Clock.Time >= lastTransfer + interval;
    }
}
