namespace Brightfall.Engine.Tests;

public sealed class LayoutTests : EngineTest
{
    private readonly SceneObject canvas = new SceneObject("canvas").Add<UiCanvas>().Owner;

    [Fact]
    public void AnchoredRectanglesFollowTheirParentAndTheScreen()
    {
        var panel = canvas.AddChild("panel").Rect.Stretch(new Insets(40, 100, 60, 20));
        var corner = panel.Owner.AddChild("corner").Rect.Pin(Anchor.TopRight, new(-10, -30), new(200, 100));
        Assert.Equal(new Bounds(new(810, 1690), new(1010, 1790)), corner.WorldBounds);

        Screen.SetResolution(540, 1200);
        Assert.Equal(new Vector2(980, 2280), panel.Size);
        Assert.Equal(new Bounds(new(405, 1085), new(505, 1135)), corner.MovePivot(Anchor.BottomLeft).WorldBounds);
    }

    [Theory]
    [InlineData("Ode to Joy", 400, 0, false, 1, false)]
    [InlineData("Ode to Joy", 150, 0, false, 1, true)]
    [InlineData("Ode to Joy", 150, 20, false, 1, false)]
    [InlineData("Ode to Joy", 150, 0, true, 2, false)]
    [InlineData("Ode\nto\nJoy", 400, 0, false, 2, true)]
    [InlineData("Unbreakablewordofgreatlength", 150, 0, true, 2, true)]
    [InlineData("<b><color=#FF0000>Joy</color></b>", 90, 0, false, 1, false)]
    [InlineData("<unknown>Joy", 90, 0, false, 1, true)]
    public void TextWrapsShrinksOrIsCutButStaysInItsBox(string text, float width, float minSize, bool wrap, int lines, bool cut)
    {
        var label = canvas.AddChild("label").Add(new Label { Text = text, Style = new TextStyle(40, minSize, Wrap: wrap) });
        label.Owner.Rect.Size = new Vector2(width, 110);

        Assert.Equal(cut, label.IsCut);
        Assert.InRange(label.TextSize.X, 1, width + 0.5f);
        Assert.Equal(lines, (int)MathF.Ceiling(label.TextSize.Y / 50));
    }
}
