/*
 * Loads a song in two steps, the backing first and then the chart, and hands the finished level
 * and its tiles to the caller's callbacks. Each step looks in the cache before it turns to packed
 * copies or the network, and stores what it gets before using it. One level object is filled along
 * the way and passed from step to step. The backing is decoded in the background while the chart
 * is fetched and parsed, and the two meet again before the level is handed over. A cached file
 * that proves unusable is dropped.
 */
using System.Security.Cryptography;

namespace Velbrook.Wrax;

/// <summary>Gets a song's backing and chart from the cache, the network or the packed copies, and builds its tiles.</summary>
public sealed partial class SongLoader : SingletonMono<SongLoader>
{
    /// <summary>
    /// Names the folder in the packed resources and in the data folder, and its length decides what
    /// CacheOf cuts from a cache name, so all three uses must stay in step.
    /// </summary>
    private const string SongFolder = "songs";

    /// <summary>Seconds without progress.</summary>
    private const float DownloadTimeout = 15;

    /// <summary>The backing's share of the download progress; the chart has the rest.</summary>
    public float wraxAudioPercent = 0.7f;

    /// <summary>Ends in exactly one of the two errors or in <paramref name="OnParseComplete"/>.</summary>
    public void Load(
        SongDataModel song,
        Action<string>? OnDownloadError,
        Action<float>? OnDownloadProgress,
        Action? OnDownloadComplete,
        Action<string>? OnParseError,
        Action<float>? OnParseProgress,
        Action<LevelDataModel, List<TileData>>? OnParseComplete) =>
        WRAXLoad(song, OnDownloadError, OnDownloadProgress, OnDownloadComplete, OnParseError, OnParseProgress, OnParseComplete);

    /// <summary>Gets the backing, and goes on to the chart.</summary>
    public void WRAXLoad(
        SongDataModel song,
        Action<string>? OnDownloadError,
        Action<float>? OnDownloadProgress,
        Action? OnDownloadComplete,
        Action<string>? OnParseError,
        Action<float>? OnParseProgress,
        Action<LevelDataModel, List<TileData>>? OnParseComplete)
    {
        var level = new LevelDataModel { songData = song, HasBackgroundMusic = song.HasBackgroundMusic() };
        if (!level.HasBackgroundMusic)
        {
            // Nothing reports backing progress on this path, so the first value the caller sees is
            // at least the backing's share, 0.7 by default.
            LoadChart();
            return;
        }

        // CacheOf has already reported the error when it returns null, so this method only has to
        // stop.
        if (CacheOf(song, song.AudioURL, OnDownloadError) is not { } cache)
        {
            return;
        }

        level.fileNamePath = cache.FullPath;
        if (cache.Exists)
        {
            DecodeWithTheChart();
        }
        else if (song.isLocalFile && PackedCopyOf(song.AudioURL) is { } packed)
        {
            Store(packed);
        }
        else if (!Network.IsReachable)
        {
            // Offline with no copy at hand, the song goes on with its chart alone. The backing's
            // share is reported as done so that the progress still adds up to 1.
            level.HasBackgroundMusic = false;
            level.IsOfflineMode = true;
            Report(1);
            LoadChart();
        }
        else
        {
            // A failed download ends the load; the song goes on without its backing only when the
            // network is known to be unreachable beforehand.
            Download(song.AudioURL, Report, OnDownloadError, Store);
        }

        void Report(float progress) => WRAXLoadAudioProgress(OnDownloadProgress, progress);

        void Store(byte[] bytes)
        {
            // The decoder reads the cache path and not these bytes, so the write must succeed
            // before decoding starts.
            if (cache.TryWrite(bytes, out string? failure))
            {
                DecodeWithTheChart();
            }
            else
            {
                OnDownloadError?.Invoke(failure);
            }
        }

        // Decoding before the round shows up a damaged file, and has the backing ready however soon the first tile is
        // tapped. It takes a few tenths of a second, so the chart is fetched and its tiles built meanwhile.
        void DecodeWithTheChart()
        {
            Task<SoundClip?> decoding = Background.Run(() => SoundFile.Read(cache.FullPath));
            Report(1);
            // The caller's completion is wrapped in one that waits for the decoder, so it runs
            // only when both the tiles and the backing are there.
            WRAXLoadMidiFile(
                level, OnDownloadError, OnDownloadProgress, OnDownloadComplete, OnParseError, OnParseProgress,
                (_, tiles) => StartRoutine(AwaitBacking(decoding, tiles)));
        }

        IEnumerator<Wait> AwaitBacking(Task<SoundClip?> decoding, List<TileData> tiles)
        {
            // No frame is lost when the backing was ready first.
            if (!decoding.IsCompleted)
            {
                yield return Wait.For(decoding);
            }

            level.gameMusicClip = decoding.Result;
            if (level.gameMusicClip == null)
            {
                // Dropping the file makes the next load fetch it again instead of failing on the
                // same bytes. This error comes after OnDownloadComplete, because tiles exist only
                // once the chart has been opened.
                cache.Drop();
                OnDownloadError?.Invoke("The song's audio is damaged");
                yield break;
            }

            OnParseComplete?.Invoke(level, tiles);
        }

        void LoadChart() => WRAXLoadMidiFile(
            level, OnDownloadError, OnDownloadProgress, OnDownloadComplete, OnParseError, OnParseProgress, OnParseComplete);
    }

