using System.CommandLine;
using System.Diagnostics;
using static System.FormattableString;

namespace Brightfall.Playtest;

/// <summary>Kills a game that saves without a break, again and again, and checks what each next start finds.</summary>
public static class KillCommand
{
    private const string CounterKey = "playtest_saves";
    private const int LongestLifeMs = 60;

    public static Command Command()
    {
        var folder = new Argument<string>("folder");
        var victim = new Command("victim") { folder };
        victim.Hidden = true;
        victim.SetAction(line => SaveForEver(line.GetValue(folder)!));

        var times = new Option<int>("--times") { Description = "How often.", DefaultValueFactory = _ => 100 };
        var command = new Command("kill", "Kills the game while it saves, and fails if a finished save is lost.")
        {
            times,
            victim,
        };
        command.SetAction(line => Run(line.GetValue(times)));
        return command;
    }

    private static async Task<int> Run(int times)
    {
        var scratch = Directory.CreateTempSubdirectory("brightfall-");
        var data = scratch.CreateSubdirectory("data");
        var random = new Random(1);
        try
        {
            int saved = 0, midWrite = 0;

            // One start more than kills, to see what the last one left.
            for (int kills = 0; kills <= times; kills++)
            {
                using var victim = StartVictim(scratch, data);
                string? found = await victim.StandardOutput.ReadLineAsync();
                await Task.Delay(random.Next(LongestLifeMs));
                victim.Kill();
                string[] reports = [found ?? "", .. (await victim.StandardOutput.ReadToEndAsync()).Split('\n')[..^1]];
                await victim.WaitForExitAsync();

                // The save that was under way may have reached either file.
                if (Counts(reports[0]) is not [var coins, var counter]
                    || coins - saved is not (0 or 1)
                    || counter - saved is not (0 or 1)
                    || data.GetFiles("*.unreadable*").Length > 0)
                {
                    Console.WriteLine(Invariant($"FAIL  kill {kills}: {saved} saves, but the next start found \"{found}\""));
                    return 1;
                }

                saved = Counts(reports[^1]).Min();
                midWrite += kills < times && data.GetFiles("*.tmp").Length > 0 ? 1 : 0;
            }

            Console.WriteLine(Invariant($"ok    {times} kills, {midWrite} in the middle of a file; {saved} saves, none lost"));
            return 0;
        }
        finally
        {
            scratch.Delete(recursive: true);
        }
    }

    private static int[] Counts(string report) =>
        [.. report.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(int.Parse)];

    // A killed rig can't clear its own temporary folder away, so that goes into ours.
    private static Process StartVictim(DirectoryInfo scratch, DirectoryInfo data) => Process.Start(
        new ProcessStartInfo("dotnet", [typeof(KillCommand).Assembly.Location, "kill", "victim", data.FullName])
        {
            RedirectStandardOutput = true,
            Environment = { ["TMPDIR"] = scratch.FullName, ["TMP"] = scratch.FullName },
        })!;

    /// <summary>Counts up in the profile and the preferences, and prints both at the start and after each save.</summary>
    private static void SaveForEver(string folder)
    {
        using var game = GameRig.StartManagers(new PlayerSetup { Rig = new RigOptions { DataFolder = folder } });
        var profile = PlayerDataService.Instance.GetPlayerData();
        while (true)
        {
            Console.WriteLine(Invariant($"{profile.Coin} {Preferences.GetInt(CounterKey)}"));
            profile.Coin = Preferences.GetInt(CounterKey) + 1;
            PlayerDataService.Instance.ForceSave();
            Preferences.SetInt(CounterKey, profile.Coin);
            Preferences.Save();
        }
    }
}
