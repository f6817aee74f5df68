/*
 * Checks what is seen and heard around a round: candies and pets, diamonds, bonus digits, spectrum
 * bars and touch glows, and last the cost of steady play. Some tests let the scripted player tap
 * tiles and then watch the effect objects, while others drive a single component by hand. Effects
 * need frames to pass, so each test steps or runs the game between an action and the check of its
 * end.
 */
namespace Brightfall.Game.Tests;

public sealed class RoundEffectsTests : RoundTest
{
    [Fact]
    public void ATappedCandyFliesToItsLanesPetWhichEatsAndRests()
    {
        UseChart("s.........s");
        Player.Start().PlayTiles(1);
        var effects = EffectManager.Instance;
        // The flight is kept here because the list drops it after it has been eaten.
        var (flight, pet) = (Assert.Single(effects.lstMovingCandies), effects.lstGobblers[0]);
        // The pet of the tapped lane is already eating while the candy is in the air; the other
        // three stay at 0.
        Assert.Equal([Gobbler.Eating, 0, 0, 0], effects.lstGobblers.Select(gobbler => gobbler.GetGobblerStatus()));

        Game.RunUntil(() => flight.Eated);
        // The candy counts as eaten a little short of the pet's centre, not on it.
        Assert.InRange(Vector3.Distance(flight.RootTransform.Position, pet.GetCenterPos()), 40, 90);
        Game.Step(3);
        Assert.Empty(effects.lstMovingCandies);
        Assert.Equal(Gobbler.Idle, pet.GetGobblerStatus());
    }

    [Fact]
    public void ABonusTileSendsItsDiamondFlying()
    {
        UseChart("s.........s");
        Player.Start().PlayTiles(1);
        // Taken after the first tile's points, so that the last check shows the bonus tile adding
        // none.
        int score = Score;
        var bonus = Field.CreateBonusTile(BonusType.Diamond);
        bonus.Setup(Tiles[0].Data, Field.GetBottomPosition() - new Vector3(0, 400, 0), 0, 2, 480, 0);
        Game.Click(PlaceOf(bonus));

        // The list also holds images that are not flying, so IsLive is counted and not the length.
        var diamonds = DiamondEffectController.Instance.listDiamondIMG;
        Assert.Single(diamonds, diamond => diamond.IsLive);
        Assert.Contains("+1", Game.VisibleTexts());
        Game.Run(1);
        Assert.DoesNotContain(diamonds, diamond => diamond.IsLive);
        Assert.Equal(score, Score);
    }

    [Fact]
    public void ABonusAmountReadsAsAPlusAndUpToThreeDigits()
    {
        var coin = Round.progression.effectCoinStar;
        // The order matters, as the same slots are used again: 7 must clear the digits left by
        // 123, and 1000, which has one digit too many, leaves +7 standing.
        foreach (var (amount, shown) in new[] { (0, ""), (123, "+123"), (7, "+7"), (1000, "+7") })
        {
            coin.OnShowEffect(amount);
            // Slots are read from left to right by their position, whatever their order in the
            // list.
            Assert.Equal(
                shown, string.Concat(coin.mainRendr.OrderBy(slot => slot.Owner.Position.X).Select(slot => slot.Sprite?.Name)));
        }
    }

    [Fact]
    public void TheSpectrumBarOfAToneStandsTallest()
    {
        var line = new SceneObject("Line");
        var bar = new Template("Bar", _ => { });
        var spectrum = line.Add(new PerfectLineSpect
        {
            TotalChild = 20,
            MaxSize = new Vector2(1000, 50),
            PaddingX = 10,
            ChildTemplate = bar,
        });
        // The pitch is ten steps of 44100 / 512, about 861 Hz, which makes child10 the tallest.
        var song = new MusicPlayer(App.Mixer) { Clip = Tones.Sine(hertz: 10 * 44100 / 512.0, seconds: 1) };
        song.Play();
        spectrum.Init(song);
        Game.Run(0.1f);

        // Twenty bars share a width of 1000, so each has 50, of which the padding of 10 leaves 40.
        // They start at -500, which puts child1 at -450.
        Assert.Equal(
            ("child1", -450, 40), (line.Children[1].Name, line.Children[1].LocalPosition.X, line.Children[1].LocalScale.X));
        Assert.Equal("child10", line.Children.MaxBy(child => child.LocalScale.Y)!.Name);
        Assert.All(line.Children, child => Assert.InRange(child.LocalScale.Y, 50, 300));
    }

    [Fact]
    public void TheLinesBarsDanceToTheBackingAndRestWhenItStops()
    {
        var spectrum = Scene.Find<PerfectLineSpect>()!;
        Player.Start().PlayTiles(2);
        Player.PlayUntil(() => Tallest() > 2 * spectrum.ScaleMinY);

        Round.PauseGame();
        Game.Run(1);

        // Pausing silences the backing, and within a second all bars are back at their least
        // height.
        Assert.Equal(spectrum.ScaleMinY, Tallest(), tolerance: 0.1);

        float Tallest() => spectrum.Owner.Children.Max(bar => bar.LocalScale.Y);
    }

    [Fact]
    public void TwoHoldsTakeTwoGlowsAndTheOneReleasedFirstIsLentFirst()
    {
        var glows = new NoteTouchEffectManagement(Field.noteCamera, Field.touchEffect);
        var (left, right) = (Tiles[0].Owner, Tiles[1].Owner);
        glows.OnTouchDown(left, At(100));
        glows.OnTouchDown(right, At(400));
        Game.Run(0.1f);
        // The first hold takes the glow that was passed in, so the other lit one belongs to the
        // right tile.
        var second = Assert.Single(Lit(), glow => glow != Field.touchEffect);

        // The right tile lets go first, so its glow is the one that has been free longest and must
        // be lent next.
        glows.OnTouchUp(right);
        glows.OnTouchUp(left);
        Game.Run(1);
        Assert.Empty(Lit());

        glows.OnTouchDown(left, At(100));
        Game.Run(0.1f);
        Assert.Same(second, Assert.Single(Lit()));

        static TouchCover At(float x) => new(0) { position = new Vector2(x, 300) };

        IEnumerable<NoteTouchEffect> Lit() =>
            Field.noteCamera.Owner.GetAllInChildren<NoteTouchEffect>().Where(glow => glow.spriteRenderer.Enabled);
    }

    [Fact]
    public void SteadyPlayAllocatesLittleAndItsPoolsStopGrowing()
    {
        const int Frames = 1200;
        // Play up to the first star fills the pools, so that the count starts from a settled
        // scene.
        Player.Start().PlayToStars(1);
        int objects = CountObjects();

        // The scripted player's own frames are counted too.
        long before = GC.GetAllocatedBytesForCurrentThread();
        int end = Clock.Frame + Frames;
        Player.PlayUntil(() => Clock.Frame == end);

        Assert.InRange((GC.GetAllocatedBytesForCurrentThread() - before) / Frames, 0, 1024);
        // The number of objects may waver with the tiles in view, but it must not grow with the
        // 1200 frames.
        Assert.InRange(CountObjects() - objects, -10, 20);

        static int CountObjects() => Scene.Roots.Sum(root => root.SelfAndDescendants().Count());
    }
}
