namespace Brightfall.Engine.Audio;

/// <summary>Plays clips once each on a fixed number of voices; when all are busy, the oldest gives way.</summary>
/// <remarks>A handle names one play. Once that has ended or lost its voice, the handle does nothing.</remarks>
public sealed class SamplePlayer : MixerInput
{
    public const float MaxRate = Voice.FastestRate;

    /// <summary>20 ms, so that a stopped note sounds damped and not chopped.</summary>
    private const int ReleaseFrames = Mixer.SampleRate / 50;

    private readonly int voiceLimit;
    private readonly Voice[] voices;
    private int lastHandle;

    public SamplePlayer(Mixer mixer, int voiceLimit)
        : base(mixer)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(voiceLimit);
        this.voiceLimit = voiceLimit;

        // The second half lets voices that gave way fade out beside their successors.
        voices = Voice.CreateMany(voiceLimit * 2);
    }

    /// <summary>Holds every voice where it is.</summary>
    public bool Paused { get; set; }

    public int PlayingVoices
    {
        get
        {
            lock (Gate)
            {
                int count = 0;
                foreach (Voice voice in voices)
                {
                    count += voice.IsHeld ? 1 : 0;
                }

                return count;
            }
        }
    }

    internal override bool IsActive => Array.Exists(voices, static voice => voice.IsSounding);

    private protected override bool IsFrozen => Paused || base.IsFrozen;

    /// <summary>Returns the play's handle, which is above 0. A rate above 1 is faster and higher.</summary>
    public int Play(SoundClip clip, float volume = 1, float rate = 1)
    {
        Waveform waveform = clip.Waveform;
        lock (Gate)
        {
            if (PlayingVoices >= voiceLimit)
            {
                ReleaseOldest();
            }

            Connect();
            Voice voice = Voice.FindSpare(voices);
            voice.Start(waveform, 0, Voice.LimitRate(rate), GainRamp.Limit(volume));
            return voice.Handle = ++lastHandle;
        }
    }

    public bool IsPlaying(int handle)
    {
        lock (Gate)
        {
            return Find(handle) != null;
        }
    }

    public void SetVolume(int handle, float volume)
    {
        lock (Gate)
        {
            Find(handle)?.FadeTo(GainRamp.Limit(volume), GainRamp.Brief);
        }
    }

    public void Stop(int handle)
    {
        lock (Gate)
        {
            Find(handle)?.Release(ReleaseFrames);
        }
    }

    public void StopAll()
    {
        lock (Gate)
        {
            foreach (Voice voice in voices)
            {
                voice.Release(ReleaseFrames);
            }
        }
    }

    private protected override void Render(Span<float> stereo)
    {
        foreach (Voice voice in voices)
        {
            voice.AddTo(stereo);
        }
    }

    private protected override void Advance(int frames)
    {
        foreach (Voice voice in voices)
        {
            voice.Skip(frames);
        }
    }

    private Voice? Find(int handle)
    {
        foreach (Voice voice in voices)
        {
            if (voice.IsHeld && voice.Handle == handle)
            {
                return voice;
            }
        }

        return null;
    }

    private void ReleaseOldest()
    {
        Voice? oldest = null;
        foreach (Voice voice in voices)
        {
            if (voice.IsHeld && (oldest == null || voice.Handle < oldest.Handle))
            {
                oldest = voice;
            }
        }

        oldest?.Release(ReleaseFrames);
    }
}
