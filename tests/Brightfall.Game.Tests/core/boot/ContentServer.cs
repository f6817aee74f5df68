using System.Collections.Concurrent;
using Reply = Brightfall.Playtest.LoopbackServer.Reply;

namespace Brightfall.Game.Tests;

/// <summary>Serves the shipped configuration and tables over real HTTP, with whatever a test changes.</summary>
internal sealed class ContentServer : IDisposable
{
    private const string EmbeddedFolder = $"https://{Network.EmbeddedHost}/config/";

    private readonly ConcurrentDictionary<string, Reply?> replies = new();
    private readonly LoopbackServer server;

    public ContentServer() =>
        server =
            new(request => replies.TryGetValue(NameOf(request), out var reply) ? reply : new(Shipped(NameOf(request))));

    public string Url => server.Url;

    public List<string> Asked => [.. server.Requests.Select(NameOf)];

    /// <summary>A player whose settings and local configuration name this server.</summary>
    public PlayerSetup Player => new()
    {
        EmptyScenes = true,
        Settings = settings =>
        {
            (settings.gameVersionUrl, settings.configUrl) = (Url + "gameversion.txt", Url + "gameconfig.txt");
            settings.services.remoteConfigUrl = Url + "firebaseconfig.txt";
            settings.enable_gm_tool = true;
        },
        Config = config =>
        {
            foreach (var setting in typeof(GameConfigModel).GetFields().Where(setting => setting.FieldType == typeof(string)))
            {
                setting.SetValue(config, ((string)setting.GetValue(config)!).Replace(EmbeddedFolder, Url));
            }
        },
    };

    public string Shipped(string name) =>
        File.ReadAllText(Path.Combine(Repository.Assets, "config", name + ".txt")).Replace(EmbeddedFolder, Url);

    /// <summary>Null stalls.</summary>
    public void Serve(string name, Reply? reply) => replies[name] = reply;

    public void Announce(Action<GameVersionModel> raise)
    {
        var versions = FileUtilities.JSONSerializer.Deserialize<GameVersionModel>(Shipped("gameversion"));
        raise(versions);
        Serve("gameversion", new(Json2Helper.ToJson(versions)));
    }

    public void Break(string name, string fault) => Serve(name, fault switch
    {
        "404" => new("Not found", 404),
        "500" => new(Shipped(name), 500),
        "page" => new("<html><body>Please log in to this network</body></html>"),
        "cut off" => new(Shipped(name)) { IsCutOff = true },
        _ => null,
    });

    public void Mend(string name) => replies.TryRemove(name, out _);

    public void Dispose() => server.Dispose();

    private static string NameOf(LoopbackServer.Request request) => request.Path.Split('/', '.', '?')[1];
}
