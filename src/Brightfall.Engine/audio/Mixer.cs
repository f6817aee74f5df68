namespace Brightfall.Engine.Audio;

/// <summary>Sums every player into one stereo stream, which the host pulls on its audio thread.</summary>
public sealed class Mixer
{
    public const int SampleRate = 48000;
    public const int Channels = 2;

    /// <summary>The frames that a host pulls at a time: 5.3 ms.</summary>
    public const int BufferFrames = 256;

    private readonly List<MixerInput> inputs = [];
    private readonly float[] scratch = new float[BufferFrames * Channels];
    private readonly Limiter limiter = new();

    /// <summary>Holds every player where it is.</summary>
    public bool Paused { get; set; }

    /// <summary>How many players are sounding.</summary>
    public int ActiveInputs
    {
        get
        {
            lock (Gate)
            {
                return inputs.Count;
            }
        }
    }

    /// <summary>The lock of the mixer and all its players, held no longer than a buffer takes to mix.</summary>
    internal Lock Gate { get; } = new();

    /// <summary>Fills a buffer of any length with the next frames, left and right interleaved. Allocates nothing.</summary>
    public void Render(Span<float> stereo)
    {
        while (!stereo.IsEmpty)
        {
            Span<float> buffer = stereo[..Math.Min(stereo.Length, scratch.Length)];
            buffer.Clear();
            lock (Gate)
            {
                foreach (MixerInput input in inputs)
                {
                    input.AddTo(buffer, scratch.AsSpan(0, buffer.Length));
                }

                DropIdleInputs();
                limiter.Process(buffer);
            }

            stereo = stereo[buffer.Length..];
        }
    }

    /// <summary>Lets time pass when nobody listens, at next to no cost.</summary>
    public void Skip(int frames)
    {
        lock (Gate)
        {
            foreach (MixerInput input in inputs)
            {
                input.Skip(frames);
            }

            DropIdleInputs();
            limiter.Reset();
        }
    }

    /// <summary>Returns false when the input was connected already.</summary>
    internal bool Connect(MixerInput input)
    {
        if (inputs.Contains(input))
        {
            return false;
        }

        inputs.Add(input);
        return true;
    }

    private void DropIdleInputs()
    {
        for (int i = inputs.Count - 1; i >= 0; i--)
        {
            if (!inputs[i].IsActive)
            {
                inputs.RemoveAt(i);
            }
        }
    }
}
