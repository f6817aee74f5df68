namespace Brightfall.Game;

/// <summary>The values that the local player last sent in a behaviour sync.</summary>
public sealed class SyncMeData
{
    public int perfect;
    public int good;
    public int bad;
    public int score;
    public int status;
    public Dictionary<string, int>? notes;

    public SyncMeData() => Reset();

    public void Reset()
    {
        perfect = good = bad = score = 0;
        status = (int)PLAYER_VIEW_STATUS.RUNNING;
        notes?.Clear();
    }
}
