using System.Diagnostics;

namespace Brightfall.Playtest;

/// <summary>Times every frame of a round, update and draw, and counts what the frames allocate.</summary>
internal sealed class FrameGauge
{
    /// <summary>The yardstick is taken all through the round, so that it meets the same load as the frames.</summary>
    private const int FramesPerYardstick = 20;

    private const int Room = 1 << 16;

    private static readonly Color[] Sky = [Color.Hex(0x0E0B33), Color.Hex(0x231A6B), Color.Hex(0x5A2E96), Color.Hex(0xD9639A)];
    private static readonly float[] SkyStops = [0, 0.35f, 0.66f, 0.9f];

    private readonly List<double> frames = new(Room);
    private readonly List<double> yardsticks = new(Room);
    private long bytes;

    public int Count => frames.Count;

    /// <summary>The median milliseconds that it took to fill the surface with the sky's gradient.</summary>
    public double Yardstick => Percentile(yardsticks, 0.5);

    /// <summary>The scripted player's own allocations are counted too.</summary>
    public double BytesPerFrame => (double)bytes / Count;

    public int FullCollections { get; private set; }

    /// <summary>Plays from the start tile to the third crown. <paramref name="betweenFrames"/> is not measured.</summary>
    public static FrameGauge Play(GameRig game, ScriptedPlayer player, Action betweenFrames)
    {
        var gauge = new FrameGauge();
        game.Draw();
        player.Start();
        int collections = GC.CollectionCount(2);
        long allocated = GC.GetAllocatedBytesForCurrentThread();
        long began = Stopwatch.GetTimestamp();
        player.AfterFrame = () =>
        {
            var surface = game.Draw();
            gauge.frames.Add(Stopwatch.GetElapsedTime(began).TotalMilliseconds);
            gauge.bytes += GC.GetAllocatedBytesForCurrentThread() - allocated;
            if (gauge.Count % FramesPerYardstick == 0)
            {
                began = Stopwatch.GetTimestamp();
                surface.FillGradient(Sky, SkyStops);
                gauge.yardsticks.Add(Stopwatch.GetElapsedTime(began).TotalMilliseconds);
            }

            betweenFrames();
            allocated = GC.GetAllocatedBytesForCurrentThread();
            began = Stopwatch.GetTimestamp();
        };
        player.PlayToStars(6);
        player.AfterFrame = null;
        gauge.FullCollections = GC.CollectionCount(2) - collections;
        return gauge;
    }

    /// <summary>The time that this share of the frames stayed within.</summary>
    public double Milliseconds(double share) => Percentile(frames, share);

    private static double Percentile(List<double> values, double share) =>
        values.Order().ElementAt((int)(values.Count * share));
}
