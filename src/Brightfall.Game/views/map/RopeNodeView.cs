/*
 * Builds a plain map node from the shared NodeParts and adds a name on either side itself. Sizes
 * are in layout pixels, 130 to the world unit, which Part divides out, so the disc of 290 is about
 * 2.23 units wide. States comes first, since the markers and the number go into the group it
 * returns.
 */
namespace Brightfall.Game.Views;

/// <summary>The node of the plain map: a disc on a dotted line, between its stars and its name.</summary>
internal static class RopeNodeView
{
    public const float PixelsPerUnit = 130;

    private const float DiscSize = 290;
    private const float NameWidth = 520;

    // Larger than the theme's, since a node shrinks to 0.6 away from the camera.
    private static readonly TextStyle Name = new(60, MinSize: 48, Bold: true, Wrap: true);
    private static readonly TextStyle Detail = new(46, MinSize: 40, Bold: true);

    public static void Build(SceneObject node)
    {
        var parts = new NodeParts(node, PixelsPerUnit);
        parts.Rope("map/rope", Anchor.Bottom);

        var states = parts.States(DiscSize);
        NodeParts.GlyphMarkers(states);
        NodeParts.DiamondAndNumber(states, numberY: DiscSize / 2);

        // The angle 180 puts a slot at x -204. Half a slot is 39, so its inner edge lies at 165,
        // clear of the rim at 145.
        parts.StarArc("leftStars", radius: 204, size: 78, 206, 180, 154);
        parts.StarArc("rightStars", radius: 204, size: 78, -26, 0, 26);
        NameBeside(parts, "left_lb_round_name", side: -1, TextAlign.Right);
        NameBeside(parts, "right_lb_round_name", side: 1, TextAlign.Left);
    }

    private static void NameBeside(NodeParts parts, string name, int side, TextAlign align)
    {
        var label = parts.Part(name, NameWidth, 130, x: side * (DiscSize / 2 + 36), y: -8);
        // The pivot is the corner towards the disc, so the name's box reaches outwards from 181
        // pixels off the middle.
        label.Rect.Pivot = side < 0 ? Anchor.BottomRight : Anchor.BottomLeft;
        label.Add(new LegibleFromAfar(Detail.Size));
        label.Add(new Label { Style = Name with { Align = align }, VerticalAlign = VerticalAlign.Bottom });
        label.Text("", At.BottomRow(-62, 60, margin: 0), Detail with { Align = align }, Theme.QuietText)
            .Named("lb_detail");
    }
}
