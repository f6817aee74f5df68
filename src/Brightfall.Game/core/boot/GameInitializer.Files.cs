/*
 * Settles which version numbers and which game configuration a start works with. LoadLocalFirst
 * reads the packed and the stored numbers into Hub and puts packed files in place where they are
 * due. RefreshGameVersionsData tries for the server's numbers, and RefreshGameConfigData downloads
 * a configuration unless the stored one carries the current number. The configuration step needs
 * Hub.VersionsData to be set, because DataFile.IsCurrent reads it. Both refreshes report through
 * callbacks and fall back on local data when there is some.
 */
namespace Velbrook.Wrax;

// The version file and the game configuration.
public sealed partial class GameInitializer
{
    private const float VersionStallSeconds = 15;

    private static void LoadLocalFirst()
    {
        Hub.VersionsDataInResource =
            FileUtilities.DeserializeObjectFromResource<GameVersionModel>(DataFile.Versions.Name) ?? new();
        // Read before the packed copy can overwrite the stored file, and kept for the later table
        // steps, which compare with it too. With 3 stored and 5 packed, Hub still holds 3 after
        // the copy, so each later file compares its packed number with the one from before this
        // start.
        Hub.VersionOldLocal = FileUtilities.DeserializeObjectFromFile<GameVersionModel>(DataFile.Versions.Name) ?? new();
        Log.Info("LoadLocalFirst - checking version: "
            + $"localVersion={Hub.VersionOldLocal.version} resourcesVersion={Hub.VersionsDataInResource.version}");
        DataFile.Versions.TakePackedCopyIfDue();
        DataFile.Config.TakePackedCopyIfDue();
        Preferences.Save();
    }

    private void RefreshGameVersionsData(Action onComplete, Action<string> onError)
    {
        if (!Network.IsReachable)
        {
            FallBack("Can not connect to the Internet, using local game version data", "Fail to initial game version file");
            return;
        }

        AssetDownloader.Instance.DownloadAsset(
            Hub.gameVersionURL,
            progress: null,
            fail: error => Attempt(() => FallBack(
                "Failed to download game versions data from the Internet, using local one",
                $"Error trying to download game versions data \n {error}")),
            finished: request => Attempt(() => Read(request.Text)),
            VersionStallSeconds);

        void Read(string text)
        {
            this.Print("Successfully download game versions from the internet");
            if (FileUtilities.JSONSerializer.TryDeserialize(text, out GameVersionModel? versions, out string error))
            {
                Hub.VersionsData = versions;
                Hub.SaveGameVersionsData();
                onComplete();
            }
            else
            {
                FallBack(
                    "The downloaded game versions are unreadable, using local one",
                    $"Error trying to parse game version data \n {error}");
            }
        }

        void FallBack(string note, string errorWithoutLocalFile)
        {
            // Without version numbers no data file can be judged current, so the start fails here;
            // with them, a failed refresh only costs the newer numbers.
            if (Hub.VersionsData is null)
            {
                onError(errorWithoutLocalFile);
                return;
            }

            this.Print(note);
            onComplete();
        }
    }

    /// <summary>Completes with false when the local configuration stays because a newer one could not be had.</summary>
    private void RefreshGameConfigData(Action<bool> onComplete, Action<string> onError)
    {
        // Loaded even when it is out of date, so that Hub already has a configuration to go on
        // with if the download fails.
        bool hasLocal = Hub.LoadGameConfigDataFromLocal();
        if (hasLocal && DataFile.Config.IsCurrent)
        {
            Log.Warning("Config Model is same Version not need to download new");
            onComplete(true);
        }
        else if (Network.IsReachable)
        {
            // The query keeps every cache on the way from answering.
            Download($"{Hub.configURL}?t={Calendar.Now.Ticks}", Read);
        }
        else if (hasLocal)
        {
            // Offline, a stored configuration of any version completes with true; false comes only
            // from a failed download or an unreadable answer.
            onComplete(true);
        }
        else
        {
            onError("Fail to load configuration file");
        }

        void Read(string? text)
        {
            if (text is null)
            {
                FallBack("Error trying to download config data \n ");
                return;
            }

            // Never with the text, which holds the keys of the services.
            Log.Info("Successfully Downloaded gameconfig");
            if (!FileUtilities.JSONSerializer.TryDeserialize(text, out GameConfigModel? config, out string error))
            {
                FallBack($"Error trying to parse config data \n {error}");
                return;
            }

            Hub.GameConfigs = config;
            Hub.SaveGameConfigData();
            // Marked last: if the save throws, the old mark stays and the next start downloads the
            // configuration again.
            DataFile.Config.MarkCurrent();
            onComplete(true);
        }

        void FallBack(string errorWithoutLocalFile)
        {
            if (!hasLocal)
            {
                onError(errorWithoutLocalFile);
                return;
            }

            Log.Error("Failed to download game data from the Internet, using local game config");
            onComplete(false);
        }
    }

    /// <summary>Answers with the text, or with null after the last attempt.</summary>
    private void Download(string url, Action<string?> answer, Action<string>? onError = null) =>
        DownloadFileUtil.Instance.OnDownloadFile(url, request => Attempt(() => answer(request?.Text), onError));
}
