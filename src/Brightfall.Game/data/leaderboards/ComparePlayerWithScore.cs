namespace Brightfall.Game;

/// <summary>Orders the players of a battle by score, then Perfect hits, then name, each descending.</summary>
public sealed class ComparePlayerWithScore : IComparer<ServerPlayerView>
{
    public static ComparePlayerWithScore Instance { get; } = new();

    public int Compare(ServerPlayerView? x, ServerPlayerView? y) =>
        x is null || y is null ? 0
        : (y.score, y.perfect).CompareTo((x.score, x.perfect)) is var order and not 0 ? order
        : StringComparer.InvariantCulture.Compare(y.user_name, x.user_name);
}
