namespace Brightfall.Game;

/// <summary>Downloads pictures with one request for each URL, however many wait for it. A failure gives null.</summary>
public sealed class ImageFactory : SingletonBehaviour<ImageFactory>
{
    private static readonly Dictionary<string, PendingPicture> inprogressWWW = [];
    private static readonly Dictionary<string, Sprite> cache = [];

    public void LoadSprite(string url, Action<Sprite?>? onLoadComplete) =>
        LoadTexture(url, texture => onLoadComplete?.Invoke(CreateSprite(texture)));

    public void LoadTexture(string url, Action<Sprite?>? onLoadComplete)
    {
        if (cache.TryGetValue(url, out var texture))
        {
            onLoadComplete?.Invoke(texture);
            return;
        }

        if (!inprogressWWW.TryGetValue(url, out var pending))
        {
            inprogressWWW[url] = pending = new PendingPicture(HttpCall.Get(url));
        }

        pending.Waiting += onLoadComplete;
    }

    /// <summary>A whole picture needs no cutting to be shown.</summary>
    public Sprite? CreateSprite(Sprite? texture) => texture;

    protected override void OnUpdate()
    {
        if (inprogressWWW.Count == 0)
        {
            return;
        }

        // A copy, as a callback may ask for another picture.
        foreach (var (url, pending) in inprogressWWW.Where(entry => entry.Value.Request.IsDone).ToList())
        {
            inprogressWWW.Remove(url);
            var texture = pending.Request.Error is null ? Sprite.Decode(pending.Request.Bytes) : null;
            if (texture is not null)
            {
                cache[url] = texture;
            }

            pending.Waiting?.Invoke(texture);
        }
    }

    private sealed record PendingPicture(HttpCall Request)
    {
        public Action<Sprite?>? Waiting { get; set; }
    }
}
