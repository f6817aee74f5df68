/*
 * Keeps finished requests by URL, where DownloadFileUtil looks before it downloads, and frees them
 * along with the textures and sprites made from them. The three dictionaries are separate layers:
 * a URL removed from one can still be answered from another, so a fresh download needs it gone
 * from all three.
 */
namespace Velbrook.Utils;

// Freeing only forgets: the memory goes once nothing shows the picture any more.
public sealed partial class ResourceLoaderManager
{
    private readonly Dictionary<string, HttpCall> dicResourceLoader = [];

    public Dictionary<string, HttpCall> GetLoader() => dicResourceLoader;

    public HttpCall? GetWWW(string url) => dicResourceLoader.GetValueOrDefault(url);

    /// <summary>Keeps a finished request, unless it failed.</summary>
    public void AddWWW(string url, HttpCall request)
    {
        if (request.Error is null)
        {
            dicResourceLoader[url] = request;
        }
    }

    public void ClearWWW(string url) => dicResourceLoader.Remove(url);

    public void DisposeWWW(string url, HttpCall? w)
    {
        if (w is not null)
        {
            dicSpriteLoader.Remove(url);
            dicTextureLoader.Remove(url);
            ClearWWW(url);
        }
    }

    /// <summary>
    /// The matching keys are listed first, so that ClearWWW does not change the dictionary while it
    /// is being read.
    /// </summary>
    public void FreeAudioAndAssetBundle() =>
        dicResourceLoader.Keys.Where(url => url.Contains(".mp3")).ToList().ForEach(ClearWWW);

    public void FreeMemory()
    {
        dicResourceLoader.Clear();
        dicTextureLoader.Clear();
        dicSpriteLoader.Clear();
    }

    public void RemoveTexture(string key)
    {
        if (!dicTextureLoader.Remove(key))
        {
            Log.Error("Unload Resource Not Find");
        }

        ClearWWW(key);
    }
}
