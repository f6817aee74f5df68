/*
 * Builds the console's help texts from the commands registered in consoleMethods, one block for
 * each overload, framed by dashed rules. Classes opened only through AddCommandClass are not
 * listed, since they never enter that dictionary.
 */
namespace Pyne.GMConsole;

public static partial class ConsoleCommands
{
    /// <summary>The overloads of every command, in alphabetical order.</summary>
    public static List<CmdMethodInfo>[] GetAllCommands() =>
        [.. consoleMethods.Values.OrderBy(overloads => overloads[0].methodInfo.Name, StringComparer.OrdinalIgnoreCase)];

    public static string GetAllCommandHelps() =>
        Rule(23) + string.Join('\n', GetAllCommands().SelectMany(overloads => overloads).Select(BriefHelp)) + Rule(22);

    public static string GetCommandHelp(string name) => GetCommand(name) is { } overloads
        ? Rule(89) + string.Join('\n', overloads.Select(DetailedHelp)) + Rule(89)
        : $"Command \"{name}\" not found.";

    /// <summary>
    /// The closing line break, together with the one that joins the entries, leaves an empty line
    /// between two overloads.
    /// </summary>
    private static string BriefHelp(CmdMethodInfo entry) => $"> {entry.declaration}\n> {entry.briefDescription}\n";

    private static string DetailedHelp(CmdMethodInfo entry) =>
        BriefHelp(entry) + (entry.detailDescription is "" ? "" : $"> {entry.detailDescription}\n");

    private static string Rule(int length) => new string('-', length) + '\n';
}
