/*
 * Checks the downloaders and the picture and asset caches against a loopback web server, whose
 * request count tells a fetch from a cached answer. xUnit builds a new instance for each test, so
 * each starts with an empty game and a server that answers with a page instead of a picture. A
 * test sets server.Answer, calls a loader and runs the game until the callback has come. The
 * server and its count outlive game.Restart, which the cache tests rely on.
 */
namespace Brightfall.Game.Tests;

public sealed class DownloadTests : IDisposable
{
    private readonly GameRig game = GameRig.StartEmpty();
    private readonly LoopbackServer server = new(_ => new("<html>No picture</html>"));

    /// <summary>
    /// The sides differ so that a picture cropped to a square (20 by 20) can be told from a whole
    /// one (30 by 20).
    /// </summary>
    private static byte[] Picture => Resources.LoadSprite("logo")!.Crop(0, 0, 30, 20).EncodePng();

    public void Dispose()
    {
        server.Dispose();
        game.Dispose();
    }

    [Fact]
    public void AFailedRequestIsRetriedUntilOneSucceeds()
    {
        // The count already includes the request being answered: 1 and 2 get a 500 and 3 gets the
        // text, which uses up the first try plus maxRetry 2.
        server.Answer = _ => server.Requests.Count < 3 ? new("", 500) : new("third");
        string? text = null;

        DownloadFileUtil.Instance.OnDownloadFile(server.Url, request => text = request?.Text ?? "none", maxRetry: 2);
        game.RunUntil(() => text is not null);

        Assert.Equal("third", text);
    }

    [Fact]
    public async Task AStalledRequestIsGivenUpAfterItsPollsAndCancelled()
    {
        server.Answer = _ => null;
        List<Task> exchanges = [];
        List<HttpCall?> answers = [];
        int polls = 0;
        // Two delegates made from the same method and target are equal, so the -= below does
        // remove this one. Only exchanges started during the call itself are collected.
        Background.ExchangeStarted += exchanges.Add;
        DownloadFileUtil.Instance.OnDownloadFile(server.Url, answers.Add, _ => polls++, secondTimeout: -1, maxRetry: 0);
        Background.ExchangeStarted -= exchanges.Add;

        game.RunUntil(() => answers.Count > 0);

        Assert.Equal(10, polls);
        Assert.Null(Assert.Single(answers));
        await Assert.Single(exchanges).WaitAsync(TimeSpan.FromSeconds(10));
    }

    [Fact]
    public void AFailedAvatarIsFetchedAgainAndThenServesEveryoneWaitingAsASquare()
    {
        List<Sprite> shown = [];
        var loader = ResourceLoaderManager.Instance;
        loader.DownloadSprite(server.Url, shown.Add);
        game.Step(5);
        Assert.Empty(shown);

        ServePicture();
        // These two calls share one request. The call after RunUntil must answer before it
        // returns, as no frame follows it. With the failed first try that makes 2 requests.
        loader.DownloadSprite(server.Url, shown.Add);
        loader.DownloadSprite(server.Url, shown.Add);
        game.RunUntil(() => shown.Count == 2);
        loader.DownloadSprite(server.Url, shown.Add);

        Assert.Equal([new(20), new(20), new(20)], shown.Select(sprite => sprite.Size));
        Assert.Equal(2, server.Requests.Count);
    }

    /// <summary>
    /// Without retry a dead texture costs 4 requests and reports nothing. With it, the first round
    /// and maxRetry 2 more make 3 * 4 = 12, and one error is reported.
    /// </summary>
    [Theory]
    [InlineData(true, 12, 1)]
    [InlineData(false, 4, 0)]
    public void ADeadTextureIsRetriedAndReportedOnlyWhenAsked(bool needRetry, int requests, int errors)
    {
        server.Answer = _ => new("", 404);
        int reported = 0;

        ResourceLoaderManager.Instance.DownLoadTexture(
            server.Url, _ => Assert.Fail("There is no texture."), () => reported++, needRetry, maxRetry: 2);
        game.Step(60);

        Assert.Equal((requests, errors), (server.Requests.Count, reported));
        Assert.Equal(needRetry, game.HasLogged("retry: 1") && game.HasLogged("retry: 0"));
    }

