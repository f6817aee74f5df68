using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using Brightfall.Game.Views;

namespace Brightfall.Playtest;

/// <summary>
/// Hosts the real game without a window, in a fresh data folder and on a stepped clock. A step throws when the engine
/// has caught an exception.
/// </summary>
public sealed partial class GameRig : IDisposable
{
    /// <summary>How long the clock stands still for a peer before the game sees it as slow.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(1.5);

    /// <summary>How long held work waits before it fails, so that a frame that waits for it cannot hang.</summary>
    private static readonly TimeSpan HoldLimit = TimeSpan.FromSeconds(10);

    private static GameRig? current;

    private readonly RigOptions options;
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("brightfall-");
    private readonly Random random;
    private readonly ConcurrentQueue<LogEntry> log = new();
    private readonly ConcurrentQueue<LogEntry> exceptions = new();
    private readonly ConcurrentQueue<(Task Task, TimeSpan Limit)> work = new();
    private readonly Queue<Task> heldWork = new();
    private TaskCompletionSource? hold;

    private GameRig(RigOptions options)
    {
        this.options = options;
        random = new Random(options.Seed);
        Calendar = new SteppedCalendar(options.Date);
        SettingsFile = options.SettingsFile;
        Background.WorkStarted += OnWork;
        Background.ExchangeStarted += OnExchange;
    }

    public SteppedCalendar Calendar { get; }

    /// <summary>The length of all frames so far, over restarts and whatever was done to the calendar.</summary>
    public TimeSpan Played { get; private set; }

    public string DataFolder => options.DataFolder ?? Path.Combine(folder.FullName, "data");

    /// <summary>The build settings of the next launch, if not the packed ones.</summary>
    public string? SettingsFile { get; set; }

    /// <summary>Seconds a frame.</summary>
    public float FrameTime { get; set; } = 1 / 60f;

    /// <summary>What the system says of the network.</summary>
    public bool IsNetworkUp { get; set; } = true;

    /// <summary>Whether the game has set up HTTP for a real host.</summary>
    public bool UsedRealHttp { get; private set; }

    /// <summary>What the system calls its sound outputs; add "Headphones" to plug a headset in.</summary>
    public List<string> SoundOutputs { get; } = ["Speakers"];

    public List<Uri> OpenedUrls { get; } = [];

    public IReadOnlyCollection<LogEntry> LogEntries => log;

    /// <summary>
    /// Whether work such as decoding is held back at its start, as on a slow machine, to try what happens when it comes
    /// last. The clock waits for it once it is let go; a frame that waits for it meanwhile fails after some seconds.
    /// </summary>
    public bool HoldsWork
    {
        get => hold != null;
        set
        {
            if (value == HoldsWork)
            {
                return;
            }

            if (value)
            {
                hold = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
                Background.Gate = hold.Task.WaitAsync(HoldLimit);
                return;
            }

            Background.Gate = Task.CompletedTask;
            hold!.SetResult();
            hold = null;
            while (heldWork.TryDequeue(out var held))
            {
                OnWork(held);
            }
        }
    }

    /// <summary>Starts the game as a new player would. The boot scene loads with the first step.</summary>
    public static GameRig Start(RigOptions? options = null)
    {
        // A test that failed before its "using" must not take the others with it.
        current?.Close();
        current = new GameRig(options ?? new RigOptions());
        current.Launch(current.options.Prepare);
        return current;
    }

    /// <summary>Starts with the fonts and templates known but no scene, for trying one piece alone.</summary>
    public static GameRig StartEmpty() => Start(new RigOptions { Launch = BrightfallGame.Register });

