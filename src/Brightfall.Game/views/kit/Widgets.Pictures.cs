namespace Brightfall.Game.Views;

public static partial class Widgets
{
    /// <summary>A picture that ships with the game, so that its absence is a fault.</summary>
    public static Sprite Art(string path) =>
        Resources.LoadSprite(path) ?? throw new FileNotFoundException($"The picture {path} is missing.");

    /// <summary>A picture in its own proportions. Without a path it stays empty until it is given one.</summary>
    public static Image Picture(this SceneObject parent, string? path, Place place, Color? tint = null) => parent
        .Group(path is null ? "Picture" : Path.GetFileName(path), place)
        .Add(new Image { Sprite = path is null ? null : Art(path), KeepAspect = true, Color = tint ?? Color.White });

    /// <summary>One of the white glyphs.</summary>
    public static Image Icon(this SceneObject parent, string name, Place place, Color? tint = null) =>
        parent.Picture($"icons/{name}", place, tint);

    /// <summary>One of the small coloured pictures: a star, a crown, a diamond, a coin.</summary>
    public static Image Badge(this SceneObject parent, string name, Place place) => parent.Picture($"badges/{name}", place);

    public static Image Glow(this SceneObject parent, Place place, Color color) => parent.Picture("effects/glow", place, color);

    /// <summary>The dusk sky over the whole parent. It warms from <paramref name="stage"/> 0 to 3.</summary>
    public static Image Sky(this SceneObject parent, int stage = 0) =>
        parent.Group("Sky", At.Fill()).Add(new Image { Sprite = Art(FormattableString.Invariant($"sky/stage{stage}")) });

    /// <summary>A song's cover or a player's picture, cropped to a rounded square, or with a white ring to a disc.</summary>
    public static Image Cover(this SceneObject parent, Place place, bool disc = false, string art = "ArtistAvatars/default")
    {
        var frame = parent.Group("Cover", place);
        frame.Add(new ClipMask { Radius = disc ? Box.Round : 32 });
        var picture = frame.Group("Picture", At.Fill()).Add(new Image { Sprite = Art(art) });
        if (disc)
        {
            var ring = frame.Shape(At.Fill(-1), Color.Clear, Box.Round);
            (ring.Outline, ring.OutlineWidth) = (Color.White, 7);
        }

        return picture;
    }

    /// <summary>Three empty stars or crowns across a place. Returns the lit ones, which are hidden and pop when shown.</summary>
    /// <param name="parent">What it stands in.</param>
    /// <param name="place">About three times as wide as high.</param>
    /// <param name="badge">"star" or "crown".</param>
    /// <param name="grand">Raises the middle one and gives each a glow, as on a result.</param>
    public static SceneObject[] StarRow(this SceneObject parent, Place place, string badge = "star", bool grand = false)
    {
        var row = parent.Group($"{badge} row", place);
        return [.. Enumerable.Range(0, 3).Select(Slot)];

        SceneObject Slot(int index)
        {
            var slot = row.Group("Slot", At.Column(index, 3));
            slot.Add(new Image { Sprite = Art($"badges/{badge}_empty"), KeepAspect = true });
            var lit = slot.Group("Lit", At.Fill());
            if (grand)
            {
                slot.LocalScale = new Vector3(index == 1 ? 1.2f : 0.92f);
                slot.Rect.AnchoredPosition += new Vector2(0, index == 1 ? 22 : -14);
                lit.Glow(At.Fill(-60), Theme.Gold.Bottom.WithAlpha(0.55f));
                lit.Add<PopIn>();
            }

            lit.Badge(badge, At.Fill());
            lit.SetActive(false);
            return lit;
        }
    }

    public static SceneObject[] StarRow(this SceneObject parent, float top, string badge = "star") =>
        parent.StarRow(At.Top(top, 660, 220), badge, grand: true);
}
