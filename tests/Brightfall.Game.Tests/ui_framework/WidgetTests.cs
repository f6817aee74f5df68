/*
 * Exercises single widgets and layout helpers without a view model: each test adds components to
 * the canvas or to a free object, sets a value or sends input, and checks what is visible. Where
 * an effect takes time, the test runs the game for a while between the input and the check.
 */
using Brightfall.Game.Views;

namespace Brightfall.Game.Tests.Framework;

public sealed class WidgetTests : FrameworkTest
{
    [Fact]
    public void ADigitRendererShowsAGlyphAPlaceAndHidesTheRest()
    {
        var digits = Canvas.Add(new NumericImages
        {
            spriteObjects = [.. Enumerable.Range(0, 3).Select(_ => Canvas.Picture(null, At.Fill()))],
            sprites = [Widgets.Art("icons/star"), Widgets.Art("icons/lock")],
        });

        // The strings go to the same renderer in turn. Of "slsl" three glyphs fit. For "l?" the
        // second place, already a lock, still shows one and the third is hidden. Empty text leaves
        // the display as it was, and "s" hides all but the first place. The reading is the first
        // letter of each live sprite's name.
        foreach (var (text, shown) in new[] { ("slsl", "sls"), ("l?", "ll"), ("", "ll"), ("s", "s") })
        {
            digits.text = text;
            Assert.Equal(
                shown, string.Concat(digits.spriteObjects.Where(place => place.IsLive).Select(place => place.Sprite!.Name[0])));
        }
    }

    [Fact]
    public void WorldDigitsShareTheirOwnGlyphsAndColourOnlyWhatIsShown()
    {
        Canvas.Add(new NumericImages { sprites = [Widgets.Art("icons/lock")] });
        var root = new SceneObject("score");
        root.Add(new NumericSprite { sprites = [Widgets.Art("icons/star")] });
        WorldSprite[] places = [root.AddChild("first").Add<WorldSprite>(), root.AddChild("second").Add<WorldSprite>()];
        // This one has places but no glyphs, so the star must come from the other NumericSprite on
        // the same object. The lock given to NumericImages above must not get mixed in.
        var digits = root.Add(new NumericSprite { spriteObjects = places });

        digits.text = "s";
        // Set after the text, when one place is in use; the idle second place keeps its white.
        digits.color = Color.Black;

        Assert.Equal(
            [("star", true, Color.Black), (null, false, Color.White)],
            places.Select(place => (place.Sprite?.Name, place.IsLive, place.Color)));
    }

    [Theory]
    [InlineData(1, "star", new[] { 0f })]
    [InlineData(3, "star", new[] { -1f, 0, 1 })]
    [InlineData(5, "crown", new[] { -0.5f, 0.5f })]
    [InlineData(9, "crown", new[] { -1f, 0, 1 })]
    public void StarsOrCrownsAppearOneByOneInRealTime(int count, string kind, float[] places)
    {
        var root = new SceneObject("reveal");
        var reveal = root.Add(new StarCrownUIShow { stars = Three("star"), crowns = Three("crown") });
        // Stops game time, so the reveal can advance only by real time.
        Clock.Scale = 0;

        reveal.Show(count);
        Game.Run(0.25f);
        Assert.Single(root.Children, child => child.ActiveSelf);

        Game.Run(0.4f);
        // Up to 3 the count means stars. 5 gives two crowns, three fewer, and 9 still gives no
        // more than three. The row is centred with a spacing of 1, so two marks stand at -0.5 and
        // 0.5.
        Assert.Equal(
            places.Select(x => (kind, x)),
            root.Children.Where(child => child.ActiveSelf).Select(child => (child.Name, child.LocalPosition.X)));

        SceneObject[] Three(string name) => [root.AddChild(name), root.AddChild(name), root.AddChild(name)];
    }

