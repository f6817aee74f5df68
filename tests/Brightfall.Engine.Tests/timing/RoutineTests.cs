/*
 * Checks when routines and delayed calls run by tracing the number of the frame in which Mark is
 * called. Game.Step advances 1/60 s a frame, so waits can be counted: 0.1 s is 6 frames.
 */
namespace Brightfall.Engine.Tests;

public sealed class RoutineTests : EngineTest
{
    private readonly Component owner = new SceneObject("owner").Add<OpacityGroup>();

    [Fact]
    public void ARoutineRunsAtOnceAndResumesAtEachKindOfWait()
    {
        Clock.Scale = 0.5f;
        owner.StartRoutine(Steps());
        AssertTrace("0");
        Game.Step(40);
        // Frame 1 serves the frame wait, the end of the frame and the nested start. At half speed
        // 0.1 s takes 12 frames, to 13, where the outer routine goes on at once; 0.1 real seconds
        // take 6 more, to 19.
        AssertTrace("1 1 1 13 13 19");

        IEnumerator<Wait> Steps()
        {
            Mark();
            yield return Wait.Frame;
            Mark();
            yield return Wait.EndOfFrame;
            Mark();
            yield return Wait.For(Nested());
            Mark();
            yield return Wait.RealSeconds(0.1f);
            Mark();
        }

        IEnumerator<Wait> Nested()
        {
            Mark();
            yield return Wait.Seconds(0.1f);
            Mark();
        }
    }

    [Fact]
    public void ARoutineOutlivesDisablingButNotEvenAMomentOfInactivity()
    {
        owner.StartRoutine(EveryFrame());
        owner.Enabled = false;
        Game.Step();
        owner.Owner.SetActive(false);
        // No frame passes between the two calls, yet the routine has ended.
        owner.Owner.SetActive(true);
        Game.Step(3);
        AssertTrace("0 1");

        IEnumerator<Wait> EveryFrame()
        {
            while (true)
            {
                Mark();
                yield return Wait.Frame;
            }
        }
    }

    [Fact]
    public void DelayedCallsRepeatUntilCancelledOrTheirOwnerGoes()
    {
        owner.CallRepeating(0.05f, 0.1f, Mark);
        owner.CallAfter(0.1f, () => Trace.Add("cancelled")).Cancel();
        Game.Step(16);
        owner.Owner.DestroyNow();
        Game.Step(16);
        // The first call comes after 3 frames and the next ones 6 apart; the one due at 21 finds
        // its owner gone.
        AssertTrace("3 9 15");
    }

    private void Mark() => Trace.Add(FormattableString.Invariant($"{Clock.Frame}"));
}
