/*
 * Looks for a picture in memory, then in the cache folder, then on the web. LoadSpite handles
 * memory and packed pictures itself and leaves the rest to CoroutineLoadFromCacheOrDownload, which
 * also serves text, audio and video. Memory and disk share the key from KeyOf, so a new version
 * gets an entry of its own. The coroutine reports to its callback, and for pictures that callback
 * decodes and remembers the sprite.
 */
using System.Security.Cryptography;
using System.Text;

namespace Brightfall.Game;

/// <summary>Hands out pictures by URL and version, through memory and the cache folder.</summary>
public sealed class CacheManager : SingletonMono<CacheManager>
{
    /// <summary>
    /// Holds only pictures that loaded, so a failed one is tried again on the next request. Nothing
    /// in this class removes an entry.
    /// </summary>
    private readonly Dictionary<string, CacheData> dicSprites = [];

    /// <summary>
    /// Gives 16 pairs of capital hex digits joined by dashes. The result names the cache files, so
    /// another format would leave the existing ones unfound.
    /// </summary>
    public static string md5(string text) => BitConverter.ToString(MD5.HashData(Encoding.ASCII.GetBytes(text)));

    /// <summary>With version 0, <paramref name="url"/> is the path of a packed picture.</summary>
    public void LoadSpite(string url, Action<Sprite>? onDoneLoadSprite, int version = 0, Action? onErrorLoad = null)
    {
        string key = KeyOf(url, version);
        if (dicSprites.ContainsKey(key))
        {
            // Null is enough here, because Answer takes the stored sprite from the dictionary.
            Answer(null);
        }
        else if (version == 0)
        {
            Answer(YResourceManager.Load<Sprite>(url));
        }
        else
        {
            StartRoutine(CoroutineLoadFromCacheOrDownload(
                url, version, CachingType.TEXTURE, null, (request, _) => Answer(Sprite.Decode(request?.Bytes))));
        }

        void Answer(Sprite? loaded)
        {
            if (loaded is not null)
            {
                // Two requests for one picture can overlap. The first to finish is kept, and both
                // callers receive that same sprite.
                dicSprites.TryAdd(key, new CacheData(loaded));
            }

            if (dicSprites.TryGetValue(key, out var stored))
            {
                onDoneLoadSprite?.Invoke((Sprite)stored.data);
            }
            else if (onErrorLoad is not null)
            {
                Log.Error($"load asset from url {url} error");
                onErrorLoad();
            }
        }
    }

    /// <summary>Version 0 writes the cache file without reading it; a negative version does neither.</summary>
    public IEnumerator<Wait> CoroutineLoadFromCacheOrDownload(
        string url, int version, CachingType cachingType, Action<float>? progress, Action<HttpCall?, string>? callBack)
    {
        string cachePath = $"{Folders.Cache}/{KeyOf(url, version)}";
        var cached = version > 0 ? HttpCall.FromFile(cachePath) : null;
        // A cached file that cannot be read, or a texture that cannot be decoded, counts as
        // missing, and the download then overwrites it.
        var request = cached is not null && FaultOf(cached, cachingType) is null ? cached : HttpCall.Get(url);
        while (!request.IsDone)
        {
            progress?.Invoke(request.Progress);
            yield return Wait.Frame;
        }

        yield return Wait.Frame;
        if (FaultOf(request, cachingType) is { } fault)
        {
            Log.Info($"Error downloading file :: {fault}");
            // A null request tells the callback of the failure; the path is then empty.
            callBack?.Invoke(null, "");
            yield break;
        }

        // Skips the write when the cached file itself was the source.
        if (request != cached && version >= 0)
        {
            // Text is encoded anew as UTF-8, while the other kinds keep their bytes as received.
            Store(cachePath, cachingType switch
            {
                CachingType.TEXTURE or CachingType.VIDEO or CachingType.AUDIO => request.Bytes,
                CachingType.TEXTASSET => Encoding.UTF8.GetBytes(request.Text),
                _ => throw new InvalidOperationException("Trying to save unknown file type."),
            });
        }

        progress?.Invoke(1);
        callBack?.Invoke(request, cachePath);
    }

    private static string KeyOf(string url, int version) => md5(url + Numbers.Format(version));

    // The caller has the download either way.
    private static void Store(string path, byte[] content)
    {
        try
        {
            AtomicFile.Write(path, content);
        }
        catch (Exception exception) when (AtomicFile.IsFileError(exception))
        {
            Log.Error($"Could not cache {path}: {exception.Message}");
        }
    }

    /// <summary>
    /// A transfer can succeed and still deliver something else, such as an error page, so textures
    /// are decoded as a test. The other types are checked only for a request error.
    /// </summary>
    private static string? FaultOf(HttpCall request, CachingType type) =>
        request.Error ?? (type == CachingType.TEXTURE && Sprite.Decode(request.Bytes) is null ? "Not a picture" : null);
}

/// <summary>One object held by the <see cref="CacheManager"/>.</summary>
public sealed record CacheData(object data);

/// <summary>How a downloaded body is written to its cache file.</summary>
public enum CachingType
{
    TEXTURE = 0,
    TEXTASSET = 1,
    VIDEO = 2,
    AUDIO = 3,
}
