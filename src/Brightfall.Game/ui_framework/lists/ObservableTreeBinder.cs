/*
 * Flattens a two-level tree into the row numbers of one recycling list. Each top-level item has a
 * Branch at the same index, which holds its children and whether it is unfolded; the sum of the
 * branches' row counts is the length given to the list view. Clicking a node's row flips its
 * branch and resizes the list, and the view then asks OnGetItemByIndex for rows by flat index. The
 * handlers change the branches before they call the base class, because the base ends in
 * OnItemsMoved, which counts the rows from them.
 */
namespace Brightfall.Game;

/// <summary>Shows an observable list on two levels: an item with a list property unfolds into that list's models.</summary>
public sealed class ObservableTreeBinder : CollectionBinder
{
    // One for each item of the copy, at the same index.
    private readonly List<Branch> branches = [];
    /// <summary>
    /// Null until OnStart; changes before then update the branches but resize nothing.
    /// </summary>
    private RecyclingList? listView;

    private int RowCount => branches.Sum(branch => branch.RowCount);

    public void OnExpandClicked(int index)
    {
        branches[index].IsExpanded ^= true;
        OnItemsMoved();
    }

    protected override void OnStart()
    {
        // Children may have been given to an item since it was added.
        branches.Clear();
        // The rebuilt branches all start folded.
        branches.AddRange(orgDataList.Select(BranchOf));
        listView = Owner.Get<RecyclingList>();
        listView?.Init(RowCount, OnGetItemByIndex);
    }

    /// <summary>
    /// An addition is treated as an insertion at the end, so that it too gets a branch and resizes
    /// the view.
    /// </summary>
    protected override void HandleOnAdd(object? item) => HandleOnInsert(orgDataList.Count, item);

    protected override void HandleOnInsert(int index, object? item)
    {
        branches.Insert(index, BranchOf(item));
        base.HandleOnInsert(index, item);
    }

    protected override void HandleOnRemoveAt(int index)
    {
        branches.RemoveAt(index);
        base.HandleOnRemoveAt(index);
    }

    protected override void HandleOnClear()
    {
        branches.Clear();
        base.HandleOnClear();
    }

    protected override void HandleOnChange(int index, object? item)
    {
        // The new item may have other children, but the row stays folded or unfolded as it was.
        branches[index] = BranchOf(item) with { IsExpanded = branches[index].IsExpanded };
        base.HandleOnChange(index, item);
    }

    protected override void OnItemsMoved() => listView?.SetCount(RowCount);

    private static Branch BranchOf(object? item)
    {
        // Takes the first public property whose type is a List. Its items must be ObservableModel,
        // or the cast below throws. A null list becomes an empty one, so the item still counts as
        // a node and not as a leaf.
        var list = item?.GetType().GetProperties().FirstOrDefault(property =>
            property.PropertyType.IsGenericType && property.PropertyType.GetGenericTypeDefinition() == typeof(List<>));
        return new Branch(list is null ? null : (List<ObservableModel>?)list.GetValue(item) ?? []);
    }

    private RecycledRow? OnGetItemByIndex(RecyclingList view, int index)
    {
        // Walks the branches, taking each one's rows off the index until it falls inside one. With
        // row counts 3 and 1, index 2 is the second child of the first item, and index 3 becomes 0
        // at the second item.
        for (int top = 0; top < branches.Count; index -= branches[top++].RowCount)
        {
            if (index == 0)
            {
                return branches[top].Children is null ? PlainRow(view, orgDataList[top]) : NodeRow(view, top);
            }

            if (index < branches[top].RowCount)
            {
                return PlainRow(view, branches[top].Children?[index - 1]);
            }
        }

        return null;
    }

    private RecycledRow? NodeRow(RecyclingList view, int index)
    {
        var row = RowFor(view, orgDataList[index]);
        if (row is not null)
        {
            var click = row.Owner.Require<ClickEventTreeItem>();
            // Set on each use, since a recycled row may have shown another node before; the click
            // handler is attached only once.
            click.mTreeItemIndex = index;
            if (!row.IsInitialized)
            {
                row.IsInitialized = true;
                click.Init();
                click.SetClickCallBack(OnExpandClicked);
            }
        }

        return row;
    }

    /// <summary>What hangs under a top-level item; a leaf has no list of children.</summary>
    private sealed record Branch(List<ObservableModel>? Children)
    {
        public bool IsExpanded { get; set; }

        /// <summary>
        /// An unfolded item with three children takes 4 rows, a folded one or a leaf takes 1.
        /// </summary>
        public int RowCount => 1 + (IsExpanded ? Children?.Count ?? 0 : 0);
    }
}
