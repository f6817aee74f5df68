namespace Brightfall.Engine.Audio;

/// <summary>Turns the mix down just ahead of each peak, so that a loud chord never clips.</summary>
internal sealed class Limiter
{
    /// <summary>1.3 ms, and all the delay that the mixer adds.</summary>
    private const int LookAhead = 64;

    private const float Ceiling = 0.97f;

    /// <summary>Longer than a period of the lowest note, or the gain would follow the wave and distort it.</summary>
    private const int HoldFrames = Mixer.SampleRate / 40;

    /// <summary>Per frame: about 6 dB in 0.2 s.</summary>
    private const float Recovery = 1 + 3.5f / Mixer.SampleRate;

    private readonly float[] delayed = new float[LookAhead * Mixer.Channels];
    private readonly float[] recentGains = new float[LookAhead];
    private double gainSum;
    private float heldGain;
    private int holdLeft;
    private int slot;

    public Limiter() => Reset();

    public void Reset()
    {
        Array.Clear(delayed);
        Array.Fill(recentGains, 1);
        gainSum = LookAhead;
        heldGain = 1;
    }

    public void Process(Span<float> stereo)
    {
        for (int i = 0; i < stereo.Length; i += 2)
        {
            FollowPeak(MathF.Max(MathF.Abs(stereo[i]), MathF.Abs(stereo[i + 1])));

            // Averaging over the look-ahead makes each drop a ramp that arrives together with its peak.
            gainSum += (double)heldGain - recentGains[slot];
            recentGains[slot] = heldGain;
            float gain = (float)(gainSum / LookAhead);

            (stereo[i], delayed[2 * slot]) = (delayed[2 * slot] * gain, stereo[i]);
            (stereo[i + 1], delayed[2 * slot + 1]) = (delayed[2 * slot + 1] * gain, stereo[i + 1]);
            slot = (slot + 1) % LookAhead;
        }
    }

    private void FollowPeak(float peak)
    {
        if (peak * heldGain > Ceiling)
        {
            heldGain = Ceiling / peak;
            holdLeft = HoldFrames;
        }
        else if (holdLeft > 0)
        {
            holdLeft--;
        }
        else
        {
            heldGain = MathF.Min(1, heldGain * Recovery);
        }
    }
}
