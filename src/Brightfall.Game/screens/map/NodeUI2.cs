namespace Brightfall.Game;

/// <summary>The node of the decorated map: a song's cover with a name plate, on a winding road.</summary>
public sealed class NodeUI2 : NodeUI
{
    private SceneObject? sp_nameBG;
    private SceneObject? sp_nameBGLock;
    private WorldSprite? roadSprite;
    private SceneObject? endTopUI;
    private SceneObject? HaveCoverImg;
    private SceneObject? NoCoverImg;
    private NodeMarkers coverMarkers = null!;
    private WorldSprite? iconCover;

    private protected override bool RightRowRunsBackwards => false;

    public override void Init(MapNodeData data, int curActiveRound)
    {
        base.Init(data, curActiveRound);
        sp_nameBG = transform.Find("unlockNameBG");
        sp_nameBGLock = transform.Find("lockNameBG");
        roadSprite = rope?.Get<WorldSprite>();
        endTopUI = states?.Find("topEnd");
        HaveCoverImg = states?.Find("HaveCoverImg");
        NoCoverImg = states?.Find("NoCoverImg");
        markers = new NodeMarkers(NoCoverImg);
        coverMarkers = new NodeMarkers(HaveCoverImg);
        iconCover = HaveCoverImg?.Find("coverMask/coverImage")?.Get<WorldSprite>();
    }

    public override void UpdateUI()
    {
        base.UpdateUI();
        sp_nameBG?.SetActive(myData.IsPlayable);
        sp_nameBGLock?.SetActive(!myData.IsPlayable);

        string cover = myData.songData?.coverImageName ?? "";
        HaveCoverImg?.SetActive(cover.Length > 0);
        NoCoverImg?.SetActive(cover.Length == 0);
        coverMarkers.Show(myData.State);

        // A reused view must not keep the cover of its last song when the new one is missing.
        iconCover?.Sprite = null;
        if (cover.Length > 0)
        {
            CacheManager.Instance.LoadSpite($"ArtistAvatars/{cover}", ApplyCoverAvatar);
        }
    }

    public void ApplyCoverAvatar(Sprite sprite)
    {
        iconCover?.Sprite = sprite;
        lbRound?.Owner.SetActive(false);
    }

    // A piece of road leads from a middle node through the side node above it, so it bends by position, not by number.
    private protected override void UpdateRope()
    {
        bool isEnd = myData.State == NodeState.ENDTOP;
        rope?.SetActive(int.IsOddInteger(myData.DataIndex) && !isEnd);
        roadSprite?.FlipX = myData.DataIndex % 4 != 1;
        endTopUI?.SetActive(isEnd);
    }
}
