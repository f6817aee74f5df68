namespace Brightfall.Engine.Audio;

/// <summary>Plays a clip of its own, and any number of others once each, for as long as it is enabled.</summary>
public sealed class SoundSource : Component
{
    private const int OneShotVoices = 8;

    private readonly MusicPlayer own = new(App.Mixer);
    private readonly SamplePlayer oneShots = new(App.Mixer, OneShotVoices);
    private float cue;
    private bool paused;

    /// <summary>Setting another clip stops the one that plays.</summary>
    public SoundClip? Clip
    {
        get => own.Clip;
        set
        {
            if (value != own.Clip)
            {
                Stop();
                own.Clip = value;
            }
        }
    }

    public bool Loop { get => own.Loop; set => own.Loop = value; }

    /// <summary>Changes speed and pitch together; 1 is as recorded.</summary>
    public float Pitch { get => own.Speed; set => own.Speed = value; }

    /// <summary>From 0 to 1. One-shots are scaled by it too.</summary>
    public float Volume { get => own.Volume; set => own.Volume = oneShots.Volume = value; }

    public bool Muted { get => own.Muted; set => own.Muted = oneShots.Muted = value; }

    /// <summary>Seconds into the source's own clip. The next <see cref="Play"/> starts at a time set here.</summary>
    public float Time { get => (float)own.Position; set => own.Position = cue = value; }

    /// <summary>Of the source's own clip; one-shots do not count.</summary>
    public bool IsPlaying => own.IsPlaying;

    /// <summary>Plays the source's own clip anew. Without one, nothing plays.</summary>
    public void Play()
    {
        own.Position = cue;
        (cue, paused) = (0, false);
        if (IsLive)
        {
            own.Play();
        }
    }

    /// <summary>Plays a clip once, over whatever is sounding. A missing clip plays nothing.</summary>
    public void PlayOneShot(SoundClip? clip, float volume = 1)
    {
        if (clip != null && IsLive)
        {
            oneShots.Play(clip, volume, Pitch);
        }
    }

    public void Pause()
    {
        paused |= own.IsPlaying;
        own.Pause();
    }

    /// <summary>Goes on after <see cref="Pause"/>, and otherwise does nothing.</summary>
    public void Resume()
    {
        if (paused)
        {
            paused = false;
            own.Play();
        }
    }

    /// <summary>Stops the source's own clip; one-shots ring out.</summary>
    public void Stop()
    {
        (cue, paused) = (0, false);
        own.Stop();
    }

    /// <summary>Tweens the volume, with this source as the tween's target.</summary>
    public Tween FadeTo(float volume, float seconds) =>
        Tweens.To(this, () => Volume, value => Volume = value, volume, seconds);

    protected override void OnDisable()
    {
        Stop();
        oneShots.StopAll();
    }
}
