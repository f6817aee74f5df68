using Velbrook.Utils;
using Velbrook.Wrax;

namespace Brightfall.Playtest;

public sealed partial class GameRig
{
    /// <summary>Starts as a player who has been here before, and runs until start-up has led to the map.</summary>
    public static GameRig StartReturning(PlayerSetup? player = null)
    {
        var game = StartAs(player ?? new PlayerSetup());
        game.FinishBooting();
        return game;
    }

    /// <summary>
    /// Runs start-up into an empty map: the tables, the profile and the managers stand, and nothing else.
    /// </summary>
    public static GameRig StartManagers(PlayerSetup? player = null) =>
        StartReturning((player ?? new PlayerSetup()) with { EmptyScenes = true });

    /// <summary>Puts the player's files in place. The boot scene loads with the first step.</summary>
    public static GameRig StartAs(PlayerSetup player)
    {
        var game = Start(player.ToOptions());
        if (player.Settings is not null)
        {
            var settings = InitialSettingData.Load();
            player.Settings(settings);
            game.SettingsFile = Path.Combine(game.folder.FullName, "settings.json");
            AtomicFile.WriteText(game.SettingsFile, FileUtilities.JSONSerializer.Serialize(settings));
        }

        // Writing the files has woken managers that the boot scene must bring itself.
        game.Restart();
        return game;
    }

    /// <summary>
    /// Runs until start-up has left the boot scene, and switches back on the log that the settings may have muted.
    /// </summary>
    public void FinishBooting()
    {
        RunUntil(() => Scene.CurrentName is not ("" or SceneName.PROTOTYPE), what: "the end of start-up");
        Log.Enabled = true;
    }
}
