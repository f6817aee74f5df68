/*
 * Checks a GUI whose content is described anew in each frame by a callback. Show wraps the
 * callback in a Tool component and runs one frame, so the items exist when it returns; later
 * frames call it again and read the captured variables as they then stand. Gui rectangles use half
 * the screen's units with y down, 540 by 960, while the pointer uses screen units with y up: gui
 * (50, 20) is screen (100, 1880). LabelOf and PlaceOf find items by their text for the checks.
 */
namespace Brightfall.Engine.Tests;

public sealed class GuiTests : EngineTest
{
    [Fact]
    public void AButtonKeepsItsPressWhileThingsComeAndGoBeforeIt()
    {
        bool crowded = false;
        Show(gui =>
        {
            if (crowded && gui.Button(new GuiRect(0, 100, 100, 40), "Other"))
            {
                Trace.Add("other");
            }

            if (gui.Button(new GuiRect(0, 0, 100, 40), "Go"))
            {
                Trace.Add("go");
            }
        });

        var place = new Vector2(100, 1880);
        Game.PressMouse(place);
        crowded = true;
        // The button Other now comes first in the callback, so a press remembered by the order of
        // calls would pass to it.
        Game.Step(2);
        Game.ReleaseMouse(place);
        Game.Step(3);
        AssertTrace("go");

        crowded = false;
        Game.Step();
        Assert.Equal(["Go"], Game.VisibleTexts());
    }

    [Fact]
    public void ADraggedWindowFollowsThePointerAndStaysOnTheScreen()
    {
        var area = new GuiRect(100, 100, 80, 60);
        // Window returns the moved place, and storing it in area carries the drag into the next
        // frame.
        Show(gui => area = gui.Window(area, "", _ => { }, draggable: true));

        Game.Drag(new Vector2(220, 1700), new Vector2(620, 1500), frames: 4);
        Assert.Equal((300, 200), (MathF.Round(area.X), MathF.Round(area.Y)));

        Game.Drag(new Vector2(620, 1500), new Vector2(1079, 1919), frames: 4);
        // Unlimited, the window would stand at (529.5, -9.5). The last place that fits is 540 - 80
        // = 460 across and 0 down.
        Assert.Equal((460, 0), (area.X, area.Y));
    }

    [Fact]
    public void GroupsLayPlacesDownAndAcrossAndFlexibleSpacesShareWhatIsLeft()
    {
        Show(gui =>
        {
            gui.BeginArea(new GuiRect(100, 200, 300, 400));
            gui.BeginHorizontal();
            gui.Button(gui.Next(60, 40), "Left");
            gui.FlexibleSpace();
            gui.Button(gui.Next(60, 30), "Right");
            gui.EndHorizontal();

            gui.BeginHorizontal();
            gui.FlexibleSpace();
            gui.BeginVertical(width: 60);
            gui.Button(gui.NextRow(40), "Centre");
            gui.Button(gui.NextRow(20), "Under it");
            gui.EndVertical();
            gui.FlexibleSpace();
            gui.EndHorizontal();

            gui.Button(gui.NextRow(30), "Below");
            gui.EndArea();
            gui.Button(gui.NextRow(20), "Outside");
        });

        // The area's rows are inset by 8 and 8 apart, like the surface's own.
        Assert.Equal(new GuiRect(108, 208, 60, 40), PlaceOf("Left"));
        // The flexible space pushes the button to the area's inner right edge: 100 + 300 - 8 - 60
        // = 332.
        Assert.Equal(new GuiRect(332, 208, 60, 30), PlaceOf("Right"));
        // The two spaces get (284 - 60) / 2 = 112 each, and 108 + 112 = 220. The row starts below
        // the taller button of the first: 208 + 40 + 8 = 256.
        Assert.Equal(new GuiRect(220, 256, 60, 40), PlaceOf("Centre"));
        Assert.Equal(new GuiRect(220, 304, 60, 20), PlaceOf("Under it"));
        // The group above is 40 + 8 + 20 = 68 high, so this row starts at 256 + 68 + 8 = 332.
        Assert.Equal(new GuiRect(108, 332, 284, 30), PlaceOf("Below"));
        Assert.Equal(new GuiRect(8, 8, 524, 20), PlaceOf("Outside"));
    }

