/*
 * Drives the controls as a player would, through clicks, drags, typing and key presses, and checks
 * their values, events and places. The canvas is 1080 by 1920 units with y up, like the pointer's
 * coordinates, so the points to click follow from the At placements. Handlers write to Trace where
 * the order of events matters.
 */
using Brightfall.Game.Views;

namespace Brightfall.Engine.Tests;

public sealed class ControlTests : EngineTest
{
    private readonly SceneObject canvas = Widgets.Canvas("canvas", 0);

    [Fact]
    public void AGroupKeepsOneToggleOnWhetherClickedOrSetInCode()
    {
        var group = canvas.Add<ToggleGroup>();
        var (a, b, alone) = (Add("a", 0, group), Add("b", 1, group), Add("alone", 2, null));

        a.IsOn = true;
        Game.Click("b");
        Game.Click("b");
        // The toggle going off reports before the one going on. The second click on b changes
        // nothing, since the group would be left with none on.
        AssertTrace("a+ a- b+");
        Assert.Equal((false, true), (a.Mark!.ActiveSelf, b.Mark!.ActiveSelf));

        Game.Click(alone.Owner);
        Game.Click(alone.Owner);
        AssertTrace("alone+ alone-");

        Toggle Add(string name, int row, ToggleGroup? of)
        {
            var tab = canvas.Tab(name, At.Row(row * 200, 100), of);
            tab.Changed += on => Trace.Add(name + (on ? "+" : "-"));
            return tab;
        }
    }

    [Fact]
    public void ASliderFollowsThePointerOnlyWhileInteractable()
    {
        var slider = canvas.Slider(At.Center(400, 20), handle: true);

        Game.Click(new Vector2(440, 960));
        // The bar is 400 wide around x 540 and starts at 340, so 440 is a quarter of the way.
        Assert.Equal(0.25f, slider.Value, 0.01f);
        Assert.Equal(100, slider.Fill!.Width, 2f);

        // The drag starts 30 units above the middle of a bar 20 high, and ends past its right end,
        // where the value stops at 1.
        Game.Drag(new Vector2(440, 990), new Vector2(1000, 990));
        Assert.Equal(1, slider.Value);

        slider.Interactable = false;
        Game.Click(new Vector2(440, 960));
        Assert.Equal(1, slider.Value);
    }

    [Fact]
    public void ATextFieldEditsWholeCharactersAtItsCaretAndKeepsKeysFromTheGame()
    {
        var field = canvas.TextField("Search", At.Center(600, 100));
        field.EditEnded += Trace.Add;
        Game.Type("x");
        Game.Click("Search");

        Game.Type("Fr 😀e\u0301");
        // The first Backspace takes the e together with its combining accent, the second the whole
        // emoji, though each is two chars.
        Game.Press(Key.Backspace);
        Game.Press(Key.Backspace);
        Game.Press(Key.Home);
        Game.Press(Key.Right);
        Game.Type("üü");
        Game.Press(Key.Left);
        // The text is now "Füür " with the caret between the two ü, and this takes the second.
        Game.Press(Key.Delete);
        Game.Press(Key.End);
        Game.Type("Elise");
        Assert.Equal(["Für Elise"], Game.VisibleTexts());

        HostInput.KeyDown(Key.Escape);
        Game.Step();
        Assert.False(Keyboard.WasPressed(Key.Escape));

        Game.Click(new Vector2(282, 960));
        Game.Type("<b>");
        Game.Click(new Vector2(10, 10));
        Game.Type("x");
        // There are two ends: Escape closed the first edit and the click outside closed the
        // second. The x typed before and after them reaches no field, and the angle brackets stay
        // plain text.
        AssertTrace("Für Elise <b>Für Elise");
    }

    [Fact]
    public void AFieldKeepsTheFocusThatATapWithinOneFrameGaveIt()
    {
        var field = canvas.TextField("Search", At.Top(0, 300, 100));
        canvas.BareButton("Find", At.Center(300, 100), field.TakeFocus);

        // Press and release both arrive before the next frame, so the press outside the field must
        // not undo the focus that the click gives.
        Game.PressMouse(Screen.Size / 2);
        Game.ReleaseMouse(Screen.Size / 2);
        Game.Step();
        Game.Type("ok");

        Assert.Equal("ok", field.Text);
    }

    [Fact]
    public void ALongTextSlidesToKeepTheCaretInView()
    {
        var field = canvas.TextField("Search", At.Center(300, 100));
        var window = field.Label.Owner.Parent!.Rect;

        field.Text = "a text much too long for its field   ";
        field.TakeFocus();
        Assert.Equal(window.WorldBounds.Max.X, field.Caret!.Rect.WorldBounds.Max.X, 1f);
        Assert.False(field.Label.IsCut);

        Game.Press(Key.Home);
        Assert.Equal(window.WorldBounds.Min.X, field.Caret.Rect.WorldBounds.Min.X, 1f);
    }

    [Fact]
    public void LayoutsPlaceActiveChildrenAndGrowAroundThem()
    {
        var column = canvas.Group("column", At.TopLeft(0, 0, 400, 0)).Rect.MovePivot(Anchor.TopLeft).Owner;
        column.Add(new StackLayout { Spacing = 10, Padding = new Insets(20), FitsContent = true });
        var heading = column.Group("heading", At.Center(100, 50));
        column.Group("hidden", At.Center(100, 500)).SetActive(false);
        var grid = column.Group("grid", At.Center(300, 0));
        grid.Add(new GridLayout { Columns = 2, CellSize = new Vector2(100), Spacing = new Vector2(20), FitsContent = true });
        var cells = Enumerable.Range(0, 3).Select(_ => grid.AddChild("cell")).ToList();

        Game.Step();

        // The inactive group takes neither its 500 nor a gap. The grid's 220 are two rows of 100
        // with 20 between them.
        Assert.Equal(20 + 50 + 10 + 220 + 20, column.Rect.Height);
        Assert.Equal(new Vector2(200, 1920 - 45), heading.Rect.WorldBounds.Center);
        // The cells' 220 are centred in the column's 400, so the first middle is 90 + 50 = 140.
        // The grid starts 20 + 50 + 10 = 80 below the top, which gives 1920 - 80 - 50 = 1790.
        Assert.Equal([new(140, 1790), new(260, 1790), new(140, 1670)], cells.Select(cell => cell.Rect.WorldBounds.Center));
    }
}
