/*
 * Builds the monkey command and runs one session. The seed sets both the kind of player and the
 * random acts, and the outcome is printed as a line that starts with ok or FAIL. The exit code is
 * 0 or 1 to match.
 */
using System.CommandLine;
using static System.FormattableString;

namespace Brightfall.Playtest;

/// <summary>Lets a <see cref="Monkey"/> loose on the game, and says what it broke or how far it got.</summary>
public static class MonkeyCommand
{
    public static Command Command()
    {
        var seed = new Option<int>("--seed") { Description = "Chooses the player and the acts.", DefaultValueFactory = _ => 1 };
        var minutes = new Option<float>("--minutes") { Description = "Minutes of game time.", DefaultValueFactory = _ => 10 };
        var verbose = new Option<bool>("--verbose") { Description = "Prints every act." };
        var command = new Command("monkey", "Sends random input through rounds and menus, and fails when the game breaks.")
        {
            seed,
            minutes,
            verbose,
        };
        command.SetAction(line => Run(line.GetValue(seed), line.GetValue(minutes), line.GetValue(verbose)));
        return command;
    }

    private static int Run(int seed, float minutes, bool verbose)
    {
        // The remainder of the seed by four picks the player: 1 is new, 2 has no rubies, 3 is
        // rich, and 4 is rich with the console enabled.
        using var game = Monkey.StartGame(seed);
        var monkey = new Monkey(game, seed);
        try
        {
            // The length is game time, not real time. The last search for the map may run past it,
            // and a length of zero plays no act and passes.
            monkey.Play(TimeSpan.FromMinutes(minutes));
            Print(verbose ? monkey.Diary : []);
            Console.WriteLine(Invariant(
                $"ok    seed {seed}: {monkey.Rounds} rounds, {monkey.Tiles} tiles, {monkey.ControlsClicked} controls"));
            return 0;
        }
        catch (PlaytestException failure)
        {
            // An act enters the diary before it runs, so the last line printed is the one that
            // failed. Exceptions of other types aren't caught here.
            Print(verbose ? monkey.Diary : monkey.Diary.TakeLast(25));
            Console.WriteLine(Invariant($"FAIL  seed {seed}: {failure.Message}"));
            return 1;
        }

        static void Print(IEnumerable<string> acts) => acts.ToList().ForEach(Console.WriteLine);
    }
}
