namespace Brightfall.Game;

/// <summary>Says that the song is loaded and how many tiles it has.</summary>
public sealed class RequestSyncReady(int total) : BaseRequest(RequestType.SyncReadyToPlay)
{
    public int total_node = total;
}
