namespace Brightfall.Engine.Audio;

/// <summary>Plays one clip from any position and at any speed, with or without keeping its pitch.</summary>
public sealed partial class MusicPlayer(Mixer mixer) : MixerInput(mixer)
{
    /// <summary>In frames of the clip. It is counted apart from the voices, so stretching cannot make it drift.</summary>
    private double playhead;
    private Waveform? waveform;

    /// <summary>Setting another clip stops the player.</summary>
    public SoundClip? Clip
    {
        get;
        set
        {
            if (field == value)
            {
                return;
            }

            Waveform? decoded = value?.Waveform;
            lock (Gate)
            {
                Stop();
                (field, waveform) = (value, decoded);
            }
        }
    }

    public bool IsPlaying { get; private set; }

    public bool Loop { get; set; }

    /// <summary>1 is as recorded. With the pitch kept, speeds from 1 to 4 sound best.</summary>
    public float Speed { get; set => field = Voice.LimitRate(value); } = 1;

    public bool KeepPitch { get; set; }

    /// <summary>In seconds of the clip. It stays at the clip's length once that has played out.</summary>
    public double Position
    {
        get
        {
            lock (Gate)
            {
                return waveform == null ? 0 : playhead / waveform.SampleRate;
            }
        }

        set
        {
            lock (Gate)
            {
                playhead = waveform != null && value > 0 ? Math.Min(value * waveform.SampleRate, waveform.Frames) : 0;
                ReleaseLead(GainRamp.Brief);
            }
        }
    }

    /// <summary>Plays on from <see cref="Position"/>. Without a clip it does nothing.</summary>
    public void Play()
    {
        lock (Gate)
        {
            if (waveform is { Frames: > 0 })
            {
                Connect();
                IsPlaying = true;
            }
        }
    }

    public void Pause()
    {
        lock (Gate)
        {
            IsPlaying = false;
            ReleaseLead(GainRamp.Brief);
        }
    }

    /// <summary>Pauses and goes back to the start.</summary>
    public void Stop()
    {
        lock (Gate)
        {
            Pause();
            playhead = 0;
        }
    }

    /// <summary>The <see cref="Spectrum"/> of the left channel at the playhead, at the player's volume.</summary>
    public void ReadSpectrum(Span<float> bands)
    {
        if (!IsPlaying || waveform is not { } clip)
        {
            bands.Clear();
            return;
        }

        Span<float> samples = stackalloc float[bands.Length * 2];
        clip.ReadLeft((int)(Position * clip.SampleRate), samples);
        Spectrum.Measure(samples, bands);
        foreach (ref float band in bands)
        {
            band *= TargetGain;
        }
    }
}
