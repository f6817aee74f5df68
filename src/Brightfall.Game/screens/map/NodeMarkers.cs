/*
 * Looks up the state pictures under one parent when it is built, and Show then switches each on or
 * off to fit the given state. A missing parent or picture is passed over.
 */
namespace Brightfall.Game;

/// <summary>The pictures of a node's states, of which one is shown at a time.</summary>
internal sealed class NodeMarkers(SceneObject? group)
{
    private readonly SceneObject? locked = group?.Find("locked");
    private readonly SceneObject? unLocked = group?.Find("unlocked");
    private readonly SceneObject? passed = group?.Find("passed");
    private readonly SceneObject? adWatch = group?.Find("adWatch");
    private readonly SceneObject? diamond = group?.Find("diamond");
    private readonly SceneObject? totalStar = group?.Find("totalStar");
    private readonly SceneObject? prevStar = group?.Find("prevStar");

    public void Show(NodeState state)
    {
        locked?.SetActive(state == NodeState.LOCKED);
        // A VIDEO_DIAMOND node shares this picture, while NONE and ENDTOP match no line here and
        // leave them all hidden.
        unLocked?.SetActive(state is NodeState.UNLOCKED or NodeState.VIDEO_DIAMOND);
        passed?.SetActive(state == NodeState.PASSED);
        adWatch?.SetActive(state == NodeState.AD_PLAY);
        diamond?.SetActive(state == NodeState.DIAMOND_BUY);
        totalStar?.SetActive(state == NodeState.TOTAL_STAR_UNLOCK);
        prevStar?.SetActive(state == NodeState.PRE_STAR_UNLOCK);
    }
}
