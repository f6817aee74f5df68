namespace Brightfall.Playtest;

/// <summary>Stands in for a sound device: pulls the mixer in whole buffers, in step with the stepped clock.</summary>
internal sealed class SteppedAudio
{
    private readonly float[] buffer = new float[Mixer.BufferFrames * Mixer.Channels];
    private List<float>? captured;

    /// <summary>Negative while the last buffer reaches past the clock, as a device's does.</summary>
    private double framesOwed;

    /// <summary>Lets time pass. The sound is only computed while it is being recorded.</summary>
    public void Advance(Mixer mixer, double seconds)
    {
        for (framesOwed += seconds * Mixer.SampleRate; framesOwed > 0; framesOwed -= Mixer.BufferFrames)
        {
            if (captured is null)
            {
                mixer.Skip(Mixer.BufferFrames);
            }
            else
            {
                mixer.Render(buffer);
                captured.AddRange(buffer);
            }
        }
    }

    public Recording Record(Action play)
    {
        // The buffer under way is past changing, so an onset includes the wait for the next one.
        captured = [.. new float[(int)-framesOwed * Mixer.Channels]];
        try
        {
            play();
            return new Recording([.. captured]);
        }
        finally
        {
            captured = null;
        }
    }
}
