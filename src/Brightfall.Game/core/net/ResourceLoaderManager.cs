namespace Velbrook.Utils;

/// <summary>Downloads pictures, such as avatars, and keeps the good ones in memory by URL.</summary>
/// <remarks>A texture is the picture as it came; a sprite is what is cut from it for showing.</remarks>
public sealed partial class ResourceLoaderManager : Singleton<ResourceLoaderManager>
{
    private readonly Dictionary<string, Sprite> dicTextureLoader = [];
    private readonly Dictionary<string, Sprite> dicSpriteLoader = [];
    private readonly Dictionary<string, Action<Sprite>?> dicWait = [];

    /// <summary>The centred square of a picture. A failure calls nobody, and the next request tries again.</summary>
    public void DownloadSprite(string? url, Action<Sprite> callback)
    {
        if (string.IsNullOrEmpty(url))
        {
            return;
        }

        if (dicSpriteLoader.TryGetValue(url, out var sprite))
        {
            callback(sprite);
        }
        else if (!dicWait.TryAdd(url, callback))
        {
            dicWait[url] += callback;
        }
        else
        {
            FetchTexture(url, wait: 0, texture =>
            {
                dicWait.Remove(url, out var waiting);
                if (texture is not null)
                {
                    dicSpriteLoader[url] = CentredSquare(texture);
                    waiting?.Invoke(dicSpriteLoader[url]);
                }
            });
        }
    }

    /// <summary>A failed download reaches <paramref name="error"/> only with <paramref name="needRetry"/>.</summary>
    public void DownLoadTexture(
        string? url,
        Action<Sprite>? callback,
        Action? error = null,
        bool needRetry = false,
        int maxRetry = 0,
        float wait = 0)
    {
        if (string.IsNullOrEmpty(url))
        {
            error?.Invoke();
            return;
        }

        FetchTexture(url, wait, texture =>
        {
            if (texture is not null)
            {
                callback?.Invoke(texture);
            }
            else if (needRetry && maxRetry > 0)
            {
                Log.Error($"retry: {maxRetry - 1}");
                DownLoadTexture(url, callback, error, needRetry, maxRetry - 1, wait);
            }
            else if (needRetry)
            {
                error?.Invoke();
            }
        });
    }

    /// <summary>
    /// The whole picture, with <paramref name="cacheLocal"/> kept as a file named like the URL's last segment.
    /// </summary>
    public void DownloadSpriteDefault(string url, Action<Sprite>? callback, bool cacheLocal = false)
    {
        string file = url[(url.LastIndexOfAny(['/', '\\']) + 1)..];
        if (cacheLocal && LoadLocalCacheFile(file) is { } local)
        {
            callback?.Invoke(local);
        }
        else if (dicSpriteLoader.TryGetValue(url, out var sprite))
        {
            callback?.Invoke(sprite);
        }
        else
        {
            DownLoadTexture(url, texture =>
            {
                dicSpriteLoader[url] = texture;
                if (cacheLocal)
                {
                    SaveToLocalCacheFile(texture, file);
                }

                callback?.Invoke(texture);
            });
        }
    }

    /// <summary>A copy that cannot be written is only logged: the picture is in memory all the same.</summary>
    public void SaveToLocalCacheFile(Sprite tex, string file)
    {
        try
        {
            FileUtilities.SaveFile(tex.EncodePng(), PngName(file));
        }
        catch (Exception exception) when (AtomicFile.IsFileError(exception))
        {
            Log.Error($"Could not cache {file}: {exception.Message}");
        }
    }

    public bool CheckExistCacheFile(string file) => FileUtilities.IsFileExist(PngName(file));

    public string GetPathFileCache(string file) => $"file://{FileUtilities.GetWritablePath(PngName(file))}";

    private static string PngName(string file) => file.Contains(".png") ? file : $"{file}.png";

    private static Sprite CentredSquare(Sprite texture)
    {
        int side = Math.Min(texture.Width, texture.Height);
        return texture.Crop(texture.Width / 2 - side / 2, texture.Height / 2 - side / 2, side, side);
    }

    private Sprite? LoadLocalCacheFile(string file)
    {
        if (!CheckExistCacheFile(file))
        {
            return null;
        }

        string key = GetPathFileCache(file);
        if (!dicSpriteLoader.ContainsKey(key) && Sprite.Decode(FileUtilities.LoadFile(PngName(file))) is { } picture)
        {
            dicSpriteLoader[key] = picture;
        }

        return dicSpriteLoader.GetValueOrDefault(key);
    }

    private void FetchTexture(string url, float wait, Action<Sprite?> done)
    {
        if (dicTextureLoader.TryGetValue(url, out var known))
        {
            done(known);
            return;
        }

        DownloadFileUtil.Instance.OnDownloadFile(
            url, Decode, null, secondTimeout: 5, isCacheWWW: true, maxRetry: 3, GetWWW(url) is null ? wait : 0);

        void Decode(HttpCall? request)
        {
            var texture = Sprite.Decode(request?.Bytes);
            if (texture is null)
            {
                // An error page sent with a good status must not stand for the picture from now on.
                ClearWWW(url);
            }
            else
            {
                dicTextureLoader[url] = texture;
            }

            done(texture);
        }
    }
}
