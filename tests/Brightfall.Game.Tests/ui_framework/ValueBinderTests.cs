/*
 * Checks the binders that carry one view model property to a widget. Cases maps a name to a
 * builder, which attaches a binder and returns a delegate that reads the widget, and to the values
 * to publish with the reading expected after each. The theory runs each case through the same
 * loop; counting and typing have tests of their own because timing or direction matters there.
 * Source.Value is the property that all of them bind to.
 */
using System.Globalization;
using Brightfall.Game.Views;
using Case = (
    System.Func<Brightfall.Engine.Scenes.SceneObject, System.Func<object?>> Build, (object? Value, object? Shown)[] Steps);

namespace Brightfall.Game.Tests.Framework;

/// <summary>
/// Several cases pin down limits. In "sliced width" the track is 1000 wide: 0.01 gives 75 rather
/// than 10, 0 gives 0, and 1.5 stops at 1000. In "ordered picture" PlusValue is -1, so 1 picks
/// index 0, the star, while 0 becomes -1 and falls back to the default lock. In "choice" the value
/// is an index into the list, and 3, past its end, leaves neither object shown.
/// </summary>
public sealed class ValueBinderTests : FrameworkTest
{
    /// <summary>
    /// The binders look the property up by this name; nameof keeps it in step with a rename.
    /// </summary>
    private const string Member = nameof(Source.Value);