    [Fact]
    public void TheColourAndTheEnabledStateHoldForWhatFollowsAndWhatItHoldsUntilTheFrameEnds()
    {
        var rose = new Color(1, 0.5f, 0.5f);
        bool enabled = false;
        Show(gui =>
        {
            gui.Label(new GuiRect(0, 200, 100, 40), "Plain");
            gui.Color = rose;
            gui.Label(new GuiRect(0, 300, 100, 40), "Tinted", new Color(0.5f, 1, 1));
            gui.Enabled = enabled;
            gui.ScrollArea(new GuiRect(0, 0, 100, 100), 0, inside =>
            {
                if (inside.Button(inside.NextRow(40), "Go"))
                {
                    Trace.Add("go");
                }
            });
        });

        // A second frame shows that the rose set during the first does not reach Plain, which is
        // drawn before the colour is set.
        Game.Step();
        Assert.Equal(Color.White, LabelOf("Plain").Color);
        // The label's own colour is multiplied by the gui's, channel by channel: 0.5 × 1, 1 × 0.5
        // and 1 × 0.5.
        Assert.Equal(new Color(0.5f, 0.5f, 0.5f), LabelOf("Tinted").Color);
        Assert.Equal(rose, LabelOf("Go").Color);
        Assert.All(LabelOf("Go").Owner.GetAllInChildren<Box>(), ground => Assert.Equal(rose, ground.Color));

        Game.Click(new Vector2(100, 1860));
        AssertTrace("");
        enabled = true;
        Game.Step();
        Game.Click(new Vector2(100, 1860));
        Game.Step();
        AssertTrace("go");
    }

    [Fact]
    public void AScrollAreaBetweenItsEndsTakesTheCallersOffsetAndGivesBackWhereItStands()
    {
        float offset = 0;
        Show(gui =>
        {
            var inside = gui.BeginScrollArea(new GuiRect(0, 0, 200, 100), ref offset);
            for (int i = 0; i < 20; i++)
            {
                inside.Label(inside.NextRow(30), $"line {i}");
            }

            gui.EndScrollArea();
        });

        Game.TurnWheel(new Vector2(200, 1820), -3);
        // These frames give the scrolling time to run, so that what is left of it cannot hide the
        // offset set next.
        Game.Step(30);
        Assert.True(offset > 0);

        offset = 38;
        Game.Step();
        Assert.Equal(38, offset);
        // Scrolled by one row of 30 and its gap of 8, the first line has its top at 8 - 38 = -30,
        // above the screen's edge.
        Assert.Equal(1920 - 2 * (8 - 38f), LabelOf("line 0").Owner.Rect.WorldBounds.Max.Y, 0.01f);
    }

    [Fact]
    public void AnEndWithoutItsBeginningIsReported()
    {
        string report = Game.ExpectException(() => Show(gui =>
        {
            gui.BeginVertical();
            gui.EndHorizontal();
        }));
        Assert.Contains("EndHorizontal has no BeginHorizontal", report);
    }

    /// <summary>
    /// Single throws unless exactly one label has the text, so the texts looked up in a test must
    /// be unique.
    /// </summary>
    private static Label LabelOf(string text) => Scene.FindAll<Label>().Single(label => label.Text == text);

    /// <summary>Where an item is, in the surface's units: half the screen's, with y down.</summary>
    private static GuiRect PlaceOf(string text)
    {
        var bounds = LabelOf(text).Owner.Rect.WorldBounds;
        // The top left corner is Min.X with Max.Y, since the screen's y goes up. A Max.Y of 1504
        // gives (1920 - 1504) / 2 = 208.
        var (corner, size) = (new Vector2(bounds.Min.X, 1920 - bounds.Max.Y) / 2, bounds.Size / 2);
        return new GuiRect(MathF.Round(corner.X), MathF.Round(corner.Y), MathF.Round(size.X), MathF.Round(size.Y));
    }

    private void Show(Action<Gui> content)
    {
        new SceneObject("Tool").Add(new Tool(content) { Skin = PlainSkin.Value });
        Game.Step();
    }

    private sealed class Tool(Action<Gui> content) : GuiComponent
    {
        protected override void OnGui(Gui gui) => content(gui);
    }
}
