namespace Brightfall.Game.Views;

/// <summary>Adds the parts that both kinds of node have to a node in the world, in the units of the layout.</summary>
internal sealed class NodeParts(SceneObject node, float pixelsPerUnit)
{
    /// <summary>A node's picture is this much larger than its disc, for the glow.</summary>
    public const float ArtToDisc = 320f / 240;

    // Pale, since the theme's dark empty star is lost against the sky.
    private static readonly Color EmptySlot = Theme.QuietText.WithAlpha(0.4f);

    private static readonly (string Marker, string Art)[] Markers =
    [
        ("locked", "locked"), ("unlocked", "unlocked"), ("passed", "passed"), ("adWatch", "ad_watch"),
        ("diamond", "diamond"), ("totalStar", "total_star"), ("prevStar", "prev_star"),
    ];

    /// <summary>A disc with a glyph for each state. The song that waits to be played glows and beats.</summary>
    public static void GlyphMarkers(SceneObject group)
    {
        foreach (var (name, art) in Markers)
        {
            var marker = group.Group(name, At.Fill());
            if (name == "unlocked")
            {
                marker.Pulse(0.03f).Glow(At.Fill(-70), Theme.Gold.Bottom.WithAlpha(0.7f));
            }

            marker.Picture($"map/node_{art}", At.Fill());
        }
    }

    /// <summary>What lies over the markers: the free diamonds, and the song's number on the rim.</summary>
    public static void DiamondAndNumber(SceneObject states, float numberY)
    {
        states.Picture("map/node_diamond_free", At.Fill()).Named("diamond_free").Owner.Pulse(0.03f);
        var number = states.Shape(At.Center(84, 84, y: numberY), Theme.Panel, Box.Round).Named("lb_round");
        (number.Outline, number.OutlineWidth) = (Theme.QuietText, 4);
        number.Owner.Add(new Label { Style = Theme.Heading });
    }

    /// <summary>A rectangle placed from the middle of the node.</summary>
    public SceneObject Part(string name, float width, float height, float x = 0, float y = 0)
    {
        var part = node.Group(name, At.Center(width, height, x / pixelsPerUnit, y / pixelsPerUnit));
        part.LocalScale = new Vector3(1 / pixelsPerUnit);
        return part;
    }

    /// <summary>The group of the markers. The node can be clicked over its disc.</summary>
    public SceneObject States(float discSize)
    {
        var states = Part("states", discSize * ArtToDisc, discSize * ArtToDisc);
        node.Layer = PointerRay.ClickableLayer;
        node.Add(new BoxCollider { Size = new Vector2(discSize / pixelsPerUnit) });
        node.Add(new NodeHover(states));
        return states;
    }

    /// <summary>The way to the next node, drawn under all nodes. Its pictures have 100 pixels to the unit.</summary>
    public void Rope(string art, Vector2 pivot)
    {
        var rope = node.AddChild("rope");
        rope.SortOrder = -1;
        rope.Add(new WorldSprite { Sprite = Widgets.Art(art), PixelsPerUnit = 100, Pivot = pivot });
    }

    /// <summary>Three stars, and three crowns in the same places, around the disc at the given angles.</summary>
    public void StarArc(string name, float radius, float size, params float[] degrees)
    {
        var row = Part(name, 0, 0);
        foreach (string badge in (string[])["star", "crown"])
        {
            foreach (float angle in degrees)
            {
                var (sin, cos) = float.SinCos(float.DegreesToRadians(angle));
                var slot = row.Icon(badge, At.Center(size, size, radius * cos, radius * sin), EmptySlot);
                slot.Owner.Badge(badge, At.Fill(-5));
            }
        }
    }
}
