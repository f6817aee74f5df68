using System.Runtime.InteropServices;
using SkiaSharp;

namespace Brightfall.Engine.Graphics;

/// <summary>Keeps the stamps that frame after frame asks for, since copying pixels is far cheaper than filtering them.</summary>
internal sealed class StampCache(long maxBytes) : IDisposable
{
    /// <summary>Ten seconds, after which a stamp that nothing has used is let go.</summary>
    private const int KeptFrames = 600;

    /// <summary>What changes all the time is not worth making, so a stamp must be asked for this many frames in a row.</summary>
    private const int SteadyFrames = 3;

    private readonly Dictionary<Stamp, Entry> entries = [];
    private int frame;

    public long Bytes { get; private set; }

    /// <summary>Null until the stamp has proved steady, and while there is no room for it.</summary>
    public SKImage? Find(in Stamp stamp)
    {
        ref var entry = ref CollectionsMarshal.GetValueRefOrAddDefault(entries, stamp, out bool known);
        entry.FirstAsked = known ? entry.FirstAsked : frame;
        entry.LastAsked = frame;
        if (entry.Image is null && frame - entry.FirstAsked + 1 >= SteadyFrames && Bytes + stamp.Bytes <= maxBytes)
        {
            entry.Image = stamp.Render();
            Bytes += stamp.Bytes;
        }

        return entry.Image;
    }

    public void EndFrame()
    {
        // When room gets short, only what is on the screen stays.
        DropUnusedFor(Bytes > maxBytes * 3 / 4 ? 1 : KeptFrames);
        frame++;
    }

    public void Dispose() => DropUnusedFor(0);

    private void DropUnusedFor(int frames)
    {
        foreach (var (stamp, entry) in entries)
        {
            if (frame - entry.LastAsked >= (entry.Image is null ? 1 : frames))
            {
                entries.Remove(stamp);
                entry.Image?.Dispose();
                Bytes -= entry.Image is null ? 0 : stamp.Bytes;
            }
        }
    }

    private record struct Entry(SKImage? Image, int FirstAsked, int LastAsked);
}
