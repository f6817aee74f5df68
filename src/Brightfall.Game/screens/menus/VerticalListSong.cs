using System.Collections;

namespace Brightfall.Game;

/// <summary>Shows the whole song list on one page of the pager.</summary>
public sealed class VerticalListSong : CollectionBinder
{
    public RecyclingList listView = null!;
    public LayoutSongList layout = null!;

    private bool isInitListView;
    private bool firstInit;

    public override void Init(bool forceInit)
    {
        if (!firstInit && CheckInit(forceInit))
        {
            firstInit = true;
            Bind();
        }
    }

    public void InitListView()
    {
        if (isInitListView)
        {
            RefreshListviewSize();
            return;
        }

        // A page that was made in a hidden pager has not been created yet.
        Init(forceInit: true);
        isInitListView = true;
        listView.Init(ItemCount(), OnGetItemByIndex);
    }

    public void RefreshListviewSize()
    {
        if (isInitListView)
        {
            listView.SetCount(ItemCount());
        }
    }

    public void JumpTo(int index) => listView.MoveTo(index);

    public int ItemCount() => orgDataList.Count;

    protected override void OnCreate() => Init(forceInit: true);

    protected override void OnBound(IObservaleCollection list) => orgDataList.AddRange(((IEnumerable)list).Cast<object?>());

    protected override void HandleOnInsert(int index, object? item)
    {
        orgDataList.Insert(index, item);
        OnChangedAt(index);
    }

    protected override void HandleOnRemoveAt(int index)
    {
        orgDataList.RemoveAt(index);
        OnChangedAt(index);
    }

    protected override void OnItemsMoved() => RefreshListviewSize();

    // A heart in a later tab adds a row above it, which must not push the list along under the pointer.
    private void OnChangedAt(int index)
    {
        if (isInitListView)
        {
            listView.SetCount(ItemCount(), index);
        }
    }

    private RecycledRow? OnGetItemByIndex(RecyclingList list, int index)
    {
        // The rows that a jump or a refresh makes say nothing of where the player is scrolling to.
        if (list.Scroll.IsMoving)
        {
            layout.UpdateTabPosWhileSroll(index);
        }

        return RowFor(list, orgDataList.ElementAtOrDefault(index));
    }
}