    /// <summary>Each builds a binder and returns how to read what it shows; then pairs of a value and that reading.</summary>
    private static readonly Dictionary<string, Case> Cases = new()
    {
        ["text"] = (
            root => Read(root.Title(0).BindText(Member, "<{0}>"), label => label.Text),
            [(1.5f, "<1.5>"), (null, "<1.5>")]),
        ["colour"] = (
            root => Read(root.Title(0).BindText("", colorMember: Member), label => label.Color),
            [(Color.Black, Color.Black), ("red", Color.Black)]),
        ["multi text"] = (
            root => Read(
                root.Title(0),
                new MultiTextBinder { textValue = { new("Text") { member = Member } } },
                label => label.Text),
            [(7, "7")]),
        ["number"] = (
            root => Read(
                root.Title(0, "?"),
                new NumberBinder { textValue = { member = Member }, Format = "+{0}" },
                label => label.Text),
            [(20, "20"), ("many", "many")]),
        ["toggle"] = (
            root => Read(root.Tab("tab", At.Fill()).BindOn(Member), tab => tab.IsOn),
            [(true, true), (false, false)]),
        ["enable"] = (
            root => Read(root.PrimaryButton("", 0, null).BindEnabled(Member), button => button.IsUsable),
            [(false, false), (true, true)]),
        ["slider"] = (
            root => Read(root.Slider(At.Fill()).BindValue(Member), slider => slider.Value),
            [("0.5", 0.5f), (1, 1f)]),
        ["progress"] = (
            root => Read(root.ProgressBar(At.Center(400, 20)).BindValue(Member), bar => bar.foreground.Width),
            [(0.5f, 200f)]),
        ["fill"] = (
            root => Read(
                Picture(root),
                new ImageFillAmountBinder { Value = { member = Member } },
                image => image.FillAmount),
            [(0.25f, 0.25f)]),
        ["sliced width"] = (
            root => Read(
                Picture(root.Group("track", At.Center(1000, 20))),
                new ImageSlicedWidthBinder { Value = { member = Member } },
                image => image.Owner.Rect.Width),
            [(0.01f, 75f), (0f, 0f), (1.5f, 1000f)]),
        ["alpha"] = (
            root => Read(
                Picture(root),
                new AlphaChangeBinder { lockState = { member = Member }, alphaLock = 0.5f, alphaUnlock = 1 },
                image => image.Alpha),
            [(true, 0.5f), (false, 1f)]),
        ["packed picture"] = (
            root => Read(Picture(root).BindPicture(Member, "icons/"), image => (image.Sprite?.Name, image.Alpha)),
            [("star", ("star", 1f)), ("", ("star", 0f)), (null, ("star", 0f)), ("lock", ("lock", 1f))]),
        ["picture file"] = (
            root => Read(
                Picture(root),
                new ExternalImageBinder { imageValue = { member = Member } },
                image => image.Sprite?.Width),
            [("own.png", 128), ("../../cache/foreign.png", null)]),
        ["web picture"] = (
            root => Read(
                Picture(root),
                new HttpImageBinder
                {
                    imageValue = { member = Member },
                    Url = $"https://{Network.EmbeddedHost}/art/icons/star.png",
                    autoCorrectSize = true,
                    zeroAlphaOnImageNull = true,
                },
                image => (image.Owner.Rect.Width, image.Alpha)),
            [(null, (10f, 1f)), (1, (128f, 1f))]),
        ["ordered picture"] = (
            root => Read(
                Picture(root),
                new ImageOrderBinder
                {
                    Order = { member = Member },
                    PlusValue = -1,
                    ListSprite = { Widgets.Art("icons/star") },
                    DefaultSprite = Widgets.Art("icons/lock"),
                },
                image => image.Sprite?.Name),
            [(1, "star"), (0, "lock")]),
        ["visible"] = (
            root => Switches(root, (a, b) => new VisibleBinder
            {
                Value = { member = Member },
                enableOnTrue = { a },
                disableOnTrue = { b },
            }),
            [(true, "a"), (false, "b")]),
        ["visible above 0"] = (
            root => Switches(root, (a, b) => new VisibleWithFloatGreaterBinder
            {
                Value = { member = Member },
                enableOnTrue = { a },
                disableOnTrue = { b },
            }),
            [(0.1f, "a"), (0f, "b")]),
        ["choice"] = (
            root => Switches(root, (a, b) => new EnableObjectIntBinder
            {
                Value = { member = Member },
                enableOnInt = { a, null, b },
            }),
            [(0, "a"), (UIState.BUSY, "b"), (3, "")]),
        ["status"] = (
            root => Switches(root, (a, b) => new VisibleWithStatusBinder
            {
                Value = { member = Member },
                Status = { new() { disable = { a } }, new() { enable = { a }, disable = { b } } },
            }),
            [(0, "b"), (1, "a"), (2, "a")]),
        ["text and visible"] = (
            root => Switches(root, (a, _) => new TextAndVisibleBinder
            {
                textValue = { member = Member },
                textComponment = root.Title(0),
                visibleValue = "0",
                objects = { a },
            }),
            [(0, "b"), (1, "ab")]),
        ["daily reward"] = (
            root => Switches(root, (a, b) => new DailyRewardStatusBinder
            {
                Value = { member = Member },
                dayImage = Picture(root),
                claimBtn = a.Add<Button>(),
                claimGradient = a.Add<Box>(),
                claimedIcon = b,
            }),
            [(1, "a"), (2, "b"), (9, "b"), (0, "a")]),
        ["crowns"] = (
            root => Switches(root, (a, b) => new CrownColorBinder
            {
                crownValue = { member = Member },
                CrownList = { a.Add<Image>() },
                DisableObject = { b },
            }),
            [(0, "b"), (2, "a")]),
        ["stars"] = (
            root =>
            {
                // The binder is kept in a local because the reading needs both its star list and
                // its colour.
                var binder =
                    root.Add(new StarColorBinder { starValue = { member = Member }, StarList = { Picture(root), Picture(root) } });
                // Counts the stars in the lit colour. Going from 2 to 1 proves that a star also
                // loses that colour again.
                return () => binder.StarList.Count(star => star.Color == binder.StarColor);
            },
            [(2, 2), (1, 1)]),
    };

    /// <summary>
    /// Taken from the dictionary, so a new entry in Cases becomes a test without further work. The
    /// names are passed instead of the cases, and the test looks each one up.
    /// </summary>
    public static TheoryData<string> Kinds => [.. Cases.Keys];

    [Theory]
    [MemberData(nameof(Kinds))]
    public void EachKindOfBinderFollowsItsProperty(string kind)
    {
        // Both files exist before the view is built. For "picture file" the first is found by its
        // plain name under Images, while the path that climbs out to the second must yield no
        // sprite even though there is a picture there.
        byte[] png = Resources.LoadBytes("art/icons/star.png")!;
        AtomicFile.Write(Path.Combine(App.Host.DataFolder, "Images", "own.png"), png);
        AtomicFile.Write(Path.Combine(App.Host.CacheFolder, "foreign.png"), png);
        Func<object?> read = null!;
        // The template runs the builder during Build, so read is set by the time the loop uses it.
        // The compiler can't see that, hence the null! above.
        var source = Build<Source>((root, _) => read = Cases[kind].Build(root));

        // The steps share one binder and one widget, so a reading may depend on the step before.
        // In "text" null leaves "<1.5>" standing, in "colour" a string leaves black, and in
        // "packed picture" an empty name keeps the star sprite but takes its alpha to 0, which
        // "lock" brings back to 1. Reordering the pairs changes what they prove.
        foreach (var (value, shown) in Cases[kind].Steps)
        {
            source.Value = value;
            // Gives binders that animate or fetch their picture time to finish before the reading.
            Game.Run(0.8f);
            Assert.Equal(shown, read());
        }
    }

