namespace Brightfall.Playtest;

// Working the developer windows, with the mouse and the keys.
public sealed partial class GameRig
{
    /// <summary>Starts on the map with the developer console switched on, and still closed.</summary>
    public static GameRig StartWithConsole()
    {
        var game = StartReturning(new PlayerSetup { Settings = settings => settings.enable_gm_tool = true });
        game.SettleOnMap();
        return game;
    }

    /// <summary>Types a line over whatever the command field holds, and presses Enter.</summary>
    public void RunCommand(string line)
    {
        Click("Text field");
        var field = (TextField)Keyboard.Focus!;
        Press(Key.End);
        while (field.Text.Length > 0)
        {
            Press(Key.Backspace);
        }

        Type(line);
        Press(Key.Enter);
    }
}
