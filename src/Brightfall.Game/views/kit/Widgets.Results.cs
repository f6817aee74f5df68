namespace Brightfall.Game.Views;

public static partial class Widgets
{
    /// <summary>One of three tiles across a row: a picture, a figure and its meaning. Returns the figure's label.</summary>
    public static Label FigureTile(this SceneObject row, int column, string art, string meaning, bool raised = true)
    {
        var tile = row.Row(At.Column(column, 3, gap: 20), raised);
        bool isGlyph = art.StartsWith("icons/", StringComparison.Ordinal);
        tile.Picture(art, At.Top(24, 84, 84), isGlyph ? Theme.GoldText : Color.White);
        tile.Text(meaning, At.BottomRow(20, 46, margin: 10), Theme.Caption, Theme.QuietText);
        return tile.Text("0", At.BottomRow(64, 72, margin: 14), Theme.Heading with { Size = 58 });
    }

    /// <summary>A heart on a dark disc, which fills while it is on.</summary>
    public static Toggle HeartToggle(this SceneObject parent, string name, Place place)
    {
        var toggle = parent.BareToggle(name, place);
        toggle.Owner.Shape(At.Fill(), Theme.Night.WithAlpha(0.55f), Box.Round);
        toggle.Owner.Icon("heart_outline", At.Fill(22));
        toggle.Mark = toggle.Owner.Icon("heart", At.Fill(20), Theme.Rose.Bottom).Owner;
        return toggle;
    }

    /// <summary>The flag that leads to the page for problem reports, if the settings name one.</summary>
    public static void ReportButton(this SceneObject parent, Place place, Action onClick) => parent
        .IconButton("flag", place, onClick)
        .Owner.SetActive(!string.IsNullOrEmpty(GameManager.Instance.GameConfigs.reportURL));

    /// <summary>A burst of coloured sparks, and a trickle after it, from the moment it is shown.</summary>
    public static SceneObject Confetti(this SceneObject parent, Place place) =>
        parent.Hidden("Confetti", place).Add(new ParticleEmitter
        {
            Sprite = Art("effects/spark"),
            Burst = 60,
            Rate = 6,
            Colors = [Theme.Gold.Top, Theme.Aqua.Top, Theme.Rose.Top, Theme.Violet.Top],
            Lifetime = (0.9f, 1.7f),
            Speed = (350, 950),
            Direction = (10, 170),
            Size = (24, 56),
            Gravity = new Vector2(0, -800),
        }).Owner;

    /// <summary>Sparks that drift outwards for as long as it is shown.</summary>
    public static SceneObject Sparkles(this SceneObject parent, Place place, float speed) =>
        parent.Hidden("Sparkles", place).Add(new ParticleEmitter
        {
            Sprite = Art("effects/spark"),
            Rate = 7,
            Colors = [Theme.Gold.Top, Color.White],
            Lifetime = (1.5f, 3),
            Speed = (speed / 2, speed),
            Direction = (0, 360),
            Size = (18, 40),
        }).Owner;

    private static SceneObject Hidden(this SceneObject parent, string name, Place place)
    {
        var group = parent.Group(name, place);
        group.SetActive(false);
        return group;
    }
}
