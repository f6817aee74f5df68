namespace Brightfall.Engine.UI;

/// <summary>
/// A list of any length, in the <see cref="ScrollView"/> of its object, that keeps only the rows in view. Each row is as
/// long as its rectangle once it has been filled.
/// </summary>
public sealed partial class RecyclingList : Component
{
    /// <summary>As a count: every index, negative ones too, has a row.</summary>
    public const int Endless = -1;

    /// <summary>Rows are made this far outside the window, and taken back at twice the distance.</summary>
    private const float Overscan = 150;

    private readonly List<RecycledRow> shown = [];
    private Func<RecyclingList, int, RecycledRow?>? provider;

    // The row to build outwards from while none is shown.
    private (int Index, float Offset) seed;

    // Rows that were made in a hidden list had not been created yet when they were filled.
    private bool wasFilledUnseen;

    public ScrollView Scroll => Owner.Require<ScrollView>();

    public float Spacing { get; set; }

    /// <summary>Room after the last row, which lets the rows before it reach the window's leading edge.</summary>
    public float RunOut { get; set; }

    public int Count { get; private set; }

    public IReadOnlyList<RecycledRow> ShownRows => shown;

    /// <summary>How a distance along the list moves a row; the content moves the opposite way.</summary>
    private Vector2 Forward => Scroll.Horizontal ? Vector2.UnitX : -Vector2.UnitY;

    private float WindowLength => LengthOf(Scroll.Viewport);

    /// <summary>From the content's origin to the window's leading edge.</summary>
    private float Travel
    {
        get => -Vector2.Dot(Scroll.Content.AnchoredPosition, Forward);
        set => Scroll.Content.AnchoredPosition = -Forward * value;
    }

    /// <summary>An end is known only while its row is shown.</summary>
    private (float Min, float Max) TravelRange
    {
        get
        {
            if (shown.Count == 0)
            {
                return (Travel, Travel);
            }

            float min = Has(shown[0].Index - 1) ? float.NegativeInfinity : shown[0].Start;
            float end = EndOf(shown[^1]) + RunOut;
            float max = Has(shown[^1].Index + 1) ? float.PositiveInfinity : end - WindowLength;
            return (min, MathF.Max(min, max));
        }
    }

    /// <summary>Sets the list up and shows its start.</summary>
    /// <param name="count">The number of items, or <see cref="Endless"/>.</param>
    /// <param name="rowFor">Fills a <see cref="NewRow"/> for an index. After a null it is asked again a frame later.</param>
    /// <param name="snapSettings">Used while <see cref="Snaps"/> is set.</param>
    public void Init(int count, Func<RecyclingList, int, RecycledRow?> rowFor, SnapSettings? snapSettings = null)
    {
        (Count, provider, snap) = (count, rowFor, snapSettings ?? new SnapSettings());
        Scroll.RangeSource = () =>
        {
            var (min, max) = TravelRange;
            return Scroll.Horizontal
                ? new Bounds(new Vector2(-max, 0), new Vector2(-min, 0))
                : new Bounds(new Vector2(0, min), new Vector2(0, max));
        };
        FillPools();
        MoveTo(0);
    }

    /// <summary>Changes the number of items and refreshes the rows, keeping the scroll position where it can.</summary>
    public void SetCount(int count)
    {
        Count = count;
        Refresh();
    }

    /// <summary>After items came or went at an index. If that lies before the window, the rows in it stay put.</summary>
    public void SetCount(int count, int changedAt)
    {
        if (shown.Find(row => EndOf(row) > Travel) is not { } leading || leading.Index <= changedAt)
        {
            SetCount(count);
            return;
        }

        (int index, Count) = (leading.Index + count - Count, count);
        Rebuild(index, leading.Start - Travel, keepTravel: true);
    }

    /// <summary>Asks for every shown row again.</summary>
    public void Refresh()
    {
        var (index, offset) = shown.Count == 0 ? seed : (shown[0].Index, shown[0].Start - Travel);
        Rebuild(index, offset, keepTravel: Has(index));
    }

