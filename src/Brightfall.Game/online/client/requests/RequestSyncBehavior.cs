namespace Brightfall.Game;

/// <summary>Reports the player's progress to the rest of the room.</summary>
public sealed class RequestSyncBehavior(SyncDataView data) : BaseRequest(RequestType.SyncUserBehavior)
{
    public SyncDataView sync_data = data;
}
