/*
 * Builds the lesson on top of the HUD and fills in the TutorialManager that runs it. The tap area
 * and the falling tile share a stage, and the four hints share a group that is faded and scaled as
 * one. A press on the tile goes through a PointerRelay to TileTutorial, whose hit event swaps the
 * candy for a burst. The whole lesson starts hidden.
 */
namespace Brightfall.Game.Views;

/// <summary>The first run's lesson: a hint, a tile that falls, and the place where it is to be tapped.</summary>
internal static class TutorialView
{
    public static TutorialManager Build(SceneObject hud)
    {
        var root = hud.Group("Tutorial", At.Fill()).Hidden();
        var tutorial = root.Add(new TutorialManager { canvasRect = root.Rect });
        // Needs the headers to exist already, so the HUD must be built before this. They would
        // otherwise show in the same place as the hints.
        root.WhileActiveHide(hud.Find(RoundHudView.HeadersName)!);

        // The lesson puts the tap area's middle 576 up; lowered by this much, it lies on the perfect line.
        var stage = root.Group("Stage", At.Fill(0, 96, 0, -96));
        tutorial.tapArea = TapArea(stage);
        tutorial.tileTur = Tile(stage);
        tutorial.arrow = root.Group("Arrow", At.Bottom(250, 200, 200, x: 190)).Hidden().Rect;
        tutorial.arrow.Owner.Icon("hand", At.Fill()).Owner.Bob(distance: 16, seconds: 0.4f).LocalRotation = 35;

        var hints = root.Group("Hints", At.Top(370, 1000, 260));
        // The first hint alone starts active. The array's order is the order in which the manager
        // holds the lesson's states.
        tutorial.stateObj =
        [
            Hint(hints, "Tap the tile on the line", "Click it, or press D, F, J or K", Theme.Text),
            Hint(hints, "Cool", "Wait until it meets the line", Theme.QuietText).Hidden(),
            Hint(hints, "Great", "Just a little closer to the line", Theme.AquaText).Hidden(),
            Hint(hints, "Perfect!", "Now press each lane's own key", Theme.GoldText).Hidden(),
        ];

        // Keeps the hints invisible until the Show state first plays.
        var group = hints.Add(new OpacityGroup { Opacity = 0 });
        tutorial.anim = hints.Add(new Animator
        {
            UsesRealTime = true,
            States =
            {
                new AnimationState("Show", 0.3f, Appear) { Trigger = "Show" },
                new AnimationState("Switch", 0.1f, t => group.Opacity = 1 - t)
                {
                    Trigger = "Switch",
                    Ended = tutorial.ChangeHint,
                    Next = "Show",
                },
            },
        });
        return tutorial;

        // The opacity is full by half time, while the scale takes the whole 0.3 seconds and swings
        // a little past 1 before it settles.
        void Appear(float t)
        {
            group.Opacity = MathF.Min(1, t * 2);
            hints.Scaled(float.Lerp(0.8f, 1, Ease.OutBack.At(t)));
        }
    }

    private static UiRect TapArea(SceneObject stage)
    {
        var area = stage.Shape(At.Fill(), Theme.Gold.Top.WithAlpha(0.12f), radius: 40).Named("Tap area");
        (area.Outline, area.OutlineWidth) = (Theme.Gold.Top, 6);
        area.Owner.Loop(1, t => area.Alpha = 0.8f + 0.2f * MathF.Sin(t * MathF.Tau));
        // Pin replaces the filling layout with a fixed cell of one lane by one row, standing on
        // the stage's bottom edge.
        return area.Owner.Hidden().Rect.Pin(Anchor.Bottom, Vector2.Zero, new Vector2(Field.Lane, Field.Row));
    }

    private static TileTutorial Tile(SceneObject stage)
    {
        var root = stage.AddChild("Tutorial tile").Hidden();
        root.Rect.Pin(Anchor.Bottom, Vector2.Zero, new Vector2(Field.Lane, Field.Row));
        // The negative margin lets the picture reach 32 beyond the cell on every side, the same
        // overhang that the field's tiles have.
        var tile = root.Add(new TileTutorial { sprite = root.Picture("tiles/short", At.Fill(-32)) });
        root.Add<PointerRelay>().Pressed += tile.OnPointerDown;

        var candy = root.Picture("CandySprites/candy_red", At.Center(264, 264)).Owner;
        tile.OnTutorialHit += _ =>
        {
            candy.SetActive(false);
            // The burst is a child of the stage and not of the tile, so hiding the tile does not
            // cut it short.
            EffectManager.ShowAt(EffectTemplates.TapBurst.Instantiate(stage), candy.Position);
        };
        return tile;
    }

    private static SceneObject Hint(SceneObject hints, string title, string text, Color color)
    {
        var hint = hints.Panel(At.Fill(20, 0, 20, 0));
        // A panel's box would otherwise catch presses meant for what lies beneath the hint.
        hint.Require<Box>().BlocksPointer = false;
        hint.Title(top: 40, title).Color = color;
        hint.Subtitle(top: 150, text);
        return hint;
    }
}
