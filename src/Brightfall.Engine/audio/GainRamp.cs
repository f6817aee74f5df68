namespace Brightfall.Engine.Audio;

/// <summary>A gain that glides to each new value, because a step in gain is heard as a click.</summary>
internal struct GainRamp
{
    /// <summary>5 ms: too short to hear as a fade, long enough not to click.</summary>
    public const int Brief = Mixer.SampleRate / 200;

    private float step;
    private int framesLeft;

    public float Value { get; private set; }

    public float Target { get; private set; }

    public void JumpTo(float gain)
    {
        Value = Target = gain;
        framesLeft = 0;
    }

    public void GlideTo(float gain, int frames)
    {
        Target = gain;
        step = (gain - Value) / frames;
        framesLeft = frames;
    }

    /// <summary>Moves on by some frames and returns the gain there.</summary>
    public float Advance(int frames = 1)
    {
        if (framesLeft > 0)
        {
            framesLeft = Math.Max(0, framesLeft - frames);
            Value = Target - step * framesLeft;
        }

        return Value;
    }

    /// <summary>Brings a caller's volume into 0 to 1; what is not a number is silence.</summary>
    public static float Limit(float volume) => volume > 0 ? MathF.Min(volume, 1) : 0;
}
