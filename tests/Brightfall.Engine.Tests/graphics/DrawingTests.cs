/*
 * Draws small scenes and reads single pixels to check cameras, canvases and letterboxing. Screen
 * places are in 1080 by 1920 with y up, while the picture has half that size with y down, so one
 * spot has different numbers in each. AddBox makes the squares whose colours tell what lies on
 * top.
 */
namespace Brightfall.Engine.Tests;

public sealed class DrawingTests : EngineTest
{
    private static readonly Color Red = new(1, 0, 0);
    private static readonly Color Blue = new(0, 0, 1);

    [Fact]
    public void ACameraShowsItsLayersAroundItselfWithYUpInSortOrder()
    {
        var camera = new SceneObject("camera") { LocalPosition = new(0, 100, 0) }.Add(new Camera { HalfHeight = 8, LayerMask = 1 });
        AddBox(null, Red, new(0, 104), size: 1).SortOrder = 1;
        AddBox(null, Blue, new(0, 104), size: 4);
        AddBox(null, Blue, new(0, 96), size: 4).Layer = 3;

        var picture = Game.Draw();
        // The view spans y 92 to 108 at 60 pixels a unit. Pixel 240 is y 104, where red wins by
        // sort order; 320 is about 102.7, past red but within blue; 720 is 96, where the box on
        // layer 3 stays unseen.
        Assert.Equal([Red, Blue, Color.Black], [picture.PixelAt(270, 240), picture.PixelAt(270, 320), picture.PixelAt(270, 720)]);
        Assert.Equal(new Vector3(0, 104, 0), camera.ScreenToWorld(new Vector2(540, 1440)));
    }

    [Fact]
    public void CanvasesStackByDepthAndMasksAndGroupsReachAllDescendants()
    {
        var window = new SceneObject("front").Add(new UiCanvas { Depth = 2 }).Owner.AddChild("window");
        window.Rect.Size = new Vector2(400);
        window.Add(new ClipMask { Radius = Box.Round });
        window.Add(new OpacityGroup { Opacity = 0.5f });
        AddBox(window.AddChild("inner"), Red, Vector2.Zero, size: 1000);
        AddBox(new SceneObject("back").Add(new UiCanvas { Depth = 1 }).Owner, Blue, Vector2.Zero, size: 1000);

        var picture = Game.Draw();
        Assert.Equal(0.5, picture.PixelAt(270, 480).R, 0.01);
        // The window reaches 100 pixels either way from the centre, so this spot is inside its
        // square but outside its round mask.
        Assert.Equal(Blue, picture.PixelAt(270 + 90, 480 + 90));
    }

    [Theory]
    [InlineData(1000, 960, 230, 0)]
    [InlineData(540, 1200, 0, 120)]
    public void TheGameIsLetterboxed(int width, int height, float left, float bottom) => Assert.Equal(
        new Bounds(new(left, bottom), new(left + 540, bottom + 960)), Renderer.Viewport(new Vector2(width, height)));

    private static SceneObject AddBox(SceneObject? parent, Color color, Vector2 position, float size)
    {
        var item = new SceneObject("box", parent) { LocalPosition = position.WithZ() };
        item.Rect.Size = new Vector2(size);
        return item.Add(new Box { Fill = color }).Owner;
    }
}