    /// <summary>Gets the chart and parses it. One that cannot be decrypted or played does not stay in the cache.</summary>
    public void WRAXLoadMidiFile(
        LevelDataModel levelData,
        Action<string>? OnDownloadError,
        Action<float>? OnDownloadProgress,
        Action? OnDownloadComplete,
        Action<string>? OnParseError,
        Action<float>? OnParseProgress,
        Action<LevelDataModel, List<TileData>>? OnParseComplete)
    {
        SongDataModel song = levelData.songData;
        string url = song.SongURL;
        if (CacheOf(song, url, OnDownloadError) is not { } cache)
        {
            return;
        }

        if (cache.Read() is { } cached)
        {
            Log.Info($"Load Midi Local:: {song.CacheNameOf(url)}");
            Open(cached);
        }
        else if (!cache.Exists && !Network.IsReachable)
        {
            FallBack("Check Internet!");
        }
        else
        {
            // A cache file that exists but gave no bytes also leads here, even offline; a failure
            // of the download then goes to FallBack.
            Log.Error($"Load Midi Online:: {url}");
            Download(url, progress => WRAXLoadMidiProgress(OnDownloadProgress, progress), FallBack, Store);
        }

        void FallBack(string error)
        {
            if (PackedCopyOf(url) is { } packed)
            {
                Store(packed);
            }
            else
            {
                OnDownloadError?.Invoke(error);
            }
        }

        void Store(byte[] bytes)
        {
            // The bytes are stored as they came, before any decryption, so Open can treat cached,
            // packed and downloaded charts alike.
            if (cache.TryWrite(bytes, out string? failure))
            {
                Open(bytes);
            }
            else
            {
                OnDownloadError?.Invoke(failure);
            }
        }

        void Open(byte[] bytes)
        {
            WRAXLoadMidiProgress(OnDownloadProgress, 1);
            try
            {
                // The file name alone decides, and case counts: a name with "encrypted" in it is
                // decrypted, one with "Encrypted" is read as plain.
                bool isEncrypted = SongDataModel.FileNameOf(url).Contains("encrypted", StringComparison.Ordinal);
                bytes = isEncrypted ? CryptoHelper.DeCryptMidiFile(bytes) : bytes;
            }
            catch (CryptographicException error)
            {
                // A chart that cannot be decrypted counts as a download error, and
                // OnDownloadComplete is not called for it; one that cannot be parsed goes to
                // OnParseError.
                Reject(OnDownloadError, error.Message);
                return;
            }

            OnDownloadComplete?.Invoke();
            WRAXParse(bytes, levelData, error => Reject(OnParseError, error), OnParseProgress, OnParseComplete);
        }

        void Reject(Action<string>? report, string error)
        {
            // The file goes before the report, so a callback that loads the song again at once
            // does not meet the bad copy.
            cache.Drop();
            report?.Invoke(error);
        }
    }

    /// <summary>
    /// Maps the backing's 0 to 1 onto the first part of the whole: with a share of 0.7, half a
    /// backing reports 0.35.
    /// </summary>
    public void WRAXLoadAudioProgress(Action<float>? OnDownloadProgress, float progress) =>
        OnDownloadProgress?.Invoke(wraxAudioPercent * progress);

    /// <summary>
    /// Maps the chart's 0 to 1 onto what the backing leaves: with a share of 0.7, half a chart
    /// reports 0.85 and a whole one 1.
    /// </summary>
    public void WRAXLoadMidiProgress(Action<float>? OnDownloadProgress, float progress) =>
        OnDownloadProgress?.Invoke(wraxAudioPercent + ((1 - wraxAudioPercent) * progress));

    private static byte[]? PackedCopyOf(string url) => Resources.LoadBytes($"{SongFolder}/{SongDataModel.FileNameOf(url)}");

    private static CachedFile? CacheOf(SongDataModel song, string url, Action<string>? onError)
    {
        // Cuts the folder and its separator, so "songs/a.mid" becomes "a.mid". The cache name must
        // therefore begin with that prefix; one shorter than six characters would throw.
        string name = song.CacheNameOf(url)[(SongFolder.Length + 1)..];
        CachedFile? cache = CachedFile.In(Path.Combine(Folders.Data, SongFolder), name);
        if (cache == null)
        {
            onError?.Invoke($"The file name {name} leads out of the song folder");
        }

        return cache;
    }

    /// <summary>The downloader outlives the scene, so its answers may come when nobody waits for them any more.</summary>
    private void Download(string url, Action<float> progress, Action<string>? fail, Action<byte[]> finished) =>
        AssetDownloader.Instance.DownloadAsset(
            url, WhileAlive(progress), WhileAlive(fail), WhileAlive<HttpCall>(call => finished(call.Bytes)), DownloadTimeout);

    /// <summary>
    /// IsAlive is tested when the answer arrives, not when the callback is wrapped. A late answer
    /// is dropped, success and failure alike, and a null callback is accepted.
    /// </summary>
    private Action<T> WhileAlive<T>(Action<T>? callback) => value =>
    {
        if (IsAlive)
        {
            callback?.Invoke(value);
        }
    };
}
