using Brightfall.Providers.Ads;
using Brightfall.Providers.Analytics;
using Brightfall.Providers.Cloud;
using Brightfall.Providers.Social;

namespace Brightfall.Game;

/// <summary>The one place that chooses a provider for each outside service. Each is made on first use.</summary>
public static class Backends
{
    public static ServiceSettings Settings { get => field ??= InitialSettingData.Load().services; set; }

    public static IAnalytics EngineAnalytics { get => field ??= new JournalAnalytics(Journal, "engine"); set; }

    public static IAnalytics Analytics { get => field ??= new JournalAnalytics(Journal, "analytics"); set; }

    public static IAttribution Attribution { get => field ??= new JournalAttribution(Journal); set; }

    public static IRemoteConfig RemoteConfig { get => field ??= new HttpRemoteConfig(Settings.remoteConfigUrl); set; }

    public static IPushMessaging PushMessaging { get => field ??= new SilentPushMessaging(Journal); set; }

    public static IAdNetwork Ads { get => field ??= new HouseAdNetwork(); set; }

    public static ISocialNetwork Social
    {
        get => field ??= Settings is { socialGraphUrl.Length: > 0, socialAccessToken.Length: > 0 }
            ? new GraphNetwork(Journal, Settings.socialGraphUrl, Settings.socialAccessToken)
            : new LocalAccount(Journal);
        set;
    }

    /// <summary>Null until start-up has called <see cref="StartCloud"/>.</summary>
    public static ICloudClient? Cloud { get; private set; }

    private static Journal Journal => field ??= new Journal(Path.Combine(Folders.Data, Journal.FileName));

    /// <summary>Without a server address, the cloud functions are answered from the data folder.</summary>
    public static void StartCloud(string? serverUrl, string? applicationId, string? clientKey) =>
        Cloud = string.IsNullOrEmpty(serverUrl)
            ? new LocalCloud(Path.Combine(Folders.Data, LocalCloud.FileName))
            : new HttpCloudClient(serverUrl, applicationId ?? "", clientKey ?? "");
}
