/*
 * Checks how a console line is split, matched to a method and answered. The constructor registers
 * a small `Provider` named "first", whose overloads say in their answer which of them ran and with
 * what; other tests add a second provider or the game's real commands. Answers and errors alike
 * come back as strings from `ExecuteCommand`.
 */
using Pyne.GMConsole;

namespace Brightfall.Game.Tests;

public sealed class ConsoleCommandsTests : IDisposable
{
    private const string NoMatch = "ERROR: Could not find matching parameter list for command";

    private readonly GameRig game = GameRig.StartEmpty();

    public ConsoleCommandsTests() => ConsoleCommands.AddCommandProvider(new Provider("first"), null);

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Command names ignore case, and the int overload wins whenever the text fits: 99999999999 is
    /// too large, so it goes to the string overload. Brackets and braces run a nested command and
    /// pass on its answer, hence "text" three times around "first"; an unclosed bracket stays plain
    /// text. Parentheses make a list, (1.5 2) summing to 3.5, and one unfit item fails the whole
    /// match. A name qualified by its type reaches the static `Echo` but not the instance method
    /// `Name`.
    /// </summary>
    [Theory]
    [InlineData("   ", "")]
    [InlineData("  ECHO   -5 ", "number -5")]
    [InlineData("echo five", "text five")]
    [InlineData("echo 99999999999", "text 99999999999")]
    [InlineData("echo \"7\"", "number 7")]
    [InlineData("echo \"a \\\"b\\\" c\"", "text a \"b\" c")]
    [InlineData("echo [echo {echo [name]}]", "text text text first")]
    [InlineData("echo [name", "text [name")]
    [InlineData("echo (5) 9", "number 5")]
    [InlineData("mix TRUE warning (1.5 2)", "True Warning 3.5")]
    [InlineData("mix true warning (1 x)", $"{NoMatch} \"mix\" with parameters [true warning (1 x)].")]
    [InlineData("Echo", $"{NoMatch} \"Echo\" with parameters [].")]
    [InlineData("echo \"a b", $"{NoMatch} \"echo\" with parameters [\"a b].")]
    [InlineData("echo [Nope 1]", "ERROR: Unknown command \"Nope\"")]
    [InlineData("(name) 1", "ERROR: Unknown command \"(name)\"")]
    [InlineData("gettype", "ERROR: Unknown command \"gettype\"")]
    [InlineData("provider.ECHO 1", "number 1")]
    [InlineData("Provider.Name", "ERROR: Unknown command \"Provider.Name\"")]
    [InlineData("App.Quit", "ERROR: Unknown command \"App.Quit\"")]
    public void AnswersALine(string line, string answer) => Assert.Equal(answer, ConsoleCommands.ExecuteCommand(line));

    [Fact]
    public void TheFirstProviderRunsUnlessATargetIsGiven()
    {
        ConsoleCommands.AddCommandProvider(new Provider("second"), null);

        Assert.Equal(2, ConsoleCommands.GetCommand("NAME")!.Count);
        Assert.Equal("first", ConsoleCommands.ExecuteCommand("name"));
        // The third provider is not registered; passing it as the target is enough to run the
        // command on it.
        Assert.Equal("third", ConsoleCommands.ExecuteCommand("name", new Provider("third")));
    }

    [Fact]
    public void HelpIsSortedAndGivesDetailsForOneCommandOnly()
    {
        ConsoleCommands.AddCommandProvider(new GMCommand(), null);
        // The lines framing a single command's details are longer than those around the full list.
        string rule = new string('-', 89) + "\n";

        string all = ConsoleCommands.ExecuteCommand("help");
        Assert.StartsWith(new string('-', 23) + "\n> addcd (Int32 n)\n> Cheat Coin and Diamond\n\n> addcoin()\n", all);
        // `addlevel` before `AdsFull` shows that sorting ignores case; an ordinal sort would put
        // capitals first. A command without a description keeps its empty line.
        Assert.Contains("> addlevel (Int32 a)\n> \n\n> AdsFull()\n", all);
        Assert.EndsWith("> unlocksong()\n> Cheat Song\n" + new string('-', 22) + "\n", all);
        // Parameter notes appear only when one command is asked for, as the next check does.
        Assert.DoesNotContain("Params>", all);
        Assert.Contains("settings.\n> Params> 0: Fastest", ConsoleCommands.ExecuteCommand("help QUALITY"));
        Assert.Equal(
            $"{rule}> Help()\n> Display all available command\n\n"
                + $"> Help (String command)\n> Display a specific command\n{rule}",
            ConsoleCommands.ExecuteCommand("help help"));
        Assert.Equal("Command \"Nothing\" not found.", ConsoleCommands.ExecuteCommand("help Nothing"));
    }

    private sealed class Provider(string name)
    {
        public static string Echo(int number) => $"number {number}";

        public static string Echo(string text) => $"text {text}";

        /// <summary>
        /// Formatted with the invariant culture, so that 3.5 keeps its point in every locale.
        /// </summary>
        public static string Mix(bool flag, LogKind kind, float[] terms) =>
            FormattableString.Invariant($"{flag} {kind} {terms.Sum()}");

        /// <summary>
        /// An instance method, so the answer tells which provider object the command ran on.
        /// </summary>
        public string Name() => name;
    }
}
