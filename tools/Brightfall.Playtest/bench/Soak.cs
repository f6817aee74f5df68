using System.CommandLine;
using static System.FormattableString;

namespace Brightfall.Playtest;

/// <summary>Plays round after round, and checks that they leave no more behind than the first two did.</summary>
public static class Soak
{
    /// <summary>Records, quests and pictures that were first needed in a later round may take this much.</summary>
    private const long HeapSlack = 512 * 1024;

    public static Command Command()
    {
        var rounds = new Option<int>("--rounds") { Description = "How many in a row.", DefaultValueFactory = _ => 50 };
        var command = new Command("soak", "Plays many rounds and prints what each leaves behind.") { rounds };
        command.SetAction(line => Run(line.GetValue(rounds), Console.WriteLine));
        return command;
    }

    /// <summary>Throws when the last round has left more than the second.</summary>
    public static void Run(int rounds, Action<string> report)
    {
        using var game = GameRig.StartReturning();
        Log.Enabled = false;
        var songs = ScriptedPlayer.Songs().ToList();
        Census? second = null, last = null;
        for (int round = 1; round <= rounds; round++)
        {
            // A song's backing stays in memory until the next is opened, so the two rounds compared play the same one.
            PlayRound(game, songs[(round == rounds ? 2 : round) % songs.Count].ID);
            last = Census.Take();
            second = round <= 2 ? last : second;
            report(Invariant($"round {round,3}: {last}, {Environment.WorkingSet >> 20} MB in all"));
        }

        if (last?.Objects > second?.Objects || last?.Sounding > second?.Sounding || last?.Heap > second?.Heap + HeapSlack)
        {
            throw new PlaytestException($"The second round left {second}, but the last {last}.");
        }
    }

    /// <summary>Plays to a star, loses, looks at the result and goes back to the map.</summary>
    private static void PlayRound(GameRig game, int songId)
    {
        // A few frames in a row are drawn each second, which is enough to fill the drawing's caches.
        var player = new ScriptedPlayer(game) { Sloppiness = 0.05f };
        player.AfterFrame = () =>
        {
            if (Clock.Frame % 60 < 3)
            {
                game.Draw();
            }
        };
        player.Enter(songId).Start().PlayToStars(1);
        player.LoseByWrongKey();
        game.Click("No thanks");
        game.Run(3);
        game.Draw();
        Scene.Load(SceneName.MAP);
        game.SettleOnMap();
        game.Run(3);
        game.Draw();
    }

    private sealed record Census(int Objects, int Sounding, long Heap)
    {
        public static Census Take() => new(
            Scene.Roots.Sum(root => root.SelfAndDescendants().Count()),
            App.Mixer.ActiveInputs,
            GC.GetTotalMemory(forceFullCollection: true));

        public override string ToString() => Invariant($"{Objects} objects, {Sounding} players sounding, {Heap >> 10} kB of heap");
    }
}
