namespace Brightfall.Game;

public sealed partial class LayoutSongList
{
    public const string PageTemplate = "ScrollPrefab";

    public RecyclingList horizonList = null!;

    /// <summary>The share of a page's width that a drag must pass to turn the page.</summary>
    public float percentToSnap = 0.1f;

    private float itemWidth;
    private float lastX;

    // The pager's index of the current page, and of the page where it last settled.
    private int currentListIndex;
    private int lastListIndex;

    // The pages to the left and right no longer show the tabs next to the current one.
    private bool updateSidePos;

    // The snapping has turned the page during this drag.
    private bool isSnapChange;
    private bool isJumping;
    private bool firtGet;
    private VerticalListSong? currentSongList;

    private static VerticalListSong ListOf(RecycledRow page) =>
        page.Owner.GetInChildren<VerticalListSong>(includeInactive: true)!;

    private void InitPager()
    {
        var snapping = new SnapSettings(FinishThreshold: 0.35f, VelocityThreshold: 999999, SmoothTime: 0.1f);
        horizonList.Init(RecyclingList.Endless, OnGetItemByIndex, snapping);
        horizonList.Scroll.DragBegan += OnBeginDrag;
        horizonList.Scroll.DragEnded += OnEndDrag;
        horizonList.NearestChanged += (_, page) => SnapNearest(page);
        horizonList.SnapFinished += (_, _) =>
            (lastListIndex, isScrollingAnim, isSnapChange) = (currentListIndex, false, false);
    }

    private int TabOfPage(int index) => (curTap + Math.Sign(index - currentListIndex) + toggles.Count) % toggles.Count;

    private RecycledRow? OnGetItemByIndex(RecyclingList listView, int index)
    {
        // The pager asks as soon as it is set up, before there are any rows to aim at.
        if (!firtGet)
        {
            firtGet = true;
            return null;
        }

        if (listView.NewRow(PageTemplate) is not { } page)
        {
            Log.Error("null item");
            return null;
        }

        var list = ListOf(page);
        if (!page.IsInitialized)
        {
            page.IsInitialized = true;
            page.Owner.Rect.Width = itemWidth = UiRoot.Rect.Height * UiRoot.Require<UiCanvas>().MatchHeight;
            list.InitListView();
        }

        currentSongList ??= list;
        int target = tabIndexes[TabOfPage(index)];
        if (isJumping)
        {
            isJumping = false;
            target += target == tabIndexes[curTap + 1] ? 0 : 1;
        }

        list.JumpTo(target);
        return page;
    }

    private void OnBeginDrag()
    {
        (isScrollingAnim, isSnapChange, lastX) = (true, false, horizonList.Scroll.Content.AnchoredPosition.X);
        if (!updateSidePos)
        {
            return;
        }

        updateSidePos = false;
        foreach (var page in horizonList.ShownRows.Where(page => page.Index != currentListIndex))
        {
            ListOf(page).JumpTo(tabIndexes[TabOfPage(page.Index)]);
        }
    }

    private void SnapNearest(RecycledRow page)
    {
        int tab = TabOfPage(page.Index);
        (currentListIndex, isSnapChange, currentSongList) = (page.Index, true, ListOf(page));
        Highlight(tab);
    }

    // A drag that went far enough is carried past the half-way mark, from where the snapping finishes the turn.
    private void OnEndDrag()
    {
        var content = horizonList.Scroll.Content;
        float moved = content.AnchoredPosition.X - lastX;
        if (!isSnapChange && MathF.Abs(moved) > itemWidth * percentToSnap)
        {
            horizonList.Snaps = false;
            Slide(content, MathF.CopySign(itemWidth * (0.5f - percentToSnap), moved), seconds: 0)
                .OnComplete(() => horizonList.Snaps = true);
        }
    }
}