    /// <summary>Quits and starts again with the same files. <paramref name="meanwhile"/> runs while the game is closed.</summary>
    public void Restart(Action? meanwhile = null)
    {
        App.Stop();
        ThrowIfFaulted();
        meanwhile?.Invoke();
        Launch(prepare: null);
    }

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            StepBy(FrameTime);
        }
    }

    /// <summary>Runs one frame of the given length.</summary>
    public void StepBy(float seconds)
    {
        Calendar.Now += TimeSpan.FromSeconds(seconds);
        Played += TimeSpan.FromSeconds(seconds);
        audio.Advance(App.Mixer, seconds);
        App.Step(seconds);

        // This clock runs far faster than a real one; other threads must not seem slow because of that.
        while (work.TryDequeue(out var started))
        {
            Task.WaitAny([started.Task], started.Limit);
        }

        ThrowIfFaulted();
    }

    public void Run(float seconds) => Step((int)MathF.Ceiling(seconds / FrameTime - 1e-3f));

    /// <summary>Steps until a condition holds, and throws when that takes longer than some seconds of game time.</summary>
    public void RunUntil(
        Func<bool> condition, float withinSeconds = 20, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (float waited = 0; !condition(); waited += FrameTime)
        {
            if (waited > withinSeconds)
            {
                throw Failure($"Waited in vain for {what}");
            }

            Step();
        }
    }

    /// <summary>Steps until a scene has loaded and had its first frame.</summary>
    public void RunUntilScene(string name) => RunUntil(() => Scene.CurrentName == name, what: $"the scene {name}");

    /// <summary>Runs something that must make the engine catch an exception, and returns the report.</summary>
    public string ExpectException(Action action)
    {
        try
        {
            action();
            ThrowIfFaulted();
        }
        catch (PlaytestException failure) when (failure.Data.Contains(LogKind.Exception))
        {
            return failure.Message;
        }

        throw Failure("The engine caught no exception");
    }

    public bool HasLogged(string text) => log.Any(entry => entry.Text.Contains(text, StringComparison.Ordinal));

    public void Dispose()
    {
        Close();
        ThrowIfFaulted();
    }

    private void Launch(Action? prepare)
    {
        StaticState.Restore();
        App.Start(new HostServices
        {
            DataFolder = Directory.CreateDirectory(DataFolder).FullName,
            CacheFolder = folder.CreateSubdirectory("cache").FullName,
            AssetFolder = options.AssetFolder,
            DisplayHeight = options.DisplayHeight,
            SettingsFile = SettingsFile,
            Calendar = Calendar,
            Random = random,
            CreateHttpHandler = CreateHttpHandler,
            IsNetworkUp = () => IsNetworkUp,
            ListSoundOutputs = () => SoundOutputs,
            OpenUrl = OpenedUrls.Add,
            WriteLog = Record,
        });
        prepare?.Invoke();
        options.Launch();
    }

    private void Close()
    {
        if (current != this)
        {
            return;
        }

        current = null;
        App.Stop();
        HoldsWork = false;
        Background.WorkStarted -= OnWork;
        Background.ExchangeStarted -= OnExchange;
        surface?.Dispose();
        folder.Delete(recursive: true);
    }

    private SocketsHttpHandler CreateHttpHandler()
    {
        UsedRealHttp = true;
        return new SocketsHttpHandler { UseProxy = false };
    }

    private void OnWork(Task task)
    {
        if (HoldsWork)
        {
            heldWork.Enqueue(task);
        }
        else
        {
            work.Enqueue((task, Timeout.InfiniteTimeSpan));
        }
    }

    private void OnExchange(Task task) => work.Enqueue((Task.WhenAny(task, LoopbackServer.NextStall), Patience));

    private void Record(LogEntry entry)
    {
        log.Enqueue(entry);
        if (entry.Kind == LogKind.Exception)
        {
            exceptions.Enqueue(entry);
        }
    }

    private void ThrowIfFaulted()
    {
        if (exceptions.TryDequeue(out var first))
        {
            exceptions.Clear();
            throw new PlaytestException($"The engine caught {first.StackTrace}") { Data = { [LogKind.Exception] = true } };
        }
    }

    internal PlaytestException Failure(string what) => new($"""
        {what}.
        Scene: {Scene.CurrentName}
        On screen: {string.Join(" | ", VisibleTexts())}
        Last logged: {string.Join(" | ", log.TakeLast(6).Select(entry => entry.Text))}
        """);
}
