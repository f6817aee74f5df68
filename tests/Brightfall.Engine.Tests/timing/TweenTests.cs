/*
 * Checks tweens, sequences, the animator and splines by running game time, then reading the item's
 * position or the order in which callbacks were traced. Tweens without a target or a setter stand
 * in sequences as plain stretches of time.
 */
namespace Brightfall.Engine.Tests;

public sealed class TweenTests : EngineTest
{
    private readonly SceneObject item = new("item");

    [Theory]
    [InlineData(0f)]
    [InlineData(0.37f)]
    public void ATweenEndsExactlyAndCompletesOnce(float seconds)
    {
        item.MoveLocalXTo(0.1f, seconds).Eased(Ease.OutBack).OnComplete(() => Trace.Add("done"));
        Game.Run(1);
        // The equality is exact: OutBack overshoots on its way, so the tween has to finish on the
        // target value itself.
        Assert.Equal(0.1f, item.LocalPosition.X);
        AssertTrace("done");
    }

    [Fact]
    public void ADelayedTweenStartsFromWhereItsTargetIsByThenAndAKillLeavesItThere()
    {
        item.MoveLocalXTo(20, 1).Eased(Ease.Linear).After(0.5f).OnComplete(() => Trace.Add("done"));
        Game.Run(0.25f);
        item.LocalPosition = new Vector3(10, 0, 0);
        Game.Run(0.75f);
        Tween.KillAll(item);
        Game.Run(1);
        // The tween starts at 0.5 s from 10, not from 0, and is halfway to 20 when it is killed at
        // 1 s.
        Assert.Equal(15, item.LocalPosition.X, 0.01);
        AssertTrace("");
    }

    [Fact]
    public void ASequenceKeepsItsOrderAlsoInOneLongFrame()
    {
        new TweenSequence(item)
            .Then(Step("a", 0.2f)).With(Step("b", 0.3f)).Then(new Tween(null, 0.1f, null)).Then(() => Trace.Add("call")).Then(Step("c", 0.2f))
            .OnComplete(() => Trace.Add("all"));
        // The pair ends with b at 0.3 s, and the empty tween holds the call back until 0.4 s.
        Game.Run(0.35f);
        AssertTrace("a b");
        Game.StepBy(5);
        AssertTrace("call c all");

        Tween Step(string name, float seconds) => new Tween(null, seconds, null).OnComplete(() => Trace.Add(name));
    }

    [Fact]
    public void AnAnimatorFollowsATriggerReportsTheEndAndMovesOn()
    {
        var animator = item.Add(new Animator
        {
            States =
            {
                new AnimationState("Idle", 1, _ => { }) { Loops = true },
                new AnimationState("Eat", 0.2f, _ => { }) { Trigger = "eat", Next = "Idle", Ended = () => Trace.Add("ate") },
            },
            InitialState = "Idle",
        });
        animator.SetTrigger("eat");
        Game.Run(0.1f);
        Assert.Equal("Eat", animator.Current?.Name);
        Game.Run(2);
        Assert.Equal("Idle", animator.Current?.Name);
        // Two more seconds would fit Eat ten times, so a single end shows that the trigger is used
        // up.
        AssertTrace("ate");
    }

    [Fact]
    public void APathPassesThroughItsPointsAndBulgesBetweenThem()
    {
        Vector3[] points = [new(0, 0, 0), new(100, 50, 0), new(0, 100, 0)];
        Assert.Equal(points, new[] { 0, 0.5f, 1 }.Select(t => Spline.PointAt(points, t)));
        // The middle of the straight line is (50, 25), so the curve swings out by 12.5.
        Assert.Equal(new Vector3(62.5f, 25, 0), Spline.PointAt(points, 0.25f));
    }
}
