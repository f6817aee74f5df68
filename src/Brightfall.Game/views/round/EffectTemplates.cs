/*
 * Holds the templates for what a tile or a finger sets off on the field. Each lambda describes how
 * to furnish a fresh root and runs when the template is instantiated. The two bursts share Burst,
 * which leaves its root hidden with an OnShow pose, so that activating the object plays the effect
 * and the end of the pose hides it again.
 */
namespace Brightfall.Game.Views;

/// <summary>What the tiles leave behind: bursts, fizz, the finger's glow and the flying candy.</summary>
internal static class EffectTemplates
{
    public static Template TapBurst { get; } = new("Tap burst", root =>
    {
        var ghost = root.Spot("Ghost").Wear("tiles/short");
        // A copy of the short tile swells and fades over the first 0.11 seconds of the burst.
        // Halfway through, it stands at 1.08 of its size with an alpha of 0.75.
        ghost.Owner.OnShow(0.11f, t =>
        {
            ghost.Owner.Scaled(1 + 0.16f * t);
            ghost.Alpha = 1 - t * t;
        });
        Burst(root, Theme.Aqua, new Vector2(200, 380));
    });

    public static Template HoldBurst { get; } = new("Hold burst", root => Burst(root, Theme.Gold, new Vector2(200, 80)));

    public static Template HoldFizz { get; } = new("Hold fizz", root =>
    {
        // The tile puts this above its fill's head; the sparks start at the head itself.
        var fizz = root.Spot("Sparks", 4, -130).Fizz(rate: 50, speed: 900, Theme.Gold.Top, Color.White, Theme.Gold.Bottom);
        (fizz.Direction, fizz.Area, fizz.Gravity) = ((20, 160), new Vector2(160, 0), new Vector2(0, -900));
        root.Hidden();
    });

    public static Template FlyingCandy { get; } = new("Candy", root => root.Wear(null));

    public static Template FingerGlow { get; } = new("Finger glow", root =>
    {
        root.SortOrder = Field.EffectsOrder;
        // The property names itself inside its own initializer. That works because the lambda runs
        // only on instantiation, when FingerGlow has been assigned; the ! just quiets the null
        // check.
        var glow = root.Add(new NoteTouchEffect { template = FingerGlow! });
        var picture = glow.spriteRenderer = root.Wear("effects/glow", new Vector2(400));
        picture.Enabled = false;
        glow.animator = root.Add(new Animator
        {
            States =
            {
                new AnimationState("show", 0.12f, t =>
                {
                    glow.OnAnimationShowStart();
                    picture.Alpha = 0.8f * t;
                }),
                new AnimationState("hide", 0.2f, t => picture.Alpha = 0.8f * (1 - t)) { Ended = glow.OnAnimationHideComplete },
            },
        });
    });

    private static void Burst(SceneObject root, Brush colors, Vector2 area)
    {
        const float Seconds = 0.7f;
        var flash = root.Prop("effects/glow", 520, colors.Top);
        var ring = root.Prop("effects/ring", 460);
        root.OnShow(Seconds, Pose, thenHide: true);

        var drops = root.Spot("Drops").Sparkle(12, speed: 900, colors.Top, colors.Bottom, Color.White);
        (drops.Sprite, drops.Size, drops.Area, drops.Gravity) =
            (Widgets.Art("effects/dot"), (12, 30), area, new Vector2(0, -1400));
        root.Spot("Sparks").Sparkle(6, speed: 1100, Theme.Gold.Top, Color.White);
        root.Hidden();

        void Pose(float t)
        {
            // The ring and the flash run 2.2 times as fast as the pose: they are done at t = 0.45,
            // about 0.32 of the 0.7 seconds, and the rest is left to the drops and sparks. From
            // there on the input exceeds 1, so the look depends on how At treats such values.
            float spread = Ease.OutCubic.At(t * 2.2f);
            ring.Owner.Scaled(float.Lerp(0.25f, 1, spread));
            ring.Alpha = flash.Alpha = 1 - Ease.OutQuad.At(t * 2.2f);
        }
    }
}
