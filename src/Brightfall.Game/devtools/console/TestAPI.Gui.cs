/*
 * Draws two windows, the command line below and the log above, and acts on input as it draws.
 * Buttons and keys lead to Execute, which runs the typed line, or to Recall, which copies a line
 * of listSaveCommand into command.
 */
namespace Brightfall.Game;

public sealed partial class TestAPI
{
    protected override void OnGui(Gui gui)
    {
        gui.Window(new GuiRect(5, gui.Height - 90, gui.Width - 10, 85), "Execute Command", OnCommand);
        gui.Window(new GuiRect(5, 5, gui.Width - 10, gui.Height - 100), "Log Screen", OnLog);
    }

    private void OnCommand(Gui gui)
    {
        gui.Label(new GuiRect(20, 28, 100, 20), "Command:");
        var typed = gui.TextField(new GuiRect(20, 50, gui.Width - 130, 30), ref command);
        if (gui.Button(new GuiRect(gui.Width - 100, 50, 80, 30), "Execute") || typed == Key.Enter)
        {
            Execute(command);
        }

        if (gui.Button(new GuiRect(gui.Width - 220, 10, 60, 30), "Up"))
        {
            // The list is newest first, so Up leads to newer lines. At 0 the clamp recalls the
            // newest line again, whereas the Up key passes -1, which Recall ignores.
            Recall(Math.Max(current - 1, 0));
        }

        if (gui.Button(new GuiRect(gui.Width - 150, 10, 60, 30), "Down"))
        {
            Recall(current + 1);
        }

        if (gui.Button(new GuiRect(gui.Width - 80, 10, 60, 30), "Clear"))
        {
            listSaveCommand.Clear();
            current = 0;
            SaveCommand();
        }

        if (WentDown(Key.Up) || WentDown(Key.PageUp))
        {
            Recall(current - 1);
        }
        else if (WentDown(Key.Down) || WentDown(Key.PageDown))
        {
            Recall(current + 1);
        }

        // Takes a key from the text field or from the keyboard, whichever reports it.
        bool WentDown(Key key) => typed == key || Keyboard.WasPressed(key);
    }

    private void OnLog(Gui gui)
    {
        var area = new GuiRect(10, 30, gui.Width - 20, gui.Height - 80);
        gui.Frame(area);
        scrollPosition = gui.ScrollArea(area, scrollPosition, log => log.Paragraph(output));
        if (gui.Button(new GuiRect(gui.Width / 2 - 50, gui.Height - 40, 100, 30), "Clear"))
        {
            output = "";
        }
    }
}
