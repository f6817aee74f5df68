/*
 * Builds the words that judge a tap and the streak counter, and hands them to a PerfectSystem.
 * Verdict makes each word with its sparks, both hidden; showing the word runs its pose, which also
 * starts the sparks. The streak plays as a cue instead, and centres its digits while it runs.
 */
namespace Brightfall.Game.Views;

/// <summary>The verdict on a tap, and the streak beneath it.</summary>
internal static class JudgementView
{
    private const float Seconds = 0.9f;
    private const float DigitStep = 56;

    public static void Build(SceneObject eye)
    {
        var root = eye.Spot("Judgement", y: 100, order: Field.WordsOrder);
        var judge = root.Add<PerfectSystem>();
        (judge.NewEff_Perfect, judge.Effect_Perfect) = Verdict(root, "Perfect", Theme.GoldText, sparks: 7);
        (judge.NewEff_Great, judge.Effect_Great) = Verdict(root, "Great", Theme.AquaText, sparks: 3);
        (judge.NewEff_Cool, judge.Effect_Cool) = Verdict(root, "Cool", Theme.QuietText, sparks: 0);

        var streak = root.Spot("Streak", y: -116).Scaled(0.85f);
        var row = streak.Spot("Digits");
        var slots = judge.EffectNumberPos = row.DigitSlots(6, first: 0, DigitStep, Theme.Text);
        judge.EffectNumberSprite = [.. Props.Glyphs("x")];
        var pop = streak.PopAndFade(from: 1.4f, popShare: 0.2f);
        judge.numberComboAnim = streak.OnCue(Seconds, t =>
        {
            // Half the span between the first and the last filled slot is taken off to centre the
            // row. With three filled slots the last index is 2, so the row moves by -56. It is
            // worked out at each step because the streak's length changes.
            row.LocalPosition = new Vector3(-DigitStep * slots.FindLastIndex(static slot => slot.Sprite is not null) / 2, 0, 0);
            pop(t);
        });
    }

    private static (SceneObject Label, ParticleEmitter Burst) Verdict(SceneObject root, string text, Color color, int sparks)
    {
        var burst = root.Spot($"{text} sparks").Hidden().Sparkle(sparks, speed: 420, color, Color.White);
        burst.Area = new Vector2(380, 70);

        var label = root.Spot(text).Hidden();

        // The shade keeps the word readable over a bright tile.
        label.Wear("effects/glow", new Vector2(980, 420), Theme.Raised.WithAlpha(0.55f));
        // The same word in a dark tone, 6 lower and added first, serves as the shadow of the
        // coloured one.
        label.Word(text, 112, Theme.Night.WithAlpha(0.7f), y: -6);
        label.Word(text, 112, color);
        var pop = label.PopAndFade(from: 0.6f, popShare: 0.2f);
        label.OnShow(Seconds, Pose, thenHide: true);
        return (label, burst);

        void Pose(float t)
        {
            // The sparks are a sibling of the word and not its child, so showing the word doesn't
            // wake them; the pose has to.
            burst.Owner.SetActive(true);
            pop(t);
        }
    }
}
