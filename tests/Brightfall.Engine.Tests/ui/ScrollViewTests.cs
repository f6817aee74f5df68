using Brightfall.Game.Views;

namespace Brightfall.Engine.Tests;

public sealed class ScrollViewTests : EngineTest
{
    private static readonly Vector2 Middle = new(540, 960);

    private readonly SceneObject canvas = Widgets.Canvas("canvas", 0);

    [Fact]
    public void AThrowGlidesOnAndAPullPastTheEndSpringsBack()
    {
        var scroll = canvas.ScrollView(At.Center(900, 900));
        scroll.Content.Height = 5000;

        Game.Drag(Middle, Middle - new Vector2(0, 400));
        Assert.InRange(scroll.Content.AnchoredPosition.Y, -300, -50);
        Game.RunUntil(() => scroll.Content.AnchoredPosition == Vector2.Zero, withinSeconds: 1.5f);

        Game.Drag(Middle, Middle + new Vector2(50, 300));
        Assert.InRange(scroll.Content.AnchoredPosition.Y, 300, 340);
        Game.RunUntil(() => scroll.Velocity == Vector2.Zero);
        Assert.InRange(scroll.Content.AnchoredPosition.Y, 700, 1200);
        Assert.Equal(0, scroll.Content.AnchoredPosition.X);
    }

    [Theory]
    [InlineData(5000, -2, 440)]
    [InlineData(5000, -100, 4100)]
    [InlineData(5000, 3, 0)]
    [InlineData(300, -3, 0)]
    public void TheWheelStopsAtTheEnds(float height, float notches, float expected)
    {
        var scroll = canvas.ScrollView(At.Center(900, 900));
        scroll.Content.Height = height;

        Game.TurnWheel(Middle, notches);
        Game.Run(0.6f);

        Assert.Equal(expected, scroll.Content.AnchoredPosition.Y, 0.5f);
    }

    [Theory]
    [InlineData(-200, 100, "outer")]
    [InlineData(-100, 200, "inner")]
    [InlineData(0, 0, "button")]
    public void ANestedViewLeavesCrosswiseDragsToTheOuterOneAndNeitherClicks(float x, float y, string expected)
    {
        var outer = canvas.ScrollView(At.Fill(), Axis.Horizontal);
        outer.Content.Width = 3000;
        var inner = outer.Content.Owner.ScrollView(At.Left(0, 1080, 1920));
        inner.Content.Height = 5000;
        inner.Content.Owner.BareButton("button", At.Fill(), () => Trace.Add("button"));
        outer.DragEnded += () => Trace.Add("outer");
        inner.DragEnded += () => Trace.Add("inner");

        Game.Drag(Middle, Middle + new Vector2(x, y));

        AssertTrace(expected);
    }
}
