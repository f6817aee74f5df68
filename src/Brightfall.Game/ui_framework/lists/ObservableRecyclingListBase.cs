namespace Brightfall.Game;

/// <summary>Shows an observable list in a recycling list, once or in an endless loop.</summary>
public class ObservableRecyclingListBase : CollectionBinder
{
    private static readonly SnapSettings Snapping = new(FinishThreshold: 0.35f, VelocityThreshold: 999999, SmoothTime: 0.1f);

    /// <summary>The one on its own object unless set.</summary>
    public RecyclingList listView = null!;

    private bool isInitListView;
    private bool isLoop;

    private int ViewCount => isLoop && orgDataList.Count > 0 ? RecyclingList.Endless : orgDataList.Count;

    /// <summary>For the owner to call after it has added items, of which the list view hears only now.</summary>
    public void InitListView(bool isLoop = false)
    {
        if (isInitListView)
        {
            RefreshListviewSize();
            return;
        }

        (this.isLoop, isInitListView) = (isLoop, true);
        listView.Init(ViewCount, (_, index) => GetItemByIndex(index), Snapping);
        listView.Scroll.DragBegan += OnBeginDrag;
        listView.Scroll.DragEnded += OnEndDrag;
        listView.Scroll.Dragged += OnDraggingAction;
        listView.NearestChanged += OnSnapNearestChanged;
        listView.SnapFinished += OnSnapItemFinished;
    }

    public void RefreshListviewSize() => listView.SetCount(ViewCount);

    public void JumpTo(int index) => listView.MoveTo(index);

    protected virtual void OnBeginDrag() { }

    protected virtual void OnEndDrag() { }

    protected virtual void OnDraggingAction() { }

    protected virtual void OnSnapNearestChanged(RecyclingList view, RecycledRow row) { }

    protected virtual void OnSnapItemFinished(RecyclingList view, RecycledRow row) { }

    protected override void Bind()
    {
        listView ??= Owner.Require<RecyclingList>();
        base.Bind();
    }

    protected override void OnItemsMoved() => RefreshListviewSize();

    private RecycledRow? GetItemByIndex(int index)
    {
        int count = orgDataList.Count;
        int wrapped = isLoop && count > 0 ? (index % count + count) % count : index;
        return PlainRow(listView, orgDataList.ElementAtOrDefault(wrapped));
    }
}
