/*
 * Builds the animated pets and registers one template per name under "Pets/". Build loads the
 * frames of a pet and sets up an Animator whose states pose a single figure through Show. Outside
 * triggers move it between resting, catching, chewing and gaping.
 */
namespace Brightfall.Game.Views;

/// <summary>The pets that sit at the foot of the lanes and eat the candies.</summary>
internal static class PetTemplates
{
    public static readonly IReadOnlyList<string> Names = ["Rabbit", "Char01", "Gobbler", "Gobbler1"];

    /// <summary>
    /// Static initializers run in the order they are written, so Names has to stay above this
    /// property, which reads its first entry.
    /// </summary>
    public static Template Fallback { get; } = new(Names[0], root => Build(root, Names[0]));

    public static void Register()
    {
        foreach (string name in Names)
        {
            Templates.Register($"Pets/{name}", root => Build(root, name));
        }
    }

    private static void Build(SceneObject root, string name)
    {
        const float PivotHeight = 40;
        var (idle, blink, open) = (Frame("idle"), Frame("blink"), Frame("open"));
        Sprite[] chewing = [Frame("chew1"), Frame("chew2")];

        // It stretches from its feet.
        var figure = root.Scaled(0.9f).Spot("Figure", y: -PivotHeight).Wear(null);
        figure.Pivot = Anchor.Bottom;
        // "eat" runs Catch, Munch and Gape in turn, and Gape names no successor. "idle" leads
        // through Swallow back to Rest. The length of Rest is drawn anew for each pet built, so
        // pets side by side don't blink in step.
        root.Add(new Animator
        {
            InitialState = "Rest",
            States =
            {
                new AnimationState("Rest", Dice.Range(2.6f, 4.2f), Rest) { Loops = true },
                new AnimationState("Catch", 0.55f, Gape) { Trigger = "eat", Next = "Munch" },
                new AnimationState("Munch", 0.48f, Chew) { Trigger = "chew", Next = "Gape" },
                new AnimationState("Gape", 0.3f, Gape) { Trigger = "open_mounth" },
                new AnimationState("Swallow", 0.72f, Chew) { Trigger = "idle", Next = "Rest" },
            },
        });

        Sprite Frame(string frame) => Widgets.Art($"Pets/{name}/{frame}");

        void Rest(float t) => Show(t > 0.95f ? blink : idle, 0.015f * MathF.Sin(t * 2 * MathF.Tau));

        void Gape(float t) => Show(open, 0.08f * Ease.OutBack.At(t * 2));

        // The frame changes at each sixth of the state, while the figure dips three times, once
        // for each pair of frames.
        void Chew(float t) => Show(chewing[(int)(t * 6) % 2], -0.07f * MathF.Abs(MathF.Sin(t * 3 * MathF.PI)));

        void Show(Sprite frame, float stretch)
        {
            figure.Sprite = frame;
            // The width gives way by half of the stretch: 0.08 makes the figure 1.08 high and 0.96
            // wide.
            figure.Owner.LocalScale = new Vector3(1 - stretch / 2, 1 + stretch, 1);
        }
    }
}
