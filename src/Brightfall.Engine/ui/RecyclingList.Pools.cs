namespace Brightfall.Engine.UI;

public sealed partial class RecyclingList
{
    private readonly Dictionary<string, RowKind> kinds = [];

    // Idle rows stay active until the pass is over, since most are wanted again at once.
    private readonly List<RecycledRow> justRecycled = [];

    /// <summary>Makes a kind of row known under its template's name.</summary>
    /// <param name="template">Builds a row and gives it its size.</param>
    /// <param name="stock">How many to make when the list is set up, for rows that must exist before they are shown.</param>
    public void AddTemplate(Template template, int stock = 0) => kinds[template.Name] = new RowKind(template, stock, []);

    /// <summary>An idle or new row of the named template; null when there is no such template.</summary>
    public RecycledRow? NewRow(string? templateName)
    {
        if (templateName is null || !kinds.TryGetValue(templateName, out var kind))
        {
            Log.Error($"{Owner.Path} has no row template \"{templateName}\"");
            return null;
        }

        var row = kind.Pool.TryPop(out var idle) ? idle : Make(kind);
        justRecycled.Remove(row);
        row.Owner.SetActive(true);
        return row;
    }

    private RecycledRow Make(RowKind kind)
    {
        var item = kind.Template.Instantiate(Scroll.Content.Owner);
        var (rect, size) = (item.Rect, item.Rect.Size);
        (rect.AnchorMin, rect.AnchorMax) = Scroll.Horizontal
            ? (rect.AnchorMin with { X = 0 }, rect.AnchorMax with { X = 0 })
            : (rect.AnchorMin with { Y = 1 }, rect.AnchorMax with { Y = 1 });
        rect.Size = size;
        return item.Add(new RecycledRow(kind.Pool));
    }

    private void FillPools()
    {
        foreach (var kind in kinds.Values)
        {
            while (kind.Pool.Count < kind.Stock)
            {
                Shelve(Make(kind));
            }
        }
    }

    private void Recycle(int position)
    {
        Shelve(shown[position]);
        shown.RemoveAt(position);
    }

    private void Shelve(RecycledRow row)
    {
        row.Pool.Push(row);
        justRecycled.Add(row);
    }

    private void ParkIdleRows()
    {
        justRecycled.ForEach(static row => row.Owner.SetActive(false));
        justRecycled.Clear();
    }

    private sealed record RowKind(Template Template, int Stock, Stack<RecycledRow> Pool);
}
