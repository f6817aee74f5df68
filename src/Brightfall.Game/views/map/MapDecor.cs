namespace Brightfall.Game.Views;

/// <summary>The scenery of the decorated map: a valley, islands beside the road and a castle at its end.</summary>
internal static class MapDecor
{
    /// <summary>From one bend of the road to the next.</summary>
    private const float BendDistance = 6.9f;

    private static readonly string[] Sights =
    [
        "island_house", "island_tree", "balloon", "island_mill", "cloud", "island_crystal",
        "moon", "island_tree", "planet", "island_house", "balloon",
    ];

    public static void Register()
    {
        Templates.Register("NewMapDecor/BotDecor", Valley);
        Templates.Register("NewMapDecor/Maptemp1", tile => Tile(tile, firstBend: -3.55f, firstSide: 1));
        Templates.Register("NewMapDecor/Maptemp2", tile => Tile(tile, firstBend: -3.25f, firstSide: -1));
        Templates.Register("NewMapDecor/topEnd", end => Stand(end, "top_end", 0, 2.6f));
    }

    private static void Valley(SceneObject valley)
    {
        // Over the tiles, one of which leaps below the valley while the camera is near it.
        valley.SortOrder = -2;
        Stand(valley, "bottom", 0, -2.3f);
        valley.Shape(At.Center(11, 4, y: -7.5f), Theme.Panel);
    }

    // Each sight floats across the road from a side node, with a wisp of cloud above the node.
    private static void Tile(SceneObject tile, float firstBend, int firstSide)
    {
        tile.SortOrder = -3;
        for (int i = 0; i < Sights.Length; i++)
        {
            float side = i % 2 == 0 ? firstSide : -firstSide;
            float y = firstBend + i * BendDistance;
            Stand(tile, Sights[i], side * 3.5f, y + 1.4f).Bob(distance: 0.1f, seconds: 2 + 0.3f * (i % 3));
            Stand(tile, "cloud_wisp", side * -4.4f, y + 3.3f);
        }
    }

    // The picture has an object of its own, so that it can move while the map moves or hides the one above it.
    private static SceneObject Stand(SceneObject parent, string art, float x, float y)
    {
        var place = parent.AddChild(art);
        place.LocalPosition = new Vector3(x, y, 0);
        var sprite = new WorldSprite { Sprite = Widgets.Art($"map/{art}"), PixelsPerUnit = CoverNodeView.PixelsPerUnit };
        return place.AddChild("Picture").Add(sprite).Owner;
    }
}
