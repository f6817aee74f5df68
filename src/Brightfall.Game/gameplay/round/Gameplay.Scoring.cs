/*
 * Keeps the score, the stars and crowns, and the bonuses of a round. Points pass through
 * IncreaseAndShowScore, which adds them to Counter and refreshes the display. Stars depend on
 * tiles consumed, not on points: SetStarThresholds fills progression.starRecords, and the entry at
 * the number of stars held is the next goal. The thresholds must therefore be set before anything
 * asks for progress or awards a star.
 */
using System.Globalization;

namespace Velbrook.Wrax;

public sealed partial class Gameplay
{
    private const int StarCount = 3;
    private const int StarAndCrownCount = 6;

    public Label lbScoreDisplay = null!;
    public NumericImages? lbScoreNumericImages;
    public Animator anmScoreDisplay = null!;
    public Animator animscoreBonus = null!;

    /// <summary>
    /// Streak lengths already paid for in this round; PrepareNewGame empties it.
    /// </summary>
    private readonly List<int> scoreComboGot = [];
    private Dictionary<int, int> coinStarBonusDic = [];
    private Dictionary<int, int> scoreComboBonusDic = [];
    private int currentNumStar;

    public int coinBonus { get; private set; }

    public int GetCoinBonus() => coinBonus;

    /// <summary>
    /// With 100 tiles, one star and 40 tiles consumed, this gives 67 - 40 = 27. A star count
    /// outside 0 to 6 gives -1.
    /// </summary>
    public int GetNumTileTillNextStar(int currentStar) =>
        currentStar is >= 0 and <= StarAndCrownCount ? progression.starRecords[currentStar] - numTileConsumed : -1;

    /// <summary>Judges a tap, and pays for a streak of Perfects the first time that it is reached.</summary>
    public TabLineType PerfactSystemShow(NoteSimple note)
    {
        var judgement = PerfectSystem.instance?.CheckNoteGoInLineAndShowPerfact(note) ?? TabLineType.Normal;
        if (scoreComboBonusDic.TryGetValue(Counter.perfect, out int bonus) && !scoreComboGot.Contains(Counter.perfect))
        {
            scoreComboGot.Add(Counter.perfect);
            Log.Error($"score bonus: {bonus}");
            IncreaseAndShowScore(bonus, true);
            progression.ShowCoinComboBonusEffect(bonus);
        }

        return judgement;
    }

    public void IncreaseAndShowScoreWithTabLine(TabLineType tabLineType) => IncreaseAndShowScore(
        tabLineType switch
        {
            TabLineType.Perfect => 3,
            TabLineType.Great => 2,
            TabLineType.Normal => 1,
            _ => 0,
        },
        false);

    public void IncreaseAndShowScore(int score, bool showEff)
    {
        // Zero passes this check on purpose of use: ResetRound adds 0 to show the cleared score.
        if (score < 0)
        {
            return;
        }

        if (showEff)
        {
            animscoreBonus.Replay();
        }

        anmScoreDisplay.Replay();
        string total = Counter.Count(Counter.KeyScore, score).ToString(CultureInfo.InvariantCulture);
        lbScoreDisplay.Text = total;
        lbScoreNumericImages?.text = total;
    }

    public void CalcTilesToNextStarOrCrown()
    {
        int stars = Counter.GetQuantity(Counter.KeyStar);
        int percent = 0;
        if (stars < StarAndCrownCount)
        {
            int previous = stars == 0 ? 0 : progression.starRecords[stars - 1];
            int span = progression.starRecords[stars] - previous;
            // With 100 tiles, one star and 50 tiles consumed, this is (50 - 34) / (67 - 34), cut
            // to 48. An empty span gives 0 instead of a division by zero.
            percent = span > 0 ? (int)((float)(numTileConsumed - previous) / span * 100) : 0;
        }

        // Count adds to the stored value, so the key holds the percentage itself only if it was
        // empty before, as after Counter.Clear.
        Counter.Count(Counter.KeyPercenToNextStar, percent);
    }

    private void SetStarThresholds()
    {
        int count = listTilesData.Count;
        float third = count / 3f;
        // 100 tiles give stars at 34, 67 and 100 and crowns at 134, 200 and 300. The seventh entry
        // is the goal read once all six are held; it is computed as a long and capped, since
        // 30,000 tiles would already overflow an int.
        int[] thresholds =
        [
            (int)MathF.Ceiling(third), (int)MathF.Ceiling(third * 2), count,
            (int)MathF.Ceiling(third * 4), 2 * count, 3 * count,
            int.CreateSaturating(100_000L * count),
        ];
        thresholds.CopyTo(progression.starRecords, 0);
        progression.ShowProgressBar(true);
        Log.Error($"{count}");
    }

    /// <summary>An endless round starts with its three stars and most of the first pass's score.</summary>
    private void SkipToCrowns()
    {
        currentNumStar = Counter.Count(Counter.KeyStar, StarCount);
        // The stars given here count as reached, so progress to the first crown is measured from
        // 0.
        Array.Clear(progression.starRecords, 0, StarCount);
        IncreaseAndShowScore((int)(listTilesData.Sum(tile => tile.score) * Config.endlessInitScoreRatio), false);
    }

    private void AwardStarIfDue()
    {
        // No star is awarded at top speed or beyond six. Otherwise one call awards at most one, as
        // soon as the consumed tiles equal the threshold.
        if (currentSpeedMidi >= maxRunSpeed
            || currentNumStar >= StarAndCrownCount
            || numTileConsumed < progression.starRecords[currentNumStar])
        {
            return;
        }

        currentNumStar = Counter.Count(Counter.KeyStar, 1);
        progression.ShowStarChange(currentNumStar);
        backgroundEffect.ChangeBackgroundByStar(currentNumStar);
        // Looked up by the new total, so the entry for 1 is paid with the first star. The bonus
        // goes into the score.
        if (coinStarBonusDic.TryGetValue(currentNumStar, out int bonus))
        {
            progression.ShowCoinStarBonusEffect(currentNumStar, bonus);
            IncreaseAndShowScore(bonus, true);
        }
    }
}
