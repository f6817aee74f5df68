/*
 * Feeds the clock frames of chosen lengths to check that SmoothDelta evens them out without
 * drifting from real time, and that a pause holds game time only.
 */
namespace Brightfall.Engine.Tests;

public sealed class ClockTests : EngineTest
{
    [Theory]
    [InlineData(1 / 60f, 0f)]
    [InlineData(1 / 30f, 0f)]
    [InlineData(1 / 144f, 0.002f)]
    [InlineData(1 / 60f, 0.012f)]
    public void SmoothedTimeKeepsUpWithRealTimeThroughHitches(float frame, float jitter)
    {
        double gap = 0;
        for (int i = 1; i <= 3000; i++)
        {
            float elapsed = i % 500 == 0 ? 0.2f : frame + Dice.Range(-jitter, jitter);
            Game.StepBy(elapsed);
            gap += elapsed - Clock.SmoothDelta;
            // The sum may be off by one frame at most, so a hitch has to pass through almost
            // whole: at 1/60 s a frame, SmoothDelta is then at least 0.2 - 2/60 = 0.167.
            Assert.InRange(gap, -frame, frame);
            Assert.True(Clock.SmoothDelta >= 0);
        }
    }

    [Fact]
    public void SmoothingTakesOutMostOfTheJitter()
    {
        for (int i = 0; i < 200; i++)
        {
            Game.StepBy(1 / 60f + (i % 2 == 0 ? 0.003f : -0.003f));
            Assert.InRange(Clock.SmoothDelta, 1 / 60f - 0.001f, 1 / 60f + 0.001f);
        }
    }

    [Fact]
    public void APauseStopsGameTimeAlone()
    {
        App.SetPaused(true);
        Game.Run(1);
        Assert.Equal((0, 0f), (Clock.Frame, Clock.Time));
        Assert.Equal(1, Clock.RealTime, 0.001);
    }
}
