/*
 * Feeds simulated mouse input to a TouchHelper and checks clicks, double clicks, dragging, gliding
 * and damping, and also tries a SpriteClickable. The helper is no component, so a Stepper on the
 * target calls its Update as the rig advances frames. Callbacks append to a shared list, and
 * Height reads how far the target has moved.
 */
namespace Brightfall.Game.Tests;

public sealed class TouchHelperTests : IDisposable
{
    private static readonly Vector2 Middle = new(540, 960);

    /// <summary>
    /// Field initialisers run before the constructor body, so the rig is running when the
    /// constructor creates the target object.
    /// </summary>
    private readonly GameRig game = GameRig.StartEmpty();
    /// <summary>
    /// At a scale of 0.01, 100 pixels move the target by 1, and its height is limited to the range
    /// from -4 to 20. The tests drag downwards, which raises the target.
    /// </summary>
    private readonly TouchHelper touch = new() { scaleMove = 0.01f, YLimitMove = new Vector2(-4, 20) };
    private readonly List<string> reports = [];

    public TouchHelperTests()
    {
        touch.targetMove = new SceneObject("Target").Add(new Stepper(touch)).Owner;
        touch.OnClickEvent = () => reports.Add("click");
        touch.OnDoubleClickEvent = () => reports.Add("double");
    }

    private float Height => touch.targetMove.LocalPosition.Y;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Six frames with 20 pixels is a click. Fifteen frames is too long even without movement, and
    /// 31 pixels is too far even in six frames.
    /// </summary>
    [Theory]
    [InlineData(6, 20, true)]
    [InlineData(15, 0, false)]
    [InlineData(6, 31, false)]
    public void AClickIsShortAndNearlyStill(int frames, float pixels, bool isClick)
    {
        game.Drag(Middle, Middle + new Vector2(0, pixels), frames);

        Assert.Equal(isClick ? ["click"] : [], reports);
    }

    [Fact]
    public void ADoubleClickIsNotAlsoTwoClicks()
    {
        touch.DetectDoubleClick = true;

        game.Click(Middle);
        game.Run(0.1f);
        game.Click(Middle);
        game.Run(0.5f);
        game.Click(Middle);
        // A single click has to wait in case a second one follows: 0.15 seconds after it nothing
        // new is reported, and 0.1 seconds later it is.
        game.Run(0.15f);
        Assert.Equal(["double"], reports);
        game.Run(0.1f);
        Assert.Equal(["double", "click"], reports);
    }

    [Theory]
    [InlineData(false, 20, 20)]
    [InlineData(true, 21, 19.7f)]
    public void ADragEndsAtTheLimitOrSpringsBackToIt(bool elastic, float furthest, float leastAtRest)
    {
        (touch.useElastic, touch.scaleMove) = (elastic, 0.05f);

        // 800 pixels at 0.05 ask for 40, twice the limit of 20. The rigid target stops at 20,
        // while the elastic one reaches about 21 and then settles back.
        game.Drag(Middle, Middle - new Vector2(0, 800));
        Assert.Equal(furthest, Height, 0.3f);
        game.Run(1);
        Assert.InRange(Height, leastAtRest, 20);
    }

    [Fact]
    public void AFlickGlidesOnAndStops()
    {
        game.Drag(Middle, Middle - new Vector2(0, 300), frames: 6);
        // The drag itself accounts for 300 * 0.01 = 3, and the range leaves room for a first
        // gliding step.
        Assert.InRange(Height, 3, 3.3f);
        game.Run(1);

        // 0.3 a frame, less a tenth each frame.
        Assert.Equal(3 + 2.6f, Height, 0.05f);
    }

    [Fact]
    public void ADampedTargetLagsAndCatchesUp()
    {
        touch.useSmoothDamp = true;

        game.PressMouse(Middle);
        // The press gets a frame of its own, so that the move after it counts as a drag from the
        // middle.
        game.Step();
        game.MoveMouse(Middle - new Vector2(0, 500));
        game.Run(0.1f);
        // The goal is 500 * 0.01 = 5. After 0.1 seconds the target has set off but is still far
        // behind.
        Assert.InRange(Height, 0.3f, 2);
        game.Run(1.5f);
        Assert.Equal(5, Height, 0.01f);
    }

    [Fact]
    public void ASpriteGrowsWhilePressedAndClicksOnAReleaseOverIt()
    {
        new SceneObject("Camera").Add<Camera>();
        var sprite = new SceneObject("Sprite") { Layer = PointerRay.ClickableLayer };
        int clicks = 0;
        sprite.Add<BoxCollider>();
        sprite.Add(new SpriteClickable { selfClickCheck = true, OnClickEvent = () => clicks++ });

        game.PressMouse(Middle);
        game.Step();
        Assert.Equal(1.1f, sprite.LocalScale.X);
        // Letting go away from the sprite restores its size without a click.
        game.ReleaseMouse(Middle / 2);
        game.Step();
        Assert.Equal((1, 0), (sprite.LocalScale.X, clicks));
        // The opposite case: the press starts beside the sprite and only the release is over it,
        // which does count as a click.
        game.Drag(Middle / 2, Middle);
        Assert.Equal((1, 1), (sprite.LocalScale.X, clicks));
    }

    private sealed class Stepper(TouchHelper touch) : Component
    {
        protected override void OnUpdate() => touch.Update();
    }
}
