namespace Brightfall.Engine;

/// <summary>Everything that the engine takes from the program that runs it.</summary>
public sealed record HostServices
{
    /// <summary>The writable folder that holds the player's files.</summary>
    public required string DataFolder { get; init; }

    /// <summary>A writable folder whose content may vanish between runs.</summary>
    public required string CacheFolder { get; init; }

    /// <summary>The read-only folder of packed resources.</summary>
    public required string AssetFolder { get; init; }

    /// <summary>A file that replaces the packed build settings.</summary>
    public string? SettingsFile { get; init; }

    public required TimeProvider Calendar { get; init; }

    public required Random Random { get; init; }

    /// <summary>Called on the first request for a real host, so that an offline run never sets up networking.</summary>
    public required Func<HttpMessageHandler> CreateHttpHandler { get; init; }

    public required Func<bool> IsNetworkUp { get; init; }

    /// <summary>The names of the sound outputs that are plugged in.</summary>
    public Func<IEnumerable<string>> ListSoundOutputs { get; init; } = () => [];

    public required Action<Uri> OpenUrl { get; init; }

    /// <summary>Receives the log. May be called from any thread.</summary>
    public required Action<LogEntry> WriteLog { get; init; }

    /// <summary>In pixels, of the tallest display. Null when unknown, which keeps every picture in full detail.</summary>
    public int? DisplayHeight { get; init; }
}
