namespace Brightfall.Game;

/// <summary>The local player's progress as one behaviour sync carries it.</summary>
public sealed class SyncDataView(
    int game_status, int perfect, int good, int bad, int score, Dictionary<string, int>? notes)
{
    public int game_status = game_status;
    public int perfect = perfect;
    public int good = good;
    public int bad = bad;
    public int score = score;
    public Dictionary<string, int>? notes = notes;

    public SyncDataView()
        : this(0, 0, 0, 0, 0, null)
    {
    }
}