    [Fact]
    public void ACountSkipsFromAndToZeroAndOtherwiseRunsAfterTwiceItsDelay()
    {
        Label label = null!;
        // The label is stored while the chain goes on to add the binder to its object, so the test
        // can read it later.
        var source = Build<Source>((root, _) => (label = root.Title(0)).Owner.Add(new NumberAnimationBinder
        {
            textValue = { member = Member },
            Format = "+{0}",
            Duration = 1,
            Delay = 0.2f,
            IsUsingNumberDifference = true,
            textCompareDifference = root.Title(100),
        }));

        // No frame is run before the check: a count that starts from zero must jump straight to
        // its value, without the format.
        source.Value = 100;
        Assert.Equal("100", label.Text);

        source.Value = 300;
        // The delay is 0.2 and counts twice, so the run begins at 0.4 seconds. At 0.38 the label
        // still has the old 100, now formatted, and the second label has the difference, 300 - 100
        // = 200.
        Game.Run(0.38f);
        Assert.Equal(["+100", "200"], Game.VisibleTexts());
        Game.Run(0.3f);
        string reached = label.Text;
        // At 0.68 seconds the count is 0.28 into its one second, so it must lie strictly between
        // the ends. int.Parse accepts the leading plus sign.
        Assert.InRange(int.Parse(reached, CultureInfo.InvariantCulture), 110, 290);

        // Text that is no number must also stop the count under way: two more seconds would
        // otherwise have brought it to 300.
        source.Value = "12a";
        Game.Run(2);
        Assert.Equal(reached, label.Text);

        source.Value = 50;
        // Longer than the 0.4 of delay and the 1 of duration together, so the count has ended.
        Game.Run(1.5f);
        Assert.Equal("+50", label.Text);

        // Counting to zero is skipped as well, so the plain "0" is there at once.
        source.Value = 0;
        Assert.Equal("0", label.Text);
    }

    [Fact]
    public void TypingWritesBackWithoutTabsAndNothingComesTheOtherWay()
    {
        TextField field = null!;
        var source = Build<Source>((root, _) => field = root.TextField("Search", At.Center(600, 100)).BindInput(Member));

        Game.Click("Search");
        // The tab is dropped and the other characters reach the property.
        Game.Type("F\tür");
        Assert.Equal("Für", source.Value);

        // The binding runs from field to property alone, so a value set in the model must not
        // replace what was typed.
        source.Value = "other";
        Game.Step();
        Assert.Equal("Für", field.Text);
    }

    /// <summary>
    /// Starts without a sprite and 10 by 10, so a width of 128 in "web picture" can only come from
    /// the loaded image.
    /// </summary>
    private static Image Picture(SceneObject parent) => parent.Picture(null, At.Center(10, 10));

    /// <summary>
    /// Defers the reading: the widget is looked at on each call, after the value has changed, not
    /// when the case is built.
    /// </summary>
    private static Func<object?> Read<T>(T widget, Func<T, object?> read) => () => read(widget);

    private static Func<object?> Read<T>(T widget, BinderBase binder, Func<T, object?> read)
        where T : Component
    {
        // The binder goes on the widget's own object, which is how it finds the component that it
        // is to change.
        widget.Owner.Add(binder);
        return Read(widget, read);
    }

    /// <summary>Reads as the names of those of two objects that are shown.</summary>
    private static Func<object?> Switches(SceneObject root, Func<SceneObject, SceneObject, BinderBase> make)
    {
        // Both start active, so an object that the binder does not touch stays in the reading.
        // That is why "text and visible" expects "b" for 0 and "ab" for 1.
        SceneObject[] both = [root.AddChild("a"), root.AddChild("b")];
        root.Add(make(both[0], both[1]));
        return () => string.Concat(both.Where(item => item.ActiveSelf));
    }

    private sealed class Source : ViewModelBehaviour
    {
        /// <summary>
        /// Typed as object so that a case can publish numbers, text, flags, colours or null through
        /// the same property.
        /// </summary>
        public object? Value { get; set => Publish(ref field, value); }
    }
}
