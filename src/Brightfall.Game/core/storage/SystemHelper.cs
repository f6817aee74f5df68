namespace Velbrook.Utils;

/// <summary>The names under which this installation is known to the backend and the battle server.</summary>
public static class SystemHelper
{
    private static string? _deviceUniqueID;
    private static string? _networkUniqueID;

    public static string deviceUniqueID =>
        _deviceUniqueID ??= $"ANR_{Preferences.DeviceId}".Replace("-", "").ToLowerInvariant();

    public static string deviceNetworkUniqueID => _networkUniqueID ??= deviceUniqueID;

    public static void ChangeNetworkIdForTesting(string testDeviceId) => _networkUniqueID = testDeviceId;

    public static void SetNewDeviceId(string deviceId)
    {
        _deviceUniqueID = deviceId;
        Preferences.SetString("DEVICE_ID_PREF", deviceId);
    }
}
