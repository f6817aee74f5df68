using System.Runtime.CompilerServices;

namespace Brightfall.Engine.Audio;

/// <summary>Finds the place near a target where a clip's wave best continues what is playing.</summary>
internal sealed class SpliceFinder
{
    /// <summary>Frames to either side, about 10 ms: together they span a whole period of a 50 Hz bass.</summary>
    private const int Reach = 448;

    /// <summary>Frames compared; a multiple of every vector width.</summary>
    private const int Window = 768;

    private const int CoarseStep = 4;

    private readonly float[] playing = new float[Window];
    private readonly float[] candidates = new float[Window + 2 * Reach];

    /// <summary>Both positions and the result are in frames of the clip.</summary>
    public double Find(Waveform clip, double cursor, double target)
    {
        int first = Math.Max(0, (int)target - Reach);
        clip.ReadMono((int)cursor, playing);
        clip.ReadMono(first, candidates);

        int best = BestOffset(0, 2 * Reach, CoarseStep, Reach);
        best = BestOffset(Math.Max(0, best - CoarseStep), Math.Min(2 * Reach, best + CoarseStep), 1, best);
        return first + best + cursor % 1;
    }

    private int BestOffset(int from, int to, int step, int favourite)
    {
        int best = favourite;
        float bestLikeness = Likeness(favourite);
        for (int offset = from; offset <= to; offset += step)
        {
            float likeness = Likeness(offset);
            if (likeness > bestLikeness)
            {
                (best, bestLikeness) = (offset, likeness);
            }
        }

        return best;
    }

    /// <summary>Cross-correlation, scaled so that a loud candidate has no advantage.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private float Likeness(int offset)
    {
        Vector<float> product = Vector<float>.Zero;
        Vector<float> energy = Vector<float>.Zero;
        for (int i = 0; i < Window; i += Vector<float>.Count)
        {
            var candidate = new Vector<float>(candidates, offset + i);
            product += candidate * new Vector<float>(playing, i);
            energy += candidate * candidate;
        }

        return Vector.Sum(product) / MathF.Sqrt(Vector.Sum(energy) + 1e-9f);
    }
}
