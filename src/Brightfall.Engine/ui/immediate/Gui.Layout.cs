namespace Brightfall.Engine.UI;

/// <summary>
/// Scopes that last until their end is called: areas, groups that lay places down or across, scroll areas, and the
/// colour and enabled state of what follows. Every frame starts outside them all, and the screen white and enabled.
/// </summary>
public sealed partial class Gui
{
    /// <summary>The surface's own group first, the innermost last.</summary>
    private readonly List<GuiGroup> groups = [];
    private readonly List<GuiScrollArea> scrollAreas = [];

    /// <summary>Where the innermost area's corner lies, which places are measured from.</summary>
    private Vector2 corner;

    /// <summary>Laid over the text and grounds of what follows.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>While false, what follows is shown but does not answer the pointer or the keys.</summary>
    public bool Enabled { get; set; } = true;

    /// <summary>
    /// The place after the last one: below it, or beside it in a horizontal group. A width of 0 is the group's whole
    /// width, or what is left of a horizontal one.
    /// </summary>
    public GuiRect Next(float width, float height) => groups[^1].Next(width, height);

    /// <summary>The place below the rows and paragraphs so far.</summary>
    public GuiRect NextRow(float height) => Next(0, height);

    /// <summary>Until <see cref="EndArea"/>, places are measured from the area's corner and rows fill the area.</summary>
    public void BeginArea(GuiRect area)
    {
        groups.Add(new GuiGroup(GuiGroupKind.Area, area with { X = 0, Y = 0 }, Padding) { Corner = new(area.X, area.Y) });
        corner += new Vector2(area.X, area.Y);
    }

    public void EndArea() => corner -= End(GuiGroupKind.Area).Corner;

    /// <summary>Until <see cref="EndHorizontal"/>, places stand side by side in the next row.</summary>
    public void BeginHorizontal(float width = 0, float height = 0) => Begin(GuiGroupKind.Horizontal, width, height);

    public void EndHorizontal() => EndNested(GuiGroupKind.Horizontal);

    /// <summary>Until <see cref="EndVertical"/>, places stand one below another in the next place.</summary>
    public void BeginVertical(float width = 0, float height = 0) => Begin(GuiGroupKind.Vertical, width, height);

    public void EndVertical() => EndNested(GuiGroupKind.Vertical);

    /// <summary>
    /// Takes an even share of what the places leave of the group, once it ends. A group as high as its places leaves
    /// nothing down.
    /// </summary>
    public void FlexibleSpace() => groups[^1].AddSpring(shown);

    /// <summary>
    /// Opens a scroll area whose content is described on the surface returned, until <see cref="EndScrollArea"/>.
    /// <paramref name="offset"/> is how far it is scrolled down: what the caller wants, and then where it stands.
    /// </summary>
    public Gui BeginScrollArea(GuiRect area, ref float offset)
    {
        var scrollArea = Take<GuiScrollArea>("Scroll area", area);
        scrollAreas.Add(scrollArea);
        return scrollArea.Open(ref offset);
    }

    public void EndScrollArea()
    {
        if (scrollAreas.Count == 0)
        {
            throw new InvalidOperationException("No scroll area is open.");
        }

        scrollAreas[^1].Close();
        scrollAreas.RemoveAt(scrollAreas.Count - 1);
    }

    private GuiRect InCorner(GuiRect area) => area with { X = area.X + corner.X, Y = area.Y + corner.Y };

    private void Begin(GuiGroupKind kind, float width, float height) =>
        groups.Add(new GuiGroup(kind, Next(width, height), inset: 0));

    private void EndNested(GuiGroupKind kind)
    {
        var group = End(kind);
        groups[^1].Grow(MathF.Max(0, group.Height - group.Area.Height));
    }

    private GuiGroup End(GuiGroupKind kind)
    {
        if (groups.Count < 2 || groups[^1].Kind != kind)
        {
            throw new InvalidOperationException($"End{kind} has no Begin{kind} to close.");
        }

        var group = groups[^1];
        group.Spread(items, shown);
        groups.RemoveAt(groups.Count - 1);
        return group;
    }
}
