/*
 * Builds the progress bar with its own camera and layer, and the effects that go with it. Build
 * creates the GameProgression and fills its fields: Track makes the rail, fill and tip, Reached
 * the flash on a marker, and Bonus the coins and their amount. These live in the bar's small
 * units, so parts measured in field units are scaled by Pixel. Celebrations goes below the field
 * camera's object instead and needs no such scaling.
 */
namespace Brightfall.Game.Views;

/// <summary>The star and crown bar. Its camera counts in hundreds of the field's units.</summary>
internal static class ProgressBarView
{
    private const float Pixel = 0.01f;
    /// <summary>
    /// The bar's camera reaches 9.6 up from the middle, so this leaves 0.9 above the bar's line.
    /// </summary>
    private const float Height = 8.7f;

    public static GameProgression Build(SceneObject eye)
    {
        var root = new SceneObject("Progress bar") { Layer = Field.BarLayer };
        var bar = root.Add(new GameProgression
        {
            NormalStar = Widgets.Art("badges/star_empty"),
            ActiveStar = Widgets.Art("badges/star"),
            NormalCrown = Widgets.Art("badges/crown_empty"),
            ActiveCrown = Widgets.Art("badges/crown"),
        });
        bar.TargetCamera = new SceneObject("Bar camera").Add(new Camera
        {
            HalfHeight = Field.Top * Pixel,
            LayerMask = 1 << Field.BarLayer,
            Depth = GameProgression.DepthBehindPanels,
        });

        // A little smaller than the bar lays itself out, so that the last crown keeps the margin.
        var content = bar.progressObj = root.Spot("Content", -0.15f, Height).Scaled(0.92f);
        Track(bar, content);
        // A marker and its "To win" fizz are added in the same pass, so both lists share one
        // index. The marker wears no sprite yet.
        for (int i = 0; i < 6; i++)
        {
            bar.StarPoints.Add(content.Spot("Marker").Wear(null, new Vector2(0.98f)));
            bar.RemainEffects.Add(
                content.Spot("To win", order: 1).Scaled(Pixel).Fizz(rate: 7, speed: 200, Theme.Gold.Top, Color.White));
        }

        bar.ReachStarEffect = Reached(content, "badges/star");
        bar.ReachCrownEffect = Reached(content, "badges/crown");
        (bar.effectCoinStarTran, bar.effectCoinStar) = Bonus(root, from: Height, to: 7.3f);
        (bar.effectCoinComboTran, bar.effectCoinCombo) = Bonus(root, from: -0.2f, to: 6.4f);
        Celebrations(bar, eye.Spot("Celebrations", order: Field.WordsOrder));
        return bar;
    }

    private static void Track(GameProgression bar, SceneObject content)
    {
        bar.BackgroundProgress = Rail("Track", Theme.Outline);
        bar.HeadProgressEffect = content.Spot("Head");
        bar.HeadProgressEffect.Wear("effects/dot", new Vector2(0.2f), Theme.GoldText);
        bar.FillProgress = Rail("Fill", Theme.GoldText);
        // With the pivot at the left end, scaling the fill in x makes it grow to the right from
        // the start of the track. It begins at a scale of 0, an empty bar.
        bar.FillProgress.Pivot = Anchor.Left;

        // It hangs on the fill to ride its tip, and so has to undo the fill's scale.
        var fill = bar.FillProgress.Owner;
        var tip = bar.TrailProgressEffect = fill.Spot("Tip");
        tip.Prop("effects/glow", 110, Theme.Gold.Top);
        tip.Prop("effects/dot", 24);
        tip.Add(new Unstretched(Pixel));
        fill.LocalScale = new Vector3(0, 1, 1);

        WorldSprite Rail(string name, Color color)
        {
            // The rail is one unit long before scaling. At 1 / 0.01 = 100 pixels per unit, the
            // border of 10 comes to 0.1, half the rail's height.
            var rail = content.Spot(name).Wear("effects/bar", new Vector2(1, 0.2f), color);
            (rail.PixelsPerUnit, rail.Border) = (1 / Pixel, new Insets(10, 0, 10, 0));
            return rail;
        }
    }

