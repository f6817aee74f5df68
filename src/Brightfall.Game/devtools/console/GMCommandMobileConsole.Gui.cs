/*
 * Draws the console anew on each OnGui call, choosing one of three views from render, IsshowGM and
 * isShowLogOption. The views change state as they draw: a button alters a field such as
 * isShowLogOption, indexPage or IsshowGM, and the next OnGui call goes by the new value. MainView
 * passes FillToScreen to the scroll area to write the page of dicLogs[logInfo] that indexPage
 * selects, while FilterView hands the choice of list to OnLogFilterChange.
 */
namespace Pyne.GMConsole;

public sealed partial class GMCommandMobileConsole
{
    private const int LongestLine = 999;

    protected override void OnGui(Gui gui)
    {
        if (render && IsshowGM)
        {
            gui.Window(new GuiRect(0, 0, gui.Width, gui.Height), "GM Command Tool", isShowLogOption ? FilterView : MainView);
        }
        else if (render)
        {
            DrawBox(gui, ClosedView);
        }
    }

    private void ClosedView(Gui gui)
    {
        gui.Label(new GuiRect(0, 0, gui.Width, gui.Height - 42), $"{sFPS} FPS", color, TextAlign.Center);
        if (gui.Button(new GuiRect(2, gui.Height - 42, gui.Width - 4, 40), "Open GM"))
        {
            IsshowGM = true;
        }
    }

    private void MainView(Gui gui)
    {
        gui.Frame(new GuiRect(20, 25, gui.Width - 40, 98));
        var filterRow = new GuiRect(30, 29, gui.Width - 60, 25);
        gui.Label(filterRow.Column(0, 2), "Show Log Type");
        isShowLogOption = gui.Button(filterRow.Column(1, 2), logInfo.ToString());
        gui.Frame(new GuiRect(30, 57, gui.Width - 60, 1));
        var key = gui.TextField(new GuiRect(30, 61, gui.Width - 60, 30), ref gmCommandText);
        if (gui.Button(new GuiRect(70, 95, gui.Width - 140, 25), "Excecute Command") || key == Key.Enter)
        {
            Command();
        }

        var logArea = new GuiRect(20, 127, gui.Width - 40, gui.Height - 201);
        gui.Frame(logArea);
        scrollPosition = gui.ScrollArea(logArea, scrollPosition, FillToScreen);

        gui.Frame(new GuiRect(20, gui.Height - 70, gui.Width - 40, 55));
        var bottomRow = new GuiRect(40, gui.Height - 65, gui.Width - 80, 45);
        if (gui.Button(bottomRow.Column(0, 3), "Clear Logs"))
        {
            // Empties the lists but keeps the keys, since FillToScreen and OnLogCallback index
            // dicLogs by filter and would throw on a missing one.
            dicLogs.Values.ToList().ForEach(lines => lines.Clear());
        }

        // Flips only on the draw in which the button reports a press.
        isShowLogFull ^= gui.Button(bottomRow.Column(1, 3), isShowLogFull ? "Show Logs Normal" : "Show Logs Full");
        if (gui.Button(bottomRow.Column(2, 3), "Close GM"))
        {
            IsshowGM = false;
        }
    }

    private void FilterView(Gui gui)
    {
        gui.Frame(new GuiRect(80, 100, gui.Width - 160, gui.Height - 200));
        var row = new GuiRect(100, 110, gui.Width - 200, 45);
        gui.Label(row, "Show Log option:");
        foreach (var filter in dicLogs.Keys)
        {
            string name = filter.ToString();
            row = row with { Y = row.Y + 55 };
            if (gui.Button(row, name[0] + name[1..].ToLowerInvariant()))
            {
                OnLogFilterChange(filter);
            }
        }
    }

    private void FillToScreen(Gui gui)
    {
        var lines = dicLogs[logInfo];
        // Index of the page's oldest line, negative when the page is not full. With 45 lines and a
        // limit of 20, page 0 shows 44 down to 25, page 1 shows 24 to 5, and page 2, where older
        // is -15, stops at 0 and offers no Next Page.
        int older = lines.Count - limitLog * (indexPage + 1);
        for (int i = older + limitLog - 1; i >= Math.Max(older, 0); i--)
        {
            gui.Paragraph(TextOf(lines[i]), ColorOf(lines[i].logType));
        }

        var row = gui.NextRow(40);
        if (indexPage > 0 && gui.Button(row.Column(0, 2), "Previous Page"))
        {
            indexPage--;
        }

        if (older > 0 && gui.Button(row.Column(1, 2), "Next Page"))
        {
            indexPage++;
        }
    }

    private string TextOf(LogInfo line)
    {
        // Keeps the end of a long line: of 1200 characters, the first 201 are dropped.
        string text = line.logString.Length > LongestLine
            ? $"{line.logString[^LongestLine..]}\n... (limit show)"
            : $"{line.logString}\n";
        string trace = isShowLogFull && line.logTrace.Length > 0 ? $"<= {line.logTrace}" : "";
        return $"{text}{trace}\n-------------------------";
    }

    private Color ColorOf(LogKind kind) => kind switch
    {
        LogKind.Exception => Skin.Exception,
        LogKind.Warning => Skin.Warning,
        LogKind.Error => Skin.Error,
        _ => Skin.Ink,
    };
}
