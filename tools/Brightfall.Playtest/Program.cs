/*
 * Registers each playtest as a subcommand, runs the one named in the arguments and returns its
 * exit code.
 */
using System.CommandLine;
using Brightfall.Playtest;

var root = new RootCommand("Plays the real game without a window.")
{
    Tour.Command(),
    SongsCommand.Command(),
    Bench.Command(),
    SongListBench.Command(),
    Soak.Command(),
    MonkeyCommand.Command(),
    KillCommand.Command(),
};

return root.Parse(args).Invoke();
