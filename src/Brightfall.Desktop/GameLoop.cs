using Brightfall.Engine;
using Brightfall.Engine.Input;
using SDL;
using static SDL.SDL3;

namespace Brightfall.Desktop;

/// <summary>Runs frames in a window until the player, the system or the game ends it.</summary>
internal sealed class GameLoop(GameWindow window, SoundDevice sound)
{
    /// <summary>Nothing moves while the game is paused; these frames only keep the window painted and listening.</summary>
    private const int PausedFrameRate = 15;

    private readonly InputTranslator input = new(window);
    private readonly FramePacer pacer = new();
    private bool minimised;

    public void Run(CancellationToken stop)
    {
        while (!stop.IsCancellationRequested && !App.QuitRequested)
        {
            // Input is read after the wait, so that it is as fresh as can be.
            double elapsed = pacer.WaitForNextFrame(App.IsHalted ? PausedFrameRate : App.TargetFrameRate);
            bool wasHalted = App.IsHalted;
            sound.KeepTime();
            HandleEvents();

            // The music stood still during a pause, so the game must not catch up on it either.
            App.Step(wasHalted && !App.IsHalted ? 0 : (float)elapsed);
            window.TakesText = Keyboard.Focus is not null;
            if (InputTrace.IsOn && !App.IsPaused)
            {
                InputTrace.PrintFrame();
            }

            if (!minimised)
            {
                window.Present();
            }
        }
    }

    private unsafe void HandleEvents()
    {
        SDL_Event e;
        while (SDL_PollEvent(&e))
        {
            switch (e.Type)
            {
                case SDL_EventType.SDL_EVENT_QUIT:
                    App.Quit();
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                    App.SetPaused(true);
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED:
                    minimised = false;
                    App.SetPaused(false);
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                    minimised = true;
                    App.SetPaused(true);
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED when minimised:
                    minimised = false;
                    App.SetPaused(SDL_GetKeyboardFocus() == null);
                    break;
                case SDL_EventType.SDL_EVENT_AUDIO_DEVICE_ADDED:
                    sound.OnDeviceAdded();
                    break;
                case var _ when !App.IsPaused:
                    input.Report(e);
                    break;
            }
        }
    }
}
