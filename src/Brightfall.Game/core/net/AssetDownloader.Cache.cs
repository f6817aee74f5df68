/*
 * Adds a cache on disk to the downloader, with a database that maps each URL to one local file and
 * its version. DownloadAndCacheAsset chooses the file or the web as its source and sends both
 * through Watch, so callers get their answer the same way. A fresh download goes through Store,
 * which writes the file first and the database after it. The database is static, loaded on first
 * use and shared by the whole class.
 */
namespace Brightfall.Game;

public sealed partial class AssetDownloader
{
    public const string DB_FILE = "4823754324275785482736";

    private static DownloadedAssetDatabase? db;

    private static Dictionary<string, DownloadedAssetItem> Assets
    {
        get
        {
            Initialize();
            return db!.assets;
        }
    }

    public static void Initialize() =>
        db ??= FileUtilities.DeserializeObjectFromFile<DownloadedAssetDatabase>(DB_FILE) ?? new();

    /// <summary>Serves the local copy of that version, or downloads the URL and keeps a copy.</summary>
    public void DownloadAndCacheAsset(
        string url,
        int version,
        Action<float>? progress,
        Action<string>? fail,
        Action<HttpCall>? finished,
        float timeout = DefaultTimeout,
        bool debugMode = false)
    {
        var copy = Assets.GetValueOrDefault(url);
        // An unknown URL gives a null version, which differs from any number, so the path is not
        // read in that case. An older and a newer copy are both rejected; only the exact version
        // counts.
        if (copy?.version != version || !File.Exists(copy.localPath))
        {
            // The old copy goes before the download starts, so if the download fails, nothing is
            // cached for this URL.
            RemoveAsset(url);
            copy = null;
        }

        var source = copy is null ? HttpCall.Get(url) : HttpCall.FromFile(copy.localPath);
        if (debugMode)
        {
            Log.Error(source.Url);
        }

        StartRoutine(Watch(source, progress, fail, Complete, timeout));

        void Complete(HttpCall request)
        {
            if (request.Error is not null)
            {
                this.Print($"Download error: {request.Error}\nurl: {url}");
                fail?.Invoke(request.Error);
            }
            else if (finished is not null)
            {
                // A null copy means that the bytes came from the web; a file served from the cache
                // is not written again.
                if (copy is null)
                {
                    Store(url, version, request.Bytes);
                }

                finished(request);
            }
        }
    }

    /// <summary>A bundle is a file like any other here, so it shares the versioned cache.</summary>
    public void DownloadAndCacheAssetBundle(
        string url,
        int version,
        Action<float>? progress,
        Action<string>? fail,
        Action<HttpCall>? finished,
        float timeout = DefaultTimeout) =>
        DownloadAndCacheAsset(url, version, progress, fail, finished, timeout);

    public void DeleteCachedAsset(string url, int version)
    {
        // A missing entry gives null and matches no version, so nothing happens; a copy of another
        // version stays.
        if (Assets.GetValueOrDefault(url)?.version == version)
        {
            RemoveAsset(url);
        }
    }

    /// <summary>The database file follows with the next stored download.</summary>
    public void RemoveAsset(string url)
    {
        if (Assets.Remove(url, out var item))
        {
            FileUtilities.DeleteFile(Folders.Within(Folders.Data, item.localPath), isAbsolutePath: true);
        }
    }

    private static void Store(string url, int version, byte[] bytes)
    {
        try
        {
            // Joins two 32-bit hashes, of the whole URL and of its last segment. The version is
            // not part of the name, so a new version takes the place of the old file.
            string name = $"{Hash(url)}{Hash(ExtractFileNameFromURL(url))}".Sanitize();
            string path = FileUtilities.SaveFile(bytes, name)!;
            // Entered only once the file is written, so a failed write leaves no entry. If only
            // the database write fails, the entry still serves this run.
            Assets[url] =
                new DownloadedAssetItem { url = url, localPath = path, version = version, dateCreated = Calendar.UtcNow };
            FileUtilities.SerializeObjectToFile(db, DB_FILE);
        }
        catch (Exception exception) when (AtomicFile.IsFileError(exception))
        {
            // Failing to cache is not passed on, because the caller can still use the downloaded
            // bytes.
            Log.Error($"Could not cache {url}: {exception.Message}");
        }
    }

    // The built-in hash of a string differs from run to run.
    private static uint Hash(string text) => Convert.ToUInt32(Encryption.GetMD5Hash(text)[..8], 16);
}
