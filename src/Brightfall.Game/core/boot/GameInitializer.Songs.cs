namespace Velbrook.Wrax;

// The song table, which never falls back on one of another version: its rows name files on the server.
public sealed partial class GameInitializer
{
    private const string CheckConnection = "Please make sure your device has stable connection to the Internet";
    private const string NoServer = $"Failed to connect with server. {CheckConnection}";

    /// <summary>The name under which a version of the table at that URL is kept.</summary>
    public static string GetLocalFileName(string url, string version)
    {
        string name = url[(url.LastIndexOf('/') + 1)..].Replace(".txt", "");
        return $"{name.Replace('?', '_').Replace('=', '_').Replace('&', '_')}_{version}";
    }

    /// <summary>The URL of the player's A/B option, if there is one and it names any.</summary>
    private static string GetSongConfig(ABName abTestName, string defaultURL) =>
        OptionInForce(abTestName) is { Length: > 0 } url ? url : defaultURL;

    private static bool RefreshConfigSongData(string data, DataFile file)
    {
        if (ParseTable<SongConfigData>(data) is not { } songs)
        {
            Log.Info($"Fail To Load Local:{data}");
            return false;
        }

        foreach (var old in Hub.SongData?.records ?? [])
        {
            var renewed = songs.GetSongDataItemById(old.ID);
            if (!old.isLocalFile && (renewed?.AudioURL != old.AudioURL || renewed.version != old.version))
            {
                FileUtilities.DeleteFile(old.CacheNameOf(old.AudioURL));
                FileUtilities.DeleteFile(old.CacheNameOf(old.SongURL));
            }
        }

        file.StoreAsCurrent(data);
        Hub.SongData = songs;
        return true;
    }

    private void OnStep5_ConfigSong_real()
    {
        currentState = InitializeState.Init_Step5_ConfigSong;
        string url = GetSongConfig(ABName.AB_TEST_SONG, Hub.GameConfigs.configSongDataURL);
        Log.Info($"song Url {url}");
        DataFile.Songs.TakePackedCopyIfDue();
        var file = OptionInForce(ABName.AB_TEST_SONG) is null ? DataFile.Songs : DataFile.Songs.VariantAt(url);
        Log.Info($"Song data file name: {file.Name}");

        // A table of another version is installed too, to be compared with its successor.
        if (ParseTable<SongConfigData>(file.ReadText()) is { } local)
        {
            Hub.SongData = local;
            if (file.IsCurrent)
            {
                Step5_1_DownloadConfigUserLevel();
                return;
            }
        }
        else
        {
            Log.Info("Local ConfigSong Exception, try new");
        }

        if (!Network.IsReachable)
        {
            OnInitFailed($"Failed to download game data. {CheckConnection}");
            return;
        }

        Download(url, text =>
        {
            if (text is null)
            {
                Log.Info($"Fail To downloaded from server {url}");
                OnInitFailed(NoServer);
            }
            else if (RefreshConfigSongData(text, file))
            {
                Step5_1_DownloadConfigUserLevel();
            }
            else
            {
                Log.Info("Could not de-serialize game data downloaded from server");
                OnInitFailed($"Failed to parse game config data. {CheckConnection}.");
            }
        });
    }
}
