/*
 * Tests how AnimScrollviewHorizontal slides a layout's items out and in. The constructor sets up
 * named marker objects for the resting and outer positions and three items at different heights.
 * SwitchTo alternates between leaving and returning, so the order of calls within a test matters.
 */
namespace Brightfall.Game.Tests;

public sealed class SlidingLayoutTests : IDisposable
{
    private readonly GameRig game = GameRig.StartEmpty();
    private readonly AnimScrollviewHorizontal layout;
    private readonly SceneObject[] items;

    public SlidingLayoutTests()
    {
        (string Name, float X, float Y)[] markers =
            [("LeftPos", -90, 0), ("CenterPos", 10, 0), ("RightPos", 110, 0), ("TopPos", 0, 50), ("BottomPos", 0, -50)];
        Array.ForEach(markers, marker => new SceneObject(marker.Name).Position = new Vector3(marker.X, marker.Y, 0));
        var root = new SceneObject("Layout");
        // The heights are 0, 20 and 50. The last equals the top marker's, so that item does not
        // count as below the line and stays at x = 10.
        items =
            [.. new float[] { 0, 20, 50 }.Select(y => new SceneObject("Item", root) { Position = new Vector3(10, y, 0) })];
        layout = root.Add(new AnimScrollviewHorizontal { objActive = root, baseUpdown = items });
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void ItemsBelowTheTopLineLeaveFromTheHighestDownAndReturnFromTheNewSide()
    {
        layout.SwitchTo();
        game.Step(5);
        // After five frames the item at height 20 is ahead of the one at 0, which shows the
        // staggered start from the top down.
        Assert.True(items[1].Position.X > items[0].Position.X && layout.Owner.ActiveSelf);
        game.Run(0.3f);
        Assert.Equal([110, 110, 10], items.Select(item => item.Position.X));
        Assert.False(layout.Owner.ActiveSelf);

        layout.SetSwitchType(PosCache.LEFT);
        layout.SwitchTo();
        // On return the items jump to the left marker at once, but the layout counts as active
        // only after they arrive.
        Assert.Equal((-90, false), (items[0].Position.X, layout.activeInScene));
        game.Run(0.3f);
        Assert.Equal((10, true), (items[0].Position.X, layout.activeInScene));
    }

    [Fact]
    public void ItemsDropOutOfViewAndComeBack()
    {
        layout.SwitchDown(true);
        game.Run(0.3f);
        // The item at the top line is switched off during the drop, while the one at height 0 is
        // moved far down and stays active. Coming back has to undo both.
        Assert.Equal((-1500, true, false), (items[0].Position.Y, items[0].ActiveSelf, items[2].ActiveSelf));

        layout.SwitchDown(false);
        game.Run(0.3f);
        Assert.Equal((50, true, true), (items[2].Position.Y, items[2].ActiveSelf, layout.activeInScene));
    }
}
