using static SDL.SDL3;

namespace Brightfall.Desktop;

/// <summary>Holds the loop to a frame rate, whether or not presenting waits for the display.</summary>
internal sealed class FramePacer
{
    private const double NanosecondsPerSecond = 1e9;

    private ulong frameStart = SDL_GetTicksNS();

    /// <summary>Waits until the next frame is due, and returns the seconds since the last one began.</summary>
    public double WaitForNextFrame(int framesPerSecond)
    {
        ulong due = frameStart + (ulong)(NanosecondsPerSecond / framesPerSecond);
        ulong now = SDL_GetTicksNS();
        if (now < due)
        {
            SDL_DelayPrecise(due - now);
        }

        // A late frame moves the schedule, so that no burst of short frames follows it.
        ulong start = Math.Max(now, due);
        double elapsed = (start - frameStart) / NanosecondsPerSecond;
        frameStart = start;
        return elapsed;
    }
}
