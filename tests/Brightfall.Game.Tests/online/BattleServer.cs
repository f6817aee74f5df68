using System.Collections.Concurrent;
using System.Diagnostics;
using System.Runtime.CompilerServices;
using System.Text;
using System.Text.Json.Nodes;

namespace Brightfall.Game.Tests.Online;

/// <summary>A real Socket.IO server on loopback, in a Node process, that does only what the test tells it.</summary>
/// <remarks>JSON handed to it may use single quotes in place of double ones.</remarks>
public sealed class BattleServer : IDisposable
{
    private const string Fixture = "tests/fixtures/battle-server";

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);
    private static readonly string Folder = Path.Combine(Repository.Root, Fixture);

    private readonly ConcurrentDictionary<string, ConcurrentQueue<JsonNode>> reports = new();
    private readonly ConcurrentQueue<string?> errors = new();
    private readonly Process process;
    private readonly GameRig game;

    private BattleServer(string dialect, GameRig game)
    {
        this.game = game;
        process = Process.Start(new ProcessStartInfo("node", ["server.js", dialect])
        {
            WorkingDirectory = Folder,
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            StandardOutputEncoding = Encoding.UTF8,
        })!;
        process.OutputDataReceived += (_, line) =>
        {
            if (line.Data is not null && JsonNode.Parse(line.Data) is { } report)
            {
                Reports((string)report["kind"]!).Enqueue(report["value"]!);
            }
        };
        process.ErrorDataReceived += (_, line) => errors.Enqueue(line.Data);
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        Url = $"http://127.0.0.1:{Next("port")}";
    }

    public static string? WhyUnavailable { get; } =
        !IsNodeInstalled() ? "Needs Node.js on the PATH."
        : !Directory.Exists(Path.Combine(Folder, "node_modules")) ? $"Needs its packages: run `npm ci` in {Fixture}."
        : null;

    public string Url { get; }

    /// <summary>Starts the server of the live client. The game keeps running during every wait.</summary>
    public static BattleServer StartProtobuf(GameRig game) => new("protobuf", game);

    /// <summary>Starts the server of the older client. The game keeps running during every wait.</summary>
    public static BattleServer StartJson(GameRig game) => new("json", game);

    public static JsonNode? Json(string text) => JsonNode.Parse(text.Replace('\'', '"'));

    /// <summary>Points the game's live client at this server, and waits until both sides know they are connected.</summary>
    public BattleServer ConnectLiveClient()
    {
        var battle = RyxNetworkManager.Instance;
        object? connected = null;
        GameManager.Instance.BuildSettings.battleServerUrl = Url;
        battle.Connect(record => connected = record);
        Assert.True(battle.IsConnecting && !battle.IsConnected);
        WaitUntil(() => connected is MC_S_Connected && battle.IsConnected);
        Next("joined");
        return this;
    }

    /// <summary>Runs frames until the condition holds, within a limit in real time, which is the network's.</summary>
    public void WaitUntil(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        var waited = Stopwatch.StartNew();
        while (!condition())
        {
            Assert.True(waited.Elapsed < Patience, $"Gave up on {what}\n{string.Join('\n', errors)}");
            game.Step();
            Thread.Yield();
        }
    }

    /// <summary>Waits for the next "joined", "request", "message" or "left", and returns what it carried.</summary>
    public JsonNode Next(string kind)
    {
        JsonNode? value = null;
        WaitUntil(() => Reports(kind).TryDequeue(out value), kind);
        return value!;
    }

    /// <summary>Answers the oldest unanswered request, which the test must have seen arrive.</summary>
    public void Answer(Payload payload) => Command("answer", payload);

    /// <summary>Sends an event to the client that joined last.</summary>
    public void Push(int code, Payload payload) => Command("push", payload, ("event", $"{code}"));

    /// <summary>Writes a text to the client's transport, past the server's own framing.</summary>
    public void SendFrame(string text) => Command("frame", Payload.None, ("text", text));

    /// <summary>Has the server disconnect the client in good order.</summary>
    public void Kick() => Command("kick", Payload.None);

    /// <summary>Ends the server without a word to its clients.</summary>
    public void Vanish()
    {
        process.Kill();
        process.WaitForExit();
    }

    public void Dispose()
    {
        Vanish();
        process.Dispose();
    }

    private static bool IsNodeInstalled() => (Environment.GetEnvironmentVariable("PATH") ?? "")
        .Split(Path.PathSeparator)
        .Any(folder => File.Exists(Path.Combine(folder, OperatingSystem.IsWindows() ? "node.exe" : "node")));

    private ConcurrentQueue<JsonNode> Reports(string kind) => reports.GetOrAdd(kind, _ => []);

    private void Command(string verb, Payload payload, (string Name, string Value)? detail = null)
    {
        var command = new JsonObject { ["do"] = verb, [payload.Form] = payload.Value?.DeepClone() };
        if (detail is var (name, value))
        {
            command[name] = value;
        }

        process.StandardInput.WriteLine(command.ToJsonString());
    }

    /// <summary>The argument of an answer or a push; a JSON text stands for the envelope with those fields.</summary>
    public sealed record Payload(string Form, JsonNode? Value)
    {
        public static Payload None { get; } = new("none", null);

        public static implicit operator Payload(string envelope) => new("body", Json(envelope));

        /// <summary>An envelope that follows other arguments.</summary>
        public static Payload Last(string envelope) => new("last", Json(envelope));

        public static Payload Bytes(string hex) => new("hex", hex);

        /// <summary>A JSON value that goes out as it stands.</summary>
        public static Payload Plain(string json) => new("plain", Json(json));
    }
}
