using Brightfall.Game;
using Velbrook.Utils;
using Velbrook.Wrax;

namespace Brightfall.Playtest;

/// <summary>Who starts the game and with which settings: what lies in the data folder before the first launch.</summary>
public sealed record PlayerSetup
{
    public TutorialPhase Tutorial { get; init; } = TutorialPhase.CompleteTutorial;

    /// <summary>Changes a new player's profile into the one wanted.</summary>
    public Action<PlayerDataModel>? Profile { get; init; }

    /// <summary>Changes the shipped game configuration.</summary>
    public Action<GameConfigModel>? Config { get; init; }

    /// <summary>Changes the shipped build settings.</summary>
    public Action<InitialSettingData>? Settings { get; init; }

    /// <summary>Leaves the map and the game scene empty, for trying something with only the managers around.</summary>
    public bool EmptyScenes { get; init; }

    public RigOptions Rig { get; init; } = new();

    internal RigOptions ToOptions() => Rig with
    {
        Prepare = WriteFiles + Rig.Prepare,
        Launch = EmptyScenes ? Rig.Launch + EmptyTheScenes : Rig.Launch,
    };

    private static void EmptyTheScenes()
    {
        Scene.Register(1, SceneName.MAIN_GAME, () => { });
        Scene.Register(2, SceneName.MAP, () => { });
    }

    private void WriteFiles()
    {
        FirstRun.Phase = Tutorial;
        var config = FileUtilities.DeserializeObjectFromResource<GameConfigModel>(FileName.GAME_CONFIG_FILE)!;
        if (Config is not null)
        {
            // With the packed versions beside it and its mark set, start-up takes the file for the current one.
            Config(config);
            var versions = FileUtilities.DeserializeObjectFromResource<GameVersionModel>(FileName.GAME_VERSION_DATA_FILE)!;
            FileUtilities.SerializeObjectToFile(config, FileName.GAME_CONFIG_FILE);
            FileUtilities.SerializeObjectToFile(versions, FileName.GAME_VERSION_DATA_FILE);
            Preferences.SetInt(PlayerPrefsName.PREF_CONFIG_GAME_MODEL, versions.config);
        }

        if (Profile is not null)
        {
            var profile = PlayerDataModel.ForNewPlayer(config);
            Profile(profile);
            FileUtilities.SerializeObjectToFile(profile, FileName.USER_DATA_PROFILE);
        }
    }
}
