/*
 * Stores what the socket receives and works it off later, in the fixed step. QueueMessage appends
 * packets under lockMessage; CheckRecvMess takes them in order of arrival and offers each to the
 * handler and then to the callback registered for its event name. Requests wait in listRequests,
 * under lockRequest, until CheckRecvResponse finds them answered.
 */
using Brightfall.Providers.Sockets;

namespace Brightfall.Game;

public sealed partial class RyxClient
{
    /// <summary>Guards the pending requests and the answers stored in them.</summary>
    internal static readonly Lock lockRequest = new();

    private static readonly Lock lockMessage = new();

    private readonly List<LegacyPacket> listReceivedMess = [];
    /// <summary>
    /// Keyed by the event's decimal code as text, so Evt_Room_Chat is found under "208".
    /// </summary>
    private readonly Dictionary<string, Type> listMessageHandler = [];
    private readonly Dictionary<string, CallBackData> listMessageCallback = [];
    private readonly List<RequestUnit> listRequests = [];
    private readonly List<RequestUnit> listToResponse = [];

    /// <summary>Sends a request. There is no time-out: one that is not sent or not answered never calls back.</summary>
    public void SendRequest(BaseRequest req, Type respType, Action<BaseResponse>? respCallback)
    {
        lock (lockRequest)
        {
            var unit = new RequestUnit();
            // The lock is held until the request is emitted, so an acknowledgement on another
            // thread waits until the unit is set up.
            listRequests.Add(unit);
            unit.Request(GameClient, req, respType, respCallback);
        }
    }

    /// <summary>Names the record that an event is read into and processed as; the first one named stays.</summary>
    public void RegisterHandler(MessagesFromServer type, Type handlerType)
    {
        if (!listMessageHandler.TryAdd($"{type:D}", handlerType))
        {
            Log.Error($"Cannot register handler for {type} error:the event already has one");
        }
    }

    /// <summary>
    /// Unlike RegisterHandler, a later registration for the same event replaces the earlier one.
    /// </summary>
    public void RegisterHandlerWithCallback(
        MessagesFromServer type, Type responseType, Action<object?> callBack, bool removeAfterCallBack) =>
        listMessageCallback[$"{type:D}"] = new CallBackData(responseType, callBack, removeAfterCallBack);

    public void ClearAllMessHandler()
    {
        listMessageHandler.Clear();
        listMessageCallback.Clear();
        lock (lockRequest)
        {
            // CheckRecvResponse no longer finds these units, so a late answer to one reaches no
            // callback.
            listRequests.Clear();
        }
    }

    public void CheckRecvMess()
    {
        lock (lockMessage)
        {
            // One at a time, because a handler may disconnect, which changes the list.
            while (listReceivedMess is [var message, ..])
            {
                // Removed before it is handled, because afterwards index 0 may hold another
                // packet.
                listReceivedMess.RemoveAt(0);
                Handle(message);
            }
        }
    }

    public void CheckRecvResponse()
    {
        lock (lockRequest)
        {
            listToResponse.Clear();
            // Answered units are copied out first, since a callback may send a new request and so
            // change listRequests during the loop; the lock lets its own thread in again.
            listToResponse.AddRange(listRequests.Where(unit => unit.isReceivedData));
            foreach (var unit in listToResponse)
            {
                unit.Response();
                listRequests.Remove(unit);
            }
        }
    }

    private void QueueMessage(LegacyPacket message)
    {
        lock (lockMessage)
        {
            listReceivedMess.Add(message);
        }
    }

    private void Handle(LegacyPacket message)
    {
        var eventName = message.EventName;
        if (eventName == "disconnect")
        {
            Log.Error("disconnected");
            // Only flagged here; CheckNetwork, later in the same fixed step, drops the connection
            // and announces the loss.
            isDisconnected = true;
            return;
        }

        // Both run, and each reads its own record from the text, so a failure in one does not stop
        // the other.
        var processed = RunHandler(eventName, message);
        var calledBack = RunCallback(eventName, message);
        if (!processed && !calledBack && eventName is not ("open" or "connect"))
        {
            Log.Warning($"unprocessed message  {eventName}-{message.Data}");
        }
    }

    private bool RunHandler(string eventName, LegacyPacket message)
    {
        if (!listMessageHandler.TryGetValue(eventName, out var type))
        {
            return false;
        }

        try
        {
            // A packet without an argument gives a record with default fields, so the type needs a
            // parameterless constructor. A type not derived from M_S_Base gives null and counts as
            // unprocessed.
            var record = (BattleJson.Read(message.FirstArgument, type) ?? Activator.CreateInstance(type)) as M_S_Base;
            record?.Process();
            return record is not null;
        }
        catch (Exception e)
        {
            Log.Error($"Error when process message {type}:{e.Message}\n{e.StackTrace}");
            return false;
        }
    }

    private bool RunCallback(string eventName, LegacyPacket message)
    {
        if (!listMessageCallback.TryGetValue(eventName, out var entry) || entry.callBack is null)
        {
            return false;
        }

        // Removed first, so that the callback can register its successor.
        if (entry.removeAfterCallBack)
        {
            listMessageCallback.Remove(eventName);
        }

        try
        {
            // Without an argument the callback receives null, where a handler would get a default
            // record.
            entry.callBack(BattleJson.Read(message.FirstArgument, entry.type));
            return true;
        }
        catch (Exception e)
        {
            Log.Error($"Error when process message {entry.type}\n{e.StackTrace}");
            return false;
        }
    }
}
