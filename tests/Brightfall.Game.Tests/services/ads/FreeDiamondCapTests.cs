/*
 * Checks when the daily cap on free diamonds is lifted, by moving the rig's calendar and calling
 * `ResetTime`.
 */
using System.Globalization;

namespace Brightfall.Game.Tests;

public sealed class FreeDiamondCapTests
{
    /// <summary>
    /// Dates are compared as numbers of the form yyyymmdd, not by days: 20270301 - 20270228 = 73,
    /// so a required difference of 73 lifts the cap overnight and 74 does not. An earlier date
    /// gives -1 and keeps it.
    /// </summary>
    [Theory]
    [InlineData(1, "2027-02-28 23:59", true)]
    [InlineData(1, "2027-02-27", true)]
    [InlineData(1, "2027-03-01", false)]
    [InlineData(73, "2027-03-01", false)]
    [InlineData(74, "2027-03-01", true)]
    public void TheCapIsLiftedWhenTheDateAsANumberHasGrownEnough(int difference, string later, bool stillCapped)
    {
        using var game = GameRig.StartManagers(new PlayerSetup
        {
            Rig = new RigOptions { Date = new DateTime(2027, 2, 28) },
            Profile = profile => profile.FreeDiamondCount = 4,
            Config = config => config.DateTimeAdsReset = difference,
        });
        var ads = AdsManager.Instance;
        Assert.False(ads.isMaxFreeDiamondCount());
        // The fifth diamond reaches the cap.
        ads.plusCountFreeDiamond();

        game.Calendar.Now = DateTime.Parse(later, CultureInfo.InvariantCulture);
        ads.ResetTime();

        Assert.Equal(stillCapped, ads.isMaxFreeDiamondCount());
    }
}
