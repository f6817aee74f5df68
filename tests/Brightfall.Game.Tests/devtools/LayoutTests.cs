/*
 * Checks that the layout guards of an immediate-mode GUI restore the outer state once, even when
 * disposed twice. A single Describe callback, run through Tool.OnGui, nests an area, a row, a
 * column and a scroll and closes them inner first. After two steps the resulting labels are looked
 * up in the scene, and their places show whether a layout was closed once too often. Colour and
 * enabled state are tested by changing them between the two disposals.
 */
using Pyne.GMConsole;

namespace Brightfall.Game.Tests;

public sealed class LayoutTests
{
    [Fact]
    public void AGuardDisposedTwiceClosesItsScopeOnce()
    {
        using var game = GameRig.StartEmpty();
        var (rose, sky) = (new Color(1, 0.5f, 0.5f), new Color(0.5f, 0.5f, 1));
        // Lives outside Describe because the scroll takes it by reference and the value has to
        // outlast a single pass.
        float offset = 0;
        void Describe(Gui gui)
        {
            var area = new Layout.Area(gui, new GuiRect(100, 200, 300, 400));
            var row = new Layout.Horizontal(gui);
            var centre = new Layout.AlignToCenter(gui);
            gui.Button(gui.Next(60, 40), "Centred");
            Twice(centre);
            Twice(row);

            // The column takes its full 100 units whatever it holds, so the next row starts at 256
            // + 100 + 8 = 364.
            var column = new Layout.Vertical(gui, height: 100);
            gui.Label(gui.NextRow(20), "In the column");
            Twice(column);
            gui.Label(gui.NextRow(20), "Under the column");

            var scroll = new Layout.Scroll(gui, new GuiRect(0, 300, 100, 50), ref offset);
            scroll.Inside.Label(scroll.Inside.NextRow(20), "Scrolled");
            Twice(scroll);

            // A second restore would bring the outer state back.
            using (new Layout.SetColor(gui, rose))
            {
                var white = new Layout.SetColor(gui, Color.White);
                white.Dispose();
                gui.Color = sky;
                white.Dispose();
                gui.Label(new GuiRect(0, 360, 100, 20), "Sky");
            }

            using (new Layout.GUIEnabled(gui, false))
            {
                // The first disposal goes back to disabled. If the second one also took effect, it
                // would undo the Enabled = true set between them.
                var on = new Layout.GUIEnabled(gui, true);
                on.Dispose();
                gui.Enabled = true;
                on.Dispose();
                gui.Button(new GuiRect(0, 380, 100, 20), "Go");
                gui.Enabled = false;
            }

            gui.Button(new GuiRect(150, 380, 100, 20), "Also go");
            Twice(area);
            gui.Label(gui.NextRow(20), "Outside");
        }

        new SceneObject("Tool").Add(new Tool(Describe) { Skin = PlainSkin.Value });
        game.Step(2);

        // Items sit 8 units inside their area: y is 200 + 8, and x is 100 + (300 - 60) / 2 = 220.
        Assert.Equal(new GuiRect(220, 208, 60, 40), PlaceOf("Centred"));
        Assert.Equal(new GuiRect(108, 256, 284, 20), PlaceOf("In the column"));
        Assert.Equal(new GuiRect(108, 364, 284, 20), PlaceOf("Under the column"));
        Assert.Equal(new GuiRect(108, 508, 84, 20), PlaceOf("Scrolled"));
        Assert.Equal(new GuiRect(8, 8, 524, 20), PlaceOf("Outside"));
        Assert.Equal(sky, LabelOf("Sky").Color);
        Assert.NotNull(game.FindControl("Go"));
        Assert.NotNull(game.FindControl("Also go"));

        static void Twice(IDisposable guard)
        {
            guard.Dispose();
            guard.Dispose();
        }
    }

    private static Label LabelOf(string text) => Scene.FindAll<Label>().Single(label => label.Text == text);

    /// <summary>Where an item is, in the surface's units: half the screen's, with y down.</summary>
    private static GuiRect PlaceOf(string text)
    {
        var bounds = LabelOf(text).Owner.Rect.WorldBounds;
        // World y runs upwards, so the top edge is 1920 minus Max.Y: a Max.Y of 1504 leaves 416,
        // which is 208 in surface units.
        var (corner, size) = (new Vector2(bounds.Min.X, 1920 - bounds.Max.Y) / 2, bounds.Size / 2);
        return new GuiRect(MathF.Round(corner.X), MathF.Round(corner.Y), MathF.Round(size.X), MathF.Round(size.Y));
    }

    private sealed class Tool(Action<Gui> content) : GuiComponent
    {
        protected override void OnGui(Gui gui) => content(gui);
    }
}
