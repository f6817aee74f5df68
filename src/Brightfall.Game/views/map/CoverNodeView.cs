/*
 * Lays out one node of the map's decorated look; MapScene registers Build as its template. Build
 * places the road, disc, star arcs and name plates through NodeParts, and puts two sibling groups
 * of markers on the disc, glyphs in one and rings around a cover in the other. Cover and name
 * labels are left empty here, and the objects carry fixed names by which they can be looked up.
 */
namespace Brightfall.Game.Views;

/// <summary>The node of the decorated map: a cover on a road of keys, with its stars above and its name below.</summary>
internal static class CoverNodeView
{
    /// <summary>
    /// Shared with MapDecor and MapFraming, so a change also resizes the scenery and rezooms the
    /// camera: 1920 / 2 / 100 gives a half height of 9.6 units.
    /// </summary>
    public const float PixelsPerUnit = 100;

    private const float DiscSize = 264;
    private const float PlateWidth = 430;
    private const float PlateHeight = 112;
    private const float PlateY = -186;

    private static readonly TextStyle Name = new(52, MinSize: 40, Bold: true, Wrap: true);

    public static void Build(SceneObject node)
    {
        var parts = new NodeParts(node, PixelsPerUnit);
        parts.Rope("map/road", pivot: new Vector2(0.5f, 47f / 860));

        var states = parts.States(DiscSize);
        NodeParts.GlyphMarkers(states.Group("NoCoverImg", At.Fill()));
        CoverMarkers(states.Group("HaveCoverImg", At.Fill()));
        states.Picture("map/top_end", At.Center(1080, 720, y: 260)).Named("topEnd").Owner.SetActive(false);
        // The number's height is -264 / 2 + 36 = -96, which is 36 above the disc's lower edge.
        NodeParts.DiamondAndNumber(states, numberY: -DiscSize / 2 + 36);

        // Both arcs use the same angles in opposite order, so the first star is at 62 on one and
        // at 118 on the other, mirrored about 90.
        parts.StarArc("leftStars", radius: 178, size: 74, 62, 90, 118);
        parts.StarArc("rightStars", radius: 178, size: 74, 118, 90, 62);
        Plate(parts, "unlockNameBG", Theme.Raised, Theme.Violet.Top);
        Plate(parts, "lockNameBG", Theme.Panel, Theme.Outline);
        foreach (string name in (string[])["left_lb_round_name", "right_lb_round_name"])
        {
            var label = parts.Part(name, PlateWidth - 36, PlateHeight - 8, y: PlateY);
            label.Add(new Label { Style = Name });
            label.Add(new LegibleFromAfar(Name.Size));
        }
    }

    private static void CoverMarkers(SceneObject group)
    {
        // Scales with the disc: 264 * 232 / 240 = 255.2, slightly smaller, so that the ring frames
        // the cover.
        const float CoverSize = DiscSize * 232 / 240;
        var mask = group.Shape(At.Center(CoverSize, CoverSize), Theme.Raised, Box.Round).Named("coverMask").Owner;
        mask.Add(new ClipMask { Radius = Box.Round });
        mask.AddChild("coverImage").Add(new WorldSprite { Size = new Vector2(CoverSize) });

        Ring("unlocked", "unlocked").Pulse(0.015f);
        Ring("passed", "passed");
        Ring("locked", "locked").Icon("lock", At.Center(120, 120), Theme.QuietText);
        Ring("adWatch", "locked").Badge("video", At.Center(140, 140));
        Ring("diamond", "locked").Badge("diamond", At.Center(140, 140));
        Padlock(Ring("totalStar", "locked").Badge("crown", At.Center(130, 130, y: 14)));
        Padlock(Ring("prevStar", "locked").Badge("star", At.Center(130, 130, y: 14)));

        // The marker names the object while the art picks the picture, which lets five markers
        // share the locked ring. Art throws if the picture is missing.
        SceneObject Ring(string marker, string art) => group.Picture($"map/ring_{art}", At.Fill()).Named(marker).Owner;
    }

    private static void Padlock(Image badge) => badge.Owner
        .Shape(At.Bottom(-36, 72, 72), Theme.Panel, Box.Round).Owner
        .Icon("lock", At.Fill(12), Theme.QuietText);

    /// <summary>
    /// Takes the label's text size, not one of its own, so that plate and name stop shrinking at
    /// the same node scale and keep fitting each other.
    /// </summary>
    private static void Plate(NodeParts parts, string name, Color fill, Color outline) => parts
        .Part(name, PlateWidth, PlateHeight, y: PlateY)
        .Add(new Box { Fill = fill, Radius = Theme.RowRadius, Outline = outline, OutlineWidth = 4 })
        .Owner.Add(new LegibleFromAfar(Name.Size));
}
