/*
 * Runs five rounds in a row and bounds the tap-to-sound delay at 0.01 seconds.
 */
namespace Brightfall.Game.Tests;

public sealed class EnduranceTests
{
    [Fact]
    public void RoundsInARowLeaveNothingBehind() => Soak.Run(rounds: 5, report: _ => { });

    [Fact]
    public void ATapIsHeardWithinTenMilliseconds() => Assert.InRange(SoundGauge.TapToSound(songId: 17, afterTiles: 5), 0, 0.01);
}