    private static ParticleEmitter Reached(SceneObject content, string badge)
    {
        var root = content.Spot("Reached", order: 2).Scaled(Pixel);
        var rays = root.Prop("effects/rays", 380, Theme.Gold.Top);
        var copy = root.Prop(badge, 98).Owner;
        root.OnShow(0.7f, t =>
        {
            rays.Owner.LocalRotation = -40 * t;
            rays.Alpha = MathF.Sin(t * MathF.PI);
            // The badge swells to 1.9 and returns to 1. The easing puts the peak early, near t =
            // 0.2, about 0.14 seconds into the 0.7.
            copy.Scaled(1 + 0.9f * MathF.Sin(Ease.OutCubic.At(t) * MathF.PI));
        });
        return root.Sparkle(22, speed: 800, Theme.Gold.Top, Theme.Gold.Bottom, Color.White);
    }

    /// <summary>
    /// Makes a pair: a hidden coin that starts at one height, and the amount that is placed at the
    /// other. Moving the coin between them is left to the owner of the two objects.
    /// </summary>
    private static (SceneObject Flyer, EffectCoin Amount) Bonus(SceneObject root, float from, float to)
    {
        var flyer = root.Spot("Bonus flyer", y: from, order: 3).Scaled(Pixel).Hidden();
        flyer.Fizz(rate: 30, speed: 320, Theme.Gold.Top, Color.White);
        flyer.Add<ParticleScale>();
        flyer.Prop("badges/coin", 84);

        var amount = root.Spot("Bonus", y: to, order: 3);
        // The slots run from right to left: 84, 28, -28 and -84, so four of them are centred on
        // the spot. The first slot is therefore the rightmost.
        var digits = amount.Spot("Digits").Scaled(0.8f * Pixel);
        return (flyer, amount.Add(new EffectCoin
        {
            phase_1 = [.. Props.Glyphs()],
            addSprite = Widgets.Art("digits/+"),
            mainRendr = digits.DigitSlots(4, first: 84, step: -56, Theme.GoldText),
            anm = digits.OnCue(1.3f, digits.PopAndFade(from: 0.3f, popShare: 0.2f)),
            posXWithRatio = 1.5f,
        }));
    }

    /// <summary>What a new star or crown sets off over the field.</summary>
    private static void Celebrations(GameProgression bar, SceneObject root)
    {
        var row = root.Spot("Won", y: 480);
        bar.starUi = row.Add(new StarCrownUIShow { range = 190, delayPhase = 0.15f, stars = Won("star"), crowns = Won("crown") });

        // The stars start along the upper edge of the field and head within 20 degrees of 270,
        // straight down, with gravity pulling the same way.
        var shower = bar.StarDropEff = root.Spot("Star shower", y: Field.Top).Hidden().Sparkle(36, speed: 900, Color.White);
        (shower.Sprite, shower.Area, shower.Direction) = (Widgets.Art("badges/star"), new Vector2(Field.Width, 60), (250, 290));
        (shower.Lifetime, shower.Drag, shower.Gravity) = ((0.9f, 1.7f), 0.6f, new Vector2(0, -300));
        shower.Owner.Add<ParticleAutoKill>();

        var banner = root.Spot("Onwards", y: 300).Hidden();
        bar.endlessSprite = banner.Wear("effects/glow", new Vector2(1200, 260), Theme.Panel.WithAlpha(0.6f));
        banner.Word("Faster now: go for the crowns!", 58, Theme.Text);
        bar.endlessAnim = banner.OnCue(3.7f, banner.PopAndFade(from: 0.5f, popShare: 0.1f));

        // Makes three separate objects at once, all at the middle of the row. Each plays its pose
        // when shown and hides itself after 1.6 seconds, so it can be shown again.
        SceneObject[] Won(string badge) => [.. Enumerable.Range(0, 3).Select(_ =>
        {
            var won = row.Spot(badge);
            won.Prop("effects/glow", 360, Theme.Gold.Bottom.WithAlpha(0.7f));
            won.Prop($"badges/{badge}", 180);
            return won.OnShow(1.6f, won.PopAndFade(from: 0, popShare: 0.2f), thenHide: true).Owner;
        })];
    }

    private sealed class Unstretched(float scale) : Component
    {
        /// <summary>
        /// Dividing by the parent's scale cancels it: at a fill of 0.5 the tip gets 0.02, which
        /// comes out at 0.01. The floor of 1e-4 prevents a division by zero while the bar is empty.
        /// Running in the late update lets it use the fill's scale as the frame's ordinary updates
        /// have left it.
        /// </summary>
        protected override void OnLateUpdate() =>
            Owner.LocalScale = new Vector3(scale / MathF.Max(Owner.Parent!.LocalScale.X, 1e-4f), scale, 1);
    }
}