    [Fact]
    public void PressEffectsHoldUntilTheFingerSlidesOffAndLeaveTheClickAlone()
    {
        int clicks = 0;
        var (face, tinted) = (Canvas.Shape(At.Center(200, 200), Color.White), Canvas.Shape(At.Fill(), Color.White));
        face.Owner.Add<Button>().Clicked += () => clicks++;
        face.Owner.Add<EffectButtonCtrl>();
        face.Owner.Add(new ButtonTintHelper { graphicColor = tinted, colorTint = Color.Black });

        Game.PressMouse(Screen.Size / 2);
        Game.Run(0.3f);
        Assert.Equal((0.9f, 0.5f, Color.Black), (face.Owner.LocalScale.X, face.Alpha, tinted.Color));

        // The button is still held here; leaving the face alone must undo the scale, the alpha and
        // the tint. The release outside then adds no click, so the total of 1 comes from the full
        // click after it.
        Game.MoveMouse(Vector2.Zero);
        Game.Run(0.3f);
        Assert.Equal((1, 1, Color.White), (face.Owner.LocalScale.X, face.Alpha, tinted.Color));

        Game.ReleaseMouse(Vector2.Zero);
        Game.Click(face.Owner);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void AfterItsGraceAPressOnAScreenSetsOffSparksThatCleanUpAfterThemselves()
    {
        var effect = Ulvar.Instance.touchEffect;
        effect.SetActive(true);
        // Comes before delayClickEffect has passed, so it must leave no spark.
        Game.Click(new Vector2(100, 200));
        Assert.Empty(effect.Children);

        Game.Run(GameManager.Instance.GameConfigs.delayClickEffect);
        Game.Click(new Vector2(100, 200));
        // Converts the spark's world position back through the effect's camera, to compare it with
        // the point that was clicked.
        var place = effect.Require<Camera>().WorldToScreen(Assert.Single(effect.Children).Position);

        Assert.InRange(Vector2.Distance(place, new Vector2(100, 200)), 0, 1);
        Game.RunUntil(() => effect.Children.Count == 0, withinSeconds: 1);
    }

    [Fact]
    public void ARectangleIsPlacedByAnyCornerWhateverItsPivot()
    {
        var rect = Canvas.Group("card", At.Center(200, 100)).Rect;
        rect.Pivot = new Vector2(0.25f, 1);
        Action<Vector2>[] placings =
            [rect.SetLeftBottomPosition, rect.SetLeftTopPosition, rect.SetRightBottomPosition, rect.SetRightTopPosition];

        // The expected values are where the pivot lands when the named corner is put at (10, 20).
        // The pivot lies 0.25 * 200 = 50 from the left edge and at the top, 100 above the bottom.
        // Left bottom thus gives (60, 120), and right top gives (10 - 150, 20) = (-140, 20).
        Assert.Equal([new(60, 120), new(60, 20), new(-140, 120), new(-140, 20)], Array.ConvertAll(placings, place =>
        {
            place(new Vector2(10, 20));
            return rect.Owner.LocalPosition.XY();
        }));
    }

    [Theory]
    [InlineData(1080, 1920, 0, 100, 1, 1)]
    [InlineData(1080, 2340, 1.705f, 100, 0.8205f, 1)]
    [InlineData(1536, 2048, -3.167f, 75, 1.3333f, 0.75f)]
    public void ObjectsAdaptToTheScreensShape(int width, int height, float x, float y, float scaleX, float scaleY)
    {
        // Set before the components are added, and no frame is run before the check. At 1536 by
        // 2048 the shape is 0.75 against 0.5625 for 1080 by 1920, so x scales by 1.3333 and y by
        // its inverse, 0.75. The taller screen shrinks x but leaves y at 1.
        Screen.SetResolution(width, height);
        var item = new SceneObject("item") { LocalPosition = new Vector3(0, 100, 0) };

        item.Add<ScreenAlign>();
        item.Add<AutoPosYByScreenRatio>();
        // Leaves the y scale to AutoScaleYByScreen, so the two do not both change it.
        item.Add(new AutoScaleByScreen { scaleY = false });
        item.Add<AutoScaleYByScreen>();

        Assert.InRange(Vector2.Distance(new Vector2(x, y), item.LocalPosition.XY()), 0, 0.001f);
        Assert.InRange(Vector2.Distance(new Vector2(scaleX, scaleY), item.LocalScale.XY()), 0, 0.001f);
    }
}
