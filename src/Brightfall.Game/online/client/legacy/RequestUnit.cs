/*
 * Carries one request from its sending to its callback. Request emits the JSON, OnAcknowledged
 * stores the answer's text and sets the flag, and RyxClient.CheckRecvResponse later finds that
 * flag and calls Response.
 */
using Brightfall.Providers.Sockets;

namespace Brightfall.Game;

/// <summary>One request of the older client that waits for its answer.</summary>
public sealed class RequestUnit
{
    public bool isReceivedData;
    public string? receivedData;
    public Action<BaseResponse>? respCallback;
    public Type respType = typeof(BaseResponse);

    public void Request(LegacyEndpoint? endpoint, BaseRequest req, Type respType, Action<BaseResponse>? cb)
    {
        isReceivedData = false;
        respCallback = cb;
        this.respType = respType;
        if (endpoint is null)
        {
            Log.Error("endpoint client is NULL???");
            return;
        }

        endpoint.Emit("request", BattleJson.Write(req), OnAcknowledged);
    }

    /// <summary>Hands the answer to the callback, on the main thread.</summary>
    public void Response()
    {
        // A null text is not parsed: Read returns null for it, so "Response NULL" is logged too
        // and the callback is not run.
        if (receivedData is null)
        {
            Log.Error("Loi response cmnr the acknowledgement has no argument");
        }

        // Covers the callback as well, so that an exception in it is logged and CheckRecvResponse
        // still removes this unit.
        try
        {
            if (BattleJson.Read(receivedData, respType) is BaseResponse response)
            {
                respCallback?.Invoke(response);
            }
            else
            {
                Log.Error("Response NULL");
            }
        }
        catch (Exception e)
        {
            Log.Error($"Error at Response:{e.Message}\n{e.StackTrace}");
        }
    }

    private void OnAcknowledged(LegacyPacket acknowledgement)
    {
        lock (RyxClient.lockRequest)
        {
            receivedData = acknowledgement.FirstArgument;
            isReceivedData = true;
        }
    }
}
