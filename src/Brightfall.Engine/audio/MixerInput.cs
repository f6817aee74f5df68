namespace Brightfall.Engine.Audio;

/// <summary>A player with a volume of its own, which the mixer holds on to only while it sounds.</summary>
public abstract class MixerInput
{
    private readonly Mixer mixer;
    private GainRamp gain;

    private protected MixerInput(Mixer mixer) => this.mixer = mixer;

    /// <summary>From 0 to 1.</summary>
    public float Volume { get; set => field = GainRamp.Limit(value); } = 1;

    /// <summary>Silences the player while its time runs on.</summary>
    public bool Muted { get; set; }

    /// <summary>Whether there is anything left to mix.</summary>
    internal abstract bool IsActive { get; }

    /// <summary>Held for every look at state that the audio thread changes.</summary>
    private protected Lock Gate => mixer.Gate;

    /// <summary>Silent, with its time standing still.</summary>
    private protected virtual bool IsFrozen => mixer.Paused;

    private protected float TargetGain => Muted || IsFrozen ? 0 : Volume;

    internal void AddTo(Span<float> mix, Span<float> scratch)
    {
        if (IsFrozen && gain.Value == 0)
        {
            return;
        }

        scratch.Clear();
        Render(scratch);
        float target = TargetGain;
        if (target != gain.Target)
        {
            gain.GlideTo(target, GainRamp.Brief);
        }

        for (int i = 0; i < mix.Length; i += 2)
        {
            float scale = gain.Advance();
            mix[i] += scratch[i] * scale;
            mix[i + 1] += scratch[i + 1] * scale;
        }
    }

    internal void Skip(int frames)
    {
        gain.JumpTo(TargetGain);
        Advance(IsFrozen ? 0 : frames);
    }

    /// <summary>Call under the gate before making a sound.</summary>
    private protected void Connect()
    {
        if (mixer.Connect(this))
        {
            gain.JumpTo(TargetGain);
        }
    }

    private protected abstract void Render(Span<float> stereo);

    /// <summary>Moves on as <see cref="Render"/> would, without computing the sound.</summary>
    private protected abstract void Advance(int frames);
}
