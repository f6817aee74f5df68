/*
 * Tries small scene helpers on objects that each test builds by hand. The rig's launch action does
 * nothing, so the game's own start adds nothing to them, and time passes only through the rig.
 */
namespace Brightfall.Game.Tests;

public sealed class SmallEffectsTests : IDisposable
{
    private readonly GameRig game = GameRig.Start(new RigOptions { Launch = () => { } });

    public void Dispose() => game.Dispose();

    [Fact]
    public void AMovedTextKeepsItsPlaceOnTheScreenAndLosesItsMover()
    {
        var target = new SceneObject("Target") { LocalPosition = new Vector3(100, 0, 0) };
        var text = new SceneObject("Text") { LocalPosition = new Vector3(30, 40, 0) };
        text.Add(new TextMover { targetParent = target });
        // The two runs bracket the move: at 0.9 seconds the text is still a root, and by 1.1 it
        // has its parent.
        game.Run(0.9f);
        Assert.Null(text.Parent);

        game.Run(0.2f);

        // The place in the world is kept and not the local one, which becomes 30 - 100 = -70 along
        // x under the target.
        Assert.Equal((target, new Vector3(30, 40, 0)), (text.Parent, text.Position));
        Assert.Null(text.Get<TextMover>());
    }

    [Fact]
    public void ScalingWidensTheTrailsButNotTheBursts()
    {
        var effect = new SceneObject("Effect");
        // The emitter with a rate is doubled from 4 and 8 to 8 and 16, while the one that bursts
        // keeps its 8.
        var trail = effect.AddChild("Trail").Add(new ParticleEmitter { Rate = 10, Size = (4, 8) });
        var burst = effect.AddChild("Burst").Add(new ParticleEmitter { Burst = 10, Size = (4, 8) });

        effect.Add<ParticleScale>().ScaleTrailRenderers(2);

        Assert.Equal((8, 16, 8), (trail.Size.Min, trail.Size.Max, burst.Size.Max));
    }

    /// <summary>
    /// Under a parent at 100, a local 10 is 110 in the world.
    /// </summary>
    [Theory]
    [InlineData(true, 110)]
    [InlineData(false, 10)]
    public void AMoveEndsAtALocalOrAWorldPlace(bool isLocal, float worldX)
    {
        var child = new SceneObject("Parent") { LocalPosition = new Vector3(100, 0, 0) }.AddChild("Child");
        float value = 0;

        PianoUtils.MoveTo(child, new Vector3(10, 0, 0), isLocal, 0.5f, Ease.Linear);
        PianoUtils.ValueTo(child, 2, 6, 2, Ease.Linear, now => value = now);
        game.Run(1);

        Assert.Equal(worldX, child.Position.X);
        // The move is over after half a second, but the value is only halfway from 2 to 6.
        Assert.Equal(4, value, tolerance: 0.1);
    }

    [Fact]
    public void ClearingAnObjectDestroysItsHiddenChildrenToo()
    {
        var parent = new SceneObject("Parent");
        parent.AddChild("Shown");
        parent.AddChild("Hidden").SetActive(false);

        PianoUtils.DestroyChildren(parent);
        // The children are counted after a step, so the destruction need not be immediate.
        game.Step();

        Assert.True(parent.IsAlive);
        Assert.Empty(parent.Children);
    }
}
