namespace Velbrook.Utils;

/// <summary>The build settings: where the game's server is, and whether the developer tools are on.</summary>
public sealed partial class InitialSettingData
{
    public string? configUrl;
    public string? gameVersionUrl;

    /// <summary>Shows the developer console and switches the log on.</summary>
    public bool enable_gm_tool;

    /// <summary>The address of a social user's picture, with {0} for the user's id.</summary>
    public string avatarUrlFormat = "";

    /// <summary>The battle server's base URL: scheme, host and port.</summary>
    public string? battleServerUrl;

    /// <summary>The page that the information panel links to; without one there is no link.</summary>
    public string TermsOfServiceUrl = "";

    public ServiceSettings services = new();

    /// <summary>Reads the file that the host names, or else the packed settings.</summary>
    /// <exception cref="InvalidDataException">The settings are not a JSON object.</exception>
    public static InitialSettingData Load()
    {
        string? json = App.Host.SettingsFile is { } file
            ? File.ReadAllText(file)
            : Resources.LoadText(FileName.BUILD_SETTING_FILE);
        return FileUtilities.JSONSerializer.TryDeserialize(json, out InitialSettingData? settings, out _)
            ? settings
            : throw new InvalidDataException("The build settings are missing or damaged.");
    }
}