    [Fact]
    public void AWholePictureComesFromMemoryUntilFreedAndFromItsLocalCopyForGood()
    {
        ServePicture();
        // The helper returns the running total, so 1 and 1 mean that the second load did not reach
        // the server.
        Assert.Equal([1, 1], [RequestsAfterLoading(cacheLocal: false), RequestsAfterLoading(cacheLocal: false)]);

        ResourceLoaderManager.Instance.FreeMemory();
        Assert.Equal(2, RequestsAfterLoading(cacheLocal: true));

        // The restart empties the memory cache, so a total still at 2 means that the local copy
        // answered.
        game.Restart();
        Assert.Equal(2, RequestsAfterLoading(cacheLocal: true));

        int RequestsAfterLoading(bool cacheLocal)
        {
            Sprite? shown = null;
            ResourceLoaderManager.Instance.DownloadSpriteDefault(server.Url + "a/b", sprite => shown = sprite, cacheLocal);
            game.RunUntil(() => shown is not null);
            Assert.Equal(new Vector2(30, 20), shown!.Size);
            return server.Requests.Count;
        }
    }

    [Fact]
    public void APictureThatCannotBeCachedIsStillDelivered()
    {
        ServePicture();
        string url = server.Url + "b.png";
        // A folder standing where a cache file should go makes the write fail. The second name is
        // the hash of the URL followed by the version, so its 7 must match the version passed to
        // LoadSpite.
        Directory.CreateDirectory(Path.Combine(Folders.Data, "b.png"));
        Directory.CreateDirectory(Path.Combine(Folders.Cache, CacheManager.md5(url + "7")));
        List<Sprite> shown = [];

        ResourceLoaderManager.Instance.DownloadSpriteDefault(url, shown.Add, cacheLocal: true);
        CacheManager.Instance.LoadSpite(url, shown.Add, version: 7);

        game.RunUntil(() => shown.Count == 2);
        Assert.True(game.HasLogged("Could not cache"));
    }

    [Fact]
    public void TheImageFactorySharesOneRequestAndCachesOnlyASuccess()
    {
        List<int?> widths = [];
        Load();
        game.RunUntil(() => widths.Count == 1);

        // The failure was answered with null and not kept, so the next two loads share one new
        // request and the last one needs none.
        ServePicture();
        Load();
        Load();
        game.RunUntil(() => widths.Count == 3);
        Load();

        Assert.Equal([null, 30, 30, 30], widths);
        Assert.Equal(2, server.Requests.Count);

        void Load() => ImageFactory.Instance!.LoadSprite(server.Url, sprite => widths.Add(sprite?.Width));
    }

    [Fact]
    public void TheFileCacheKeepsOnlyPicturesAndServesThemInALaterRun()
    {
        Assert.Null(Load(version: 7));
        Assert.Empty(Directory.GetFiles(Folders.Cache));

        ServePicture();
        // Version 7 is fetched and then read from its file, and version 8 is fetched: 2 requests
        // on top of the failed one. Each Load restarts the game first, so memory cannot answer.
        Assert.Equal([30, 30, 30], [Load(version: 7), Load(version: 7), Load(version: 8)]);
        Assert.Equal(3, server.Requests.Count);

        int? Load(int version)
        {
            game.Restart();
            List<int?> widths = [];
            CacheManager.Instance.LoadSpite(
                server.Url, sprite => widths.Add(sprite.Width), version, () => widths.Add(null));
            game.RunUntil(() => widths.Count > 0);
            return widths.Single();
        }
    }

    [Fact]
    public void AVersionedAssetIsDownloadedOnceForEachVersion()
    {
        // The text carries the request number, so a cached answer shows up as a repeated number.
        server.Answer = _ => new($"answer {server.Requests.Count}");

        Assert.Equal(["answer 1", "answer 1", "answer 2", "answer 2"], Array.ConvertAll([3, 3, 4, 4], version =>
        {
            game.Restart();
            string? text = null;
            AssetDownloader.Instance.DownloadAndCacheAsset(
                server.Url + "a.mid", version, null, null, request => text = request.Text);
            game.RunUntil(() => text is not null);
            return text!;
        }));
    }

    private void ServePicture()
    {
        byte[] picture = Picture;
        server.Answer = _ => new(picture);
    }
}
