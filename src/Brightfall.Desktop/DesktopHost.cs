using System.Net.NetworkInformation;
using System.Runtime.InteropServices;
using Brightfall.Engine;
using Brightfall.Game.Views;
using SDL;
using static SDL.SDL3;

namespace Brightfall.Desktop;

/// <summary>Gives the game a window, a sound device and this machine's services, and runs it to its end.</summary>
internal static class DesktopHost
{
    /// <exception cref="StartupException">The game could not start.</exception>
    public static void Run(UserFolders folders, string? settingsFile)
    {
        using var stop = new CancellationTokenSource();
        using var terminate = StopOn(PosixSignal.SIGTERM, stop);
        using var interrupt = StopOn(PosixSignal.SIGINT, stop);
        using var hangUp = StopOn(PosixSignal.SIGHUP, stop);
        using var claim = folders.Claim();
        ConnectToDisplay();
        try
        {
            App.Start(Services(folders, settingsFile));
            using var window = GameWindow.Open();
            using var sound = new SoundDevice(App.Mixer);
            try
            {
                BrightfallGame.Launch();
                new GameLoop(window, sound).Run(stop.Token);
            }
            finally
            {
                // The game saves as it stops, so this comes before anything that a driver could get wrong.
                App.Stop();
            }
        }
        finally
        {
            SDL_Quit();
        }
    }

    private static PosixSignalRegistration StopOn(PosixSignal signal, CancellationTokenSource stop) =>
        PosixSignalRegistration.Create(signal, context =>
        {
            // A second signal ends the process the hard way.
            context.Cancel = !stop.IsCancellationRequested;
            stop.Cancel();
        });

    private static void ConnectToDisplay()
    {
        SDL_SetHint(SDL_HINT_APP_NAME, "Brightfall");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");

        // Each finger and the mouse count once.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_TOUCH_EVENTS, "0");

        // Without a display, SDL settles for a driver that shows nothing.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev")
        {
            throw new StartupException("there is no display to open a window on");
        }
    }

    private static HostServices Services(UserFolders folders, string? settingsFile) => new()
    {
        DataFolder = folders.Data,
        CacheFolder = folders.Cache,
        AssetFolder = Path.Combine(AppContext.BaseDirectory, "assets"),
        SettingsFile = settingsFile,
        Calendar = TimeProvider.System,
#pragma warning disable RS0030 // The one source of chance, which everything else reaches through Dice.
        Random = new Random(),
#pragma warning restore RS0030
        CreateHttpHandler = () => new SocketsHttpHandler(),
        IsNetworkUp = NetworkInterface.GetIsNetworkAvailable,
        ListSoundOutputs = SoundDevice.ListOutputs,
        OpenUrl = OpenUrl,
        WriteLog = WriteLog,
        DisplayHeight = GameWindow.TallestDisplay(),
    };

    private static void OpenUrl(Uri url)
    {
        if (!SDL_OpenURL(url.AbsoluteUri))
        {
            Log.Error($"Could not open {url}: {SDL_GetError()}");
        }
    }

    private static void WriteLog(LogEntry entry) =>
        Console.Error.WriteLine($"[{entry.Kind}] {(entry.StackTrace is "" ? entry.Text : entry.StackTrace)}");
}
