/*
 * Builds the backdrop under the eye: a sprite for the present sky, a hidden one without a picture
 * for the previous sky, and five twinkles at fixed places. The returned effect holds both sprites
 * and the pictures for them, while a starEffect sits on each twinkle itself.
 */
namespace Brightfall.Game.Views;

/// <summary>The sky behind the lanes, with a few stars that twinkle.</summary>
internal static class RoundSkyView
{
    private static readonly Vector2[] Twinkles = [new(-420, 520), new(330, 610), new(-150, 330), new(450, 180), new(-340, 20)];

    public static GamePlayBackgroundEffect Build(SceneObject eye)
    {
        var sky = eye.Spot("Sky", order: Field.SkyOrder);
        var background = sky.Add(new GamePlayBackgroundEffect
        {
            MainBackground = sky.Spot("Present").Wear("sky/stage0"),
            FadeBackground = sky.Spot("Previous").Hidden().Wear(null),
            BackgroundSprites = [Widgets.Art("sky/stage0"), Widgets.Art("sky/stage1"), Widgets.Art("sky/stage3")],
        });
        foreach (var place in Twinkles)
        {
            var twinkle = sky.Spot("Twinkle", place.X, place.Y);
            twinkle.Wear("effects/spark", new Vector2(20), Color.White.WithAlpha(0.8f));
            twinkle.Add<starEffect>();
        }

        return background;
    }
}
