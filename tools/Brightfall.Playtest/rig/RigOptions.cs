using Brightfall.Game.Views;

namespace Brightfall.Playtest;

/// <summary>How a <see cref="GameRig"/> starts.</summary>
public sealed record RigOptions
{
    public int Seed { get; init; } = 1;

    /// <summary>A Monday morning, so that a week of play can follow.</summary>
    public DateTime Date { get; init; } = new(2027, 3, 1, 9, 0, 0);

    /// <summary>Replaces the packed build settings.</summary>
    public string? SettingsFile { get; init; }

    /// <summary>Takes the place of the fresh data folder, and outlasts the rig.</summary>
    public string? DataFolder { get; init; }

    public string AssetFolder { get; init; } = Repository.Assets;

    public int? DisplayHeight { get; init; }

    /// <summary>Runs once, before the first launch, with the preferences and the data folder ready to be filled.</summary>
    public Action? Prepare { get; init; }

    /// <summary>What the app runs, at the start and after every restart.</summary>
    public Action Launch { get; init; } = BrightfallGame.Launch;
}
