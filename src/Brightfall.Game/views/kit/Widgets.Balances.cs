/*
 * Shows the diamond count by reading the player data each frame, so that code which changes it
 * need not tell the pill.
 */
namespace Brightfall.Game.Views;

public static partial class Widgets
{
    /// <summary>A pill that shows the player's diamonds, whoever changes them.</summary>
    public static void DiamondBalance(this SceneObject parent, Place place) =>
        parent.Pill("diamond", place).Owner.Add(new AmountFollower(() => PlayerDataService.Instance.GetPlayerData().Ruby));

    private sealed class AmountFollower(Func<int> read) : Component
    {
        /// <summary>
        /// Null until the first read, so that even an amount of 0 gets written.
        /// </summary>
        private int? shown;

        /// <summary>
        /// Catches up at once, so that no stale amount is seen when the pill is shown again.
        /// </summary>
        protected override void OnEnable() => OnLateUpdate();

        protected override void OnLateUpdate()
        {
            if (read() is var amount && amount != shown)
            {
                Owner.Require<Label>().Text = FormattableString.Invariant($"{shown = amount}");
            }
        }
    }
}
