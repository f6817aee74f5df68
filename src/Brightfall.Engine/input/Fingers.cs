namespace Brightfall.Engine.Input;

/// <summary>The fingers on the screen in this frame.</summary>
public static class Fingers
{
    /// <summary>
    /// In the order of events, with at least one entry for every finger that is down. A tap shorter than a frame has
    /// two. A finger that came down on a modal canvas has none.
    /// </summary>
    public static IReadOnlyList<Finger> All => List;

    /// <summary>When false, a finger that comes down while another is down is ignored until it is lifted.</summary>
    public static bool AllowsSeveral { get; set; } = true;

    internal static List<Finger> List { get; } = [];

    /// <summary>Whether the finger is on something of the interface that takes or blocks the pointer.</summary>
    public static bool IsOverControl(int id)
    {
        for (int i = List.Count - 1; i >= 0; i--)
        {
            if (List[i].Id == id)
            {
                return PointerRouter.HitTest(List[i].Position) is not null;
            }
        }

        return false;
    }
}