    /// <summary>Puts an item at a distance from the window's leading edge, as nearly as the ends of the list allow.</summary>
    public void MoveTo(int index, float offset = 0)
    {
        Scroll.StopMovement();
        (nearestIndex, isSnapped) = (null, false);
        Rebuild(index, offset, keepTravel: false);
    }

    public RecycledRow? ShownRow(int index) => shown.Find(row => row.Index == index);

    protected override void OnLateUpdate()
    {
        if (provider is null)
        {
            return;
        }

        Snap();
        if (shown.Count == 0 || wasFilledUnseen)
        {
            Refresh();
        }

        // The wheel may have run past an end that was not known until this fill.
        Fill();
        if (Scroll.IsWheeling)
        {
            KeepWithinEnds();
        }

        ParkIdleRows();
    }

    private bool Has(int index) => Count < 0 || (index >= 0 && index < Count);

    private float LengthOf(UiRect rect) => Scroll.Horizontal ? rect.Width : rect.Height;

    private float EndOf(RecycledRow row) => row.Start + LengthOf(row.Owner.Rect);

    private void Rebuild(int index, float offset, bool keepTravel)
    {
        wasFilledUnseen = !Owner.ActiveInHierarchy;

        // Last in, first out: each item gets back the row object that it had.
        while (shown.Count > 0)
        {
            Recycle(shown.Count - 1);
        }

        seed = Has(index) ? (index, offset) : (Math.Clamp(index, 0, Math.Max(0, Count - 1)), 0);
        if (Request(seed.Index) is { } row)
        {
            if (!keepTravel)
            {
                Travel = seed.Index * (LengthOf(row.Owner.Rect) + Spacing) - seed.Offset;
            }

            Show(row, 0, Travel + seed.Offset);
            Fill();
            if (!Scroll.IsDragging)
            {
                KeepWithinEnds();
            }
        }
        else if (Count == 0)
        {
            Travel = 0;
        }

        ParkIdleRows();
    }

    private void KeepWithinEnds()
    {
        // Backing off from the last row may bring the first into view.
        for (int pass = 0; pass < 2; pass++)
        {
            var (min, max) = TravelRange;
            Travel = Math.Clamp(Travel, min, max);
            Fill();
        }
    }

    private void Fill()
    {
        float from = Travel - Overscan;
        float to = Travel + WindowLength + Overscan;
        for (int i = 1; i < shown.Count; i++)
        {
            Place(shown[i], EndOf(shown[i - 1]) + Spacing);
        }

        Trim(from - Overscan, to + Overscan);
        while (shown is [.., var last] && EndOf(last) < to && Request(last.Index + 1) is { } next)
        {
            Show(next, shown.Count, EndOf(last) + Spacing);
            Trim(from - Overscan, float.PositiveInfinity);
        }

        while (shown is [var first, ..] && first.Start > from && Request(first.Index - 1) is { } previous)
        {
            Show(previous, 0, first.Start - Spacing - LengthOf(previous.Owner.Rect));
            Trim(float.NegativeInfinity, to + Overscan);
        }
    }

    private void Trim(float from, float to)
    {
        while (shown.Count > 1 && EndOf(shown[0]) < from)
        {
            Recycle(0);
        }

        while (shown.Count > 1 && shown[^1].Start > to)
        {
            Recycle(shown.Count - 1);
        }
    }

    private RecycledRow? Request(int index)
    {
        var row = Has(index) ? provider?.Invoke(this, index) : null;
        row?.Index = index;
        if (row is not null && LengthOf(row.Owner.Rect) + Spacing <= 0)
        {
            throw new InvalidOperationException($"{row.Owner.Path} has no length, so no number of rows would fill the list.");
        }

        return row;
    }

    private void Show(RecycledRow row, int position, float start)
    {
        shown.Insert(position, row);
        Place(row, start);
    }

    private void Place(RecycledRow row, float start)
    {
        row.Start = start;
        var rect = row.Owner.Rect;
        rect.AnchoredPosition = Scroll.Horizontal
            ? rect.AnchoredPosition with { X = start + rect.Pivot.X * rect.Width }
            : rect.AnchoredPosition with { Y = -start - (1 - rect.Pivot.Y) * rect.Height };
    }
}
