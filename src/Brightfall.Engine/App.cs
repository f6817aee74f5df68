namespace Brightfall.Engine;

/// <summary>The running game: a host starts it, steps it frame by frame, and stops it.</summary>
public static class App
{
    private const int MaxFixedStepsPerFrame = 15;

    private static HostServices? host;
    private static float fixedTimeOwed;

    public static HostServices Host => host ?? throw new InvalidOperationException("The app is not running.");

    /// <summary>All of the app's sound. The host pulls it as time passes, or skips it when nobody listens.</summary>
    public static Mixer Mixer { get; private set; } = new();

    /// <summary>Such as "1.0.0".</summary>
    public static string Version { get; } = typeof(App).Assembly.GetName().Version!.ToString(3);

    public static bool IsRunning => host is not null;

    public static bool IsPaused { get; private set; }

    /// <summary>Frames go on while the app is paused; components are still told of the pause.</summary>
    public static bool RunInBackground { get; set; }

    /// <summary>Paused, and not running in the background: frames and sound stand still.</summary>
    public static bool IsHalted => IsPaused && !RunInBackground;

    /// <summary>The game has asked its host to stop it.</summary>
    public static bool QuitRequested { get; private set; }

    /// <summary>The frames a second that the host should aim for.</summary>
    public static int TargetFrameRate { get; set; }

    public static QualityLevel Quality { get; set; }

    public static void Start(HostServices services)
    {
        if (IsRunning)
        {
            throw new InvalidOperationException("A process runs one app at a time.");
        }

        host = services;
        Mixer = new Mixer();
        IsPaused = RunInBackground = QuitRequested = false;
        TargetFrameRate = 60;
        Quality = QualityLevel.Fantastic;
        fixedTimeOwed = 0;
        Log.Reset();
        Clock.Reset();
        Screen.Reset();
        Preferences.Load();
    }

    /// <summary>Runs one frame, all but the drawing. While the app is halted only real time passes.</summary>
    public static void Step(float elapsedSeconds)
    {
        if (IsHalted)
        {
            Clock.Idle(elapsedSeconds);
            return;
        }

        Clock.Advance(elapsedSeconds);
        Log.DeliverPending();
        Scene.FinishLoading();
        HostInput.BeginFrame();

        fixedTimeOwed = MathF.Min(fixedTimeOwed + Clock.Delta, MaxFixedStepsPerFrame * Clock.FixedDelta);
        for (; fixedTimeOwed >= Clock.FixedDelta; fixedTimeOwed -= Clock.FixedDelta)
        {
            Lifecycle.Run(Phase.FixedUpdate);
        }

        Lifecycle.Run(Phase.Update);
        DelayedCall.RunDue();
        Routine.ResumeAll(atEndOfFrame: false);
        Tween.AdvanceAll();
        Lifecycle.Run(Phase.LateUpdate);
        Routine.ResumeAll(atEndOfFrame: true);
        Lifecycle.DestroyDoomed();
    }

    public static void SetPaused(bool paused)
    {
        if (IsPaused == paused)
        {
            return;
        }

        IsPaused = paused;
        Mixer.Paused = IsHalted;
        Lifecycle.Broadcast(paused ? Phase.Pause : Phase.Resume);
        if (paused)
        {
            HostInput.ReleaseAll();
            Preferences.Save();
        }
    }

    public static void Quit() => QuitRequested = true;

    /// <summary>Pauses, quits and lets go of everything, so that <see cref="Start"/> can be called again.</summary>
    public static void Stop()
    {
        if (!IsRunning)
        {
            return;
        }

        SetPaused(true);
        Lifecycle.Broadcast(Phase.Quit);
        Scene.Reset();
        Preferences.Save();
        Lifecycle.Reset();
        Routine.Reset();
        DelayedCall.Reset();
        Tween.Reset();
        Templates.Reset();
        HostInput.Reset();
        Network.Reset();
        host = null;
    }

    /// <summary>Hands a web or mail address to the system; any other scheme could start a program, and is refused.</summary>
    public static void OpenUrl(string? url)
    {
        if (Uri.TryCreate(url, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https" or "mailto")
        {
            Host.OpenUrl(uri);
        }
        else
        {
            Log.Warning($"Refused to open \"{url}\"");
        }
    }
}
