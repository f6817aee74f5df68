/*
 * Drives a draggable button with the mouse on a bare canvas and checks where it comes to rest and
 * whether it reports a click or a rest. Add puts buttons on the shared plane, and Probe records
 * the calls in the order they arrive.
 */
using Brightfall.Game.Views;

namespace Brightfall.Game.Tests;

public sealed class DraggableButtonTests : IDisposable
{
    private readonly GameRig game = GameRig.StartEmpty();
    private readonly DraggingPosMgmt plane = Widgets.Canvas("Plane", Depths.Hud).Add<DraggingPosMgmt>();

    public void Dispose() => game.Dispose();

    [Fact]
    public void APressWithoutADragIsAClick()
    {
        var button = Add(300, 300);

        game.Click(button.Owner);

        Assert.Equal(["click", "rest"], button.Reports);
    }

    // Two other buttons of 100 stand at (500, 500) and (960, 1500).
    [Theory]
    [InlineData(700, 900, 700, 900)]
    [InlineData(10, 900, 50, 900)]
    [InlineData(1075, 1915, 1030, 1870)]
    [InlineData(560, 520, 600, 520)]
    [InlineData(480, 440, 480, 400)]
    [InlineData(1000, 1510, 860, 1510)]
    public void ADroppedButtonRestsInsideThePlaneAndOffTheOthers(float x, float y, float restX, float restY)
    {
        // Positions are centres, so a button of 100 stays 50 from the edges. An overlap is undone
        // along the axis with the larger offset: (560, 520) is 60 off in x and 20 in y from (500,
        // 500), so it goes to x = 600. From (1000, 1510) the way right would end at 1060, past the
        // limit of 1030, so it goes left to 860.
        Add(500, 500);
        Add(960, 1500);
        var button = Add(300, 300);

        game.PressMouse(new Vector2(300, 300));
        game.Step();
        game.MoveMouse(new Vector2(x, y));
        game.Run(0.5f);
        game.ReleaseMouse(new Vector2(x, y));
        game.Run(0.3f);

        Assert.Equal(new Vector2(restX, restY), Vector2.Round(button.Owner.Rect.AnchoredPosition));
        Assert.Equal(["rest"], button.Reports);
    }

    private Probe Add(float x, float y)
    {
        var item = plane.Owner.Group("Button", At.BottomLeft(x - 50, y - 50, 100, 100));
        plane.buttons.Add(item.Rect);
        var button = item.Add(new Probe { draggingPlane = plane.Owner.Rect });
        game.Step();
        return button;
    }

    private sealed class Probe : DraggableButton
    {
        public List<string> Reports { get; } = [];

        protected override void ClickButton() => Reports.Add("click");

        protected override void CompleteMoving() => Reports.Add("rest");
    }
}
