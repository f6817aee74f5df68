/*
 * Adds to the build settings the names, versions, paths and keys of the Android and iOS builds,
 * and the log switches. As public fields, they are filled by name from the JSON that Load reads.
 * Renaming one therefore loses its stored value.
 */
namespace Velbrook.Utils;

// Carried for packaging tools; the running game ignores them.
public sealed partial class InitialSettingData
{
    public string buildProjectName = "";
    public string buildScriptName = "";
    public string packageName = "";

    public string androidProductName = "";
    public string androidCompanyName = "";
    public string androidBundleId = "";
    public string androidBuildVersion = "";
    public string androidExportPath = "";
    public string androidSdkPath = "";
    public string androidAdsAppKey = "";

    public string iosProductName = "";
    public string iosCompanyName = "";
    public string iosBundleId = "";
    public string iosBuildVersion = "";
    public string iosExportPath = "";
    public string iosTeamId = "";
    public string iosStoreId = "";
    public string iosAdsAppKey = "";

    public string attributionDeveloperKey = "";
    /// <summary>
    /// Like the switch below, this stays on when the settings lack its key.
    /// </summary>
    public bool enableAttributionLog = true;
    public bool enableAnalyticsLog = true;

    public string GetAndroidExportPath() => androidExportPath;

    public string GetAndroidSdkPath() => androidSdkPath;
}
