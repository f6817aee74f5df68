namespace Morvanti.MVVM;

/// <summary>
/// Shows an observable list in a grid of equal cells in the scroll view of its object, from a fixed pool of rows.
/// </summary>
public sealed class ObservableListBinder : CollectionBinder
{
    /// <summary>Lines of cells that are kept beyond each end of the window.</summary>
    public const int BOUND_BUFFERS = 3;

    public static readonly Vector3 HIDE_POSITION = new(1e9f, 1e9f, 0);

    /// <summary>The scroll view's content unless set.</summary>
    public UiRect contentRect = null!;

    public UiRect viewPortRect = null!;

    /// <summary>Of one cell; 0 takes the row's own.</summary>
    public float contentWidth;

    public float contentHeight;
    public Vector2 contentSpacing;

    /// <summary>From the content's top left corner to the first cell, rightwards and downwards.</summary>
    public Vector2 padding;

    /// <summary>The columns and rows of a group. Groups follow one another in the direction of scrolling.</summary>
    public Vector2 grouping;

    /// <summary>Builds a row, pinned by its top left corner, whose view-model is an <see cref="IModule"/>.</summary>
    public Template contentPrefab = null!;

    private readonly Queue<IModule> modulesPool = [];
    private readonly Dictionary<Cell, IModule> activeCells = [];
    private ScrollView scrollView = null!;

    private int GroupColumns => (int)grouping.X;

    private int GroupRows => (int)grouping.Y;

    private int GroupSize => GroupColumns * GroupRows;

    private int CellsAcross => scrollView.Horizontal ? GroupRows : GroupColumns;

    private Vector2 Stride => new Vector2(contentWidth, contentHeight) + contentSpacing;

    private int LinesInView => (int)MathF.Round(MathF.Abs(Along(viewPortRect.Size / Stride)));

    // Pulled past its start, the list still shows its first lines.
    private int FirstLine => (int)MathF.Max(0, Along(contentRect.AnchoredPosition * new Vector2(-1, 1) / Stride));

    public ViewModelBehaviour? GetItem(int index) => GetItem(GetCellByIndex(index));

    public ViewModelBehaviour? GetItem(Cell cell) => activeCells.GetValueOrDefault(cell)?.VM;

    /// <summary>Whether the object is a row that shows an item.</summary>
    public bool IsActive(SceneObject item) => item.Get<IModule>() is { } module && activeCells.ContainsValue(module);

    protected override void Bind()
    {
        scrollView = Owner.Require<ScrollView>();
        contentRect ??= scrollView.Content;
        grouping = grouping == Vector2.Zero ? Vector2.One : grouping;
        InitPool();
        base.Bind();
        scrollView.Scrolled += OnScroll;
    }

    protected override void HandleOnAdd(object? item)
    {
        base.HandleOnAdd(item);
        RecalculateBounds();

        // A search adds thousands at once, nearly all of them far beyond the window.
        if (LineOf(GetCellByIndex(orgDataList.Count - 1)) < FirstLine + LinesInView + BOUND_BUFFERS)
        {
            OnScroll();
        }
    }

    // The content keeps its size, so that a list that is filled again stays where it was scrolled to.
    protected override void HandleOnClear()
    {
        orgDataList.Clear();
        OnScroll();
    }

    protected override void HandleOnChange(int index, object? item)
    {
        orgDataList[index] = item;
        activeCells.GetValueOrDefault(GetCellByIndex(index))?.OriginalData = item;
    }

    protected override void OnItemsMoved()
    {
        RecalculateBounds();
        OnScroll();
        foreach (var (cell, module) in activeCells.ToArray())
        {
            if (module.OriginalData != orgDataList[IndexOf(cell)])
            {
                module.OriginalData = orgDataList[IndexOf(cell)];
            }
        }
    }

    private float Along(Vector2 vector) => scrollView.Horizontal ? vector.X : vector.Y;

    private int LineOf(Cell cell) => scrollView.Horizontal ? cell.column : cell.row;

    private void InitPool()
    {
        do
        {
            // Built outside the list, so that its bindings are made even while the list is hidden.
            var row = contentPrefab.Instantiate();
            contentWidth = contentWidth == 0 ? row.Rect.Width : contentWidth;
            contentHeight = contentHeight == 0 ? row.Rect.Height : contentHeight;
            row.SetParent(contentRect.Owner);
            row.LocalScale = Vector3.One;
            ReleaseModule(row.Require<IModule>());
        }
        while (modulesPool.Count < CellsAcross * (LinesInView + 2 * BOUND_BUFFERS));
    }

    private void ReleaseModule(IModule module)
    {
        module.VM.Owner.Position = HIDE_POSITION;
        modulesPool.Enqueue(module);
    }

    private Cell GetCellByIndex(int index) => index >= orgDataList.Count ? default
        : scrollView.Horizontal
            ? new Cell(index / GroupSize * GroupColumns + index % GroupColumns, index % GroupSize / GroupColumns)
            : new Cell(index % GroupColumns, index / GroupColumns);

    private int IndexOf(Cell cell) =>
        cell.column / GroupColumns * GroupSize + cell.row * GroupColumns + cell.column % GroupColumns;

    private void RecalculateBounds()
    {
        int groups = (orgDataList.Count + GroupSize - 1) / GroupSize;
        contentRect.Size = grouping * Stride * (scrollView.Horizontal ? new Vector2(groups, 1) : new Vector2(1, groups));
    }

    private void OnScroll()
    {
        var (low, high) = (FirstLine - BOUND_BUFFERS, FirstLine + LinesInView + BOUND_BUFFERS);
        foreach (var (cell, module) in activeCells)
        {
            int line = LineOf(cell);
            if (line <= low || line >= high || IndexOf(cell) >= orgDataList.Count)
            {
                ReleaseModule(module);
                activeCells.Remove(cell);
            }
        }

        for (int line = Math.Max(0, low + 1); line < high; line++)
        {
            for (int across = 0; across < CellsAcross; across++)
            {
                Fill(scrollView.Horizontal ? new Cell(line, across) : new Cell(across, line));
            }
        }
    }

    private void Fill(Cell cell)
    {
        if (IndexOf(cell) < orgDataList.Count && !activeCells.ContainsKey(cell) && modulesPool.TryDequeue(out var module))
        {
            activeCells[cell] = module;
            module.VM.Recttransform.AnchoredPosition =
                (padding + new Vector2(cell.column, cell.row) * Stride) * new Vector2(1, -1);
            module.OriginalData = orgDataList[IndexOf(cell)];
        }
    }
}
