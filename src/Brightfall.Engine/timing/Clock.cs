namespace Brightfall.Engine.Timing;

/// <summary>The frame clock. All times are in seconds.</summary>
public static class Clock
{
    public const float FixedDelta = 0.02f;

    /// <summary>How far the sum of <see cref="SmoothDelta"/> may be from the sum of <see cref="Delta"/>.</summary>
    private const double MaxSmoothingDebt = 0.006;

    private static double time;
    private static double realTime;
    private static double typicalDelta;
    private static double smoothingDebt;

    /// <summary>How fast game time runs against real time.</summary>
    public static float Scale { get; set; } = 1;

    public static int Frame { get; private set; }

    /// <summary>Game time since the previous frame.</summary>
    public static float Delta { get; private set; }

    public static float RealDelta { get; private set; }

    /// <summary><see cref="Delta"/> without its jitter. No time is lost or gained, so it can scroll against music.</summary>
    public static float SmoothDelta { get; private set; }

    /// <summary>Game time since the start.</summary>
    public static float Time => (float)time;

    /// <summary>Real time since the start, pauses included.</summary>
    public static float RealTime => (float)realTime;

    /// <summary>The exact time for deadlines, where single precision would grow coarse after some hours.</summary>
    internal static double Now(bool real) => real ? realTime : time;

    /// <summary>Allows for rounding, so that six frames of a sixtieth make a tenth.</summary>
    internal static bool HasReached(double deadline, bool real = false) => Now(real) >= deadline - 1e-6;

    internal static void Reset()
    {
        time = realTime = smoothingDebt = 0;
        typicalDelta = 1 / 60.0;
        Frame = 0;
        Delta = RealDelta = SmoothDelta = 0;
        Scale = 1;
    }

    internal static void Idle(float elapsed) => realTime += elapsed;

    internal static void Advance(float elapsed)
    {
        Frame++;
        RealDelta = elapsed;
        Delta = elapsed * Scale;
        realTime += elapsed;
        time += Delta;

        // A hitch says nothing about the frames to come, so it hardly moves the estimate.
        typicalDelta += (Math.Min(Delta, typicalDelta + 0.02) - typicalDelta) * 0.1;
        double owed = smoothingDebt + Delta;
        double wanted = typicalDelta + (owed - typicalDelta) * 0.2;
        SmoothDelta = Delta == 0 ? 0 : (float)Math.Max(0, Math.Clamp(wanted, owed - MaxSmoothingDebt, owed + MaxSmoothingDebt));
        smoothingDebt = owed - SmoothDelta;
    }
}
