namespace Brightfall.Game.Views;

/// <summary>The pieces that the round's world is made from. Each adds a child to the object that it is called on.</summary>
internal static class Props
{
    public static SceneObject Spot(this SceneObject parent, string name, float x = 0, float y = 0, int order = 0)
    {
        var spot = parent.AddChild(name);
        (spot.LocalPosition, spot.SortOrder) = (new Vector3(x, y, 0), order);
        return spot;
    }

    public static SceneObject Scaled(this SceneObject item, float scale)
    {
        item.LocalScale = new Vector3(scale);
        return item;
    }

    public static SceneObject Hidden(this SceneObject item)
    {
        item.SetActive(false);
        return item;
    }

    /// <summary>Puts a picture on this very object, at its own size unless it is given one.</summary>
    public static WorldSprite Wear(this SceneObject item, string? art, Vector2? size = null, Color? tint = null)
    {
        var picture = item.Add(new WorldSprite { Sprite = art is null ? null : Widgets.Art(art), Color = tint ?? Color.White });
        if (size is { } given)
        {
            picture.Size = given;
        }

        return picture;
    }

    public static WorldSprite Prop(this SceneObject parent, string art, float size, Color? tint = null) =>
        parent.Spot(Path.GetFileName(art)).Wear(art, new Vector2(size), tint);

    public static Label Word(this SceneObject parent, string text, float size, Color color, float y = 0) =>
        parent.Text(text, At.Center(1000, size * 1.4f, y: y), new TextStyle(size, Bold: true), color);

    /// <summary>Empty places for digits; a negative <paramref name="step"/> runs to the left.</summary>
    public static List<WorldSprite> DigitSlots(this SceneObject parent, int count, float first, float step, Color color) =>
        [.. Enumerable.Range(0, count).Select(i => parent.Spot("Digit", first + i * step).Wear(null, tint: color))];

    /// <summary>The pictures of 0 to 9, then those of any further signs.</summary>
    public static Sprite[] Glyphs(string signs = "") =>
        [.. ("0123456789" + signs).Select(glyph => Widgets.Art($"digits/{glyph}"))];

    /// <summary>Plays a pose from 0 to 1 each time the object is shown.</summary>
    public static Animator OnShow(this SceneObject item, float seconds, Action<float> pose, bool thenHide = false)
    {
        var state = new AnimationState("Show", seconds, pose) { Ended = thenHide ? () => item.SetActive(false) : null };
        return item.Add(new Animator { States = { state }, InitialState = state.Name });
    }

    /// <summary>Rests in a pose's end until it is told to replay.</summary>
    public static Animator OnCue(this SceneObject item, float seconds, Action<float> pose)
    {
        pose(1);
        return item.Add(new Animator { States = { new AnimationState("Cue", seconds, pose) } });
    }

    /// <summary>A pose that springs an object up from a share of its size, holds it, and fades it over the last third.</summary>
    public static Action<float> PopAndFade(this SceneObject item, float from, float popShare)
    {
        var (group, size) = (item.Add<OpacityGroup>(), item.LocalScale);
        return t =>
        {
            item.LocalScale = size * float.Lerp(from, 1, Ease.OutBack.At(t / popShare));
            group.Opacity = MathF.Min(1, (1 - t) * 3);
        };
    }

    /// <summary>Sparks that fly out in every direction each time this object is shown.</summary>
    public static ParticleEmitter Sparkle(this SceneObject item, int count, float speed, params Color[] colors) =>
        item.Add(new ParticleEmitter
        {
            Sprite = Widgets.Art("effects/spark"),
            Burst = count,
            Colors = colors,
            Speed = (speed * 0.35f, speed),
            Size = (26, 58),
            Lifetime = (0.35f, 0.7f),
            Drag = 3,
        });

    /// <summary>Sparks that keep coming for as long as this object is shown.</summary>
    public static ParticleEmitter Fizz(this SceneObject item, float rate, float speed, params Color[] colors)
    {
        var emitter = item.Sparkle(0, speed, colors);
        (emitter.Rate, emitter.Size) = (rate, (16, 38));
        return emitter;
    }
}
