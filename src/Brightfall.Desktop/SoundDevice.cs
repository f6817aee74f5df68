using System.Diagnostics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Brightfall.Engine;
using Brightfall.Engine.Audio;
using SDL;
using static SDL.SDL3;

namespace Brightfall.Desktop;

/// <summary>Feeds the mixer to the default output, and keeps the mixer's time running while there is none.</summary>
internal sealed unsafe class SoundDevice : IDisposable
{
    /// <summary>A device that has asked for nothing this long is taken to be gone.</summary>
    private static readonly TimeSpan StallLimit = TimeSpan.FromSeconds(0.25);

    private readonly Mixer mixer;
    private readonly float[] buffer = new float[Mixer.BufferFrames * Mixer.Channels];
    private GCHandle<SoundDevice> self;
    private SDL_AudioStream* stream;
    private long lastPull = Stopwatch.GetTimestamp();
    private long lastSkip;

    public SoundDevice(Mixer mixer)
    {
        this.mixer = mixer;
        self = new GCHandle<SoundDevice>(this);
        SDL_SetHint(SDL_HINT_AUDIO_DEVICE_SAMPLE_FRAMES, FormattableString.Invariant($"{Mixer.BufferFrames}"));
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO) || !TryOpen())
        {
            Log.Warning($"Playing without sound: {SDL_GetError()}");
        }
    }

    public static List<string> ListOutputs()
    {
        using var devices = SDL_GetAudioPlaybackDevices();
        return [.. Enumerable.Range(0, devices?.Count ?? 0).Select(i => SDL_GetAudioDeviceName(devices![i]) ?? "")];
    }

    /// <summary>Call when an output has been plugged in. An open stream follows the default output by itself.</summary>
    public void OnDeviceAdded()
    {
        if (stream == null && TryOpen())
        {
            Log.Info("Sound is on.");
        }
    }

    /// <summary>Call once a frame.</summary>
    public void KeepTime()
    {
        long pulled = Volatile.Read(ref lastPull);
        long now = Stopwatch.GetTimestamp();
        if (stream == null || Stopwatch.GetElapsedTime(pulled, now) > StallLimit)
        {
            TimeSpan unheard = Stopwatch.GetElapsedTime(Math.Max(pulled, lastSkip), now);
            mixer.Skip((int)Math.Round(Math.Min(unheard.TotalSeconds * Mixer.SampleRate, int.MaxValue)));
            lastSkip = now;
        }
    }

    public void Dispose()
    {
        // Destroying the stream waits for a running callback, so the handle outlives it.
        SDL_DestroyAudioStream(stream);
        stream = null;
        self.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnPull(nint handle, SDL_AudioStream* stream, int bytesNeeded, int bytesInAll)
    {
        SoundDevice device = GCHandle<SoundDevice>.FromIntPtr(handle).Target;
        Volatile.Write(ref device.lastPull, Stopwatch.GetTimestamp());
        int bufferBytes = device.buffer.Length * sizeof(float);
        fixed (float* samples = device.buffer)
        {
            for (; bytesNeeded > 0; bytesNeeded -= bufferBytes)
            {
                device.mixer.Render(device.buffer);
                SDL_PutAudioStreamData(stream, (nint)samples, bufferBytes);
            }
        }
    }

    private bool TryOpen()
    {
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Mixer.Channels, freq = Mixer.SampleRate };
        stream = SDL_OpenAudioDeviceStream(
            SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &OnPull, GCHandle<SoundDevice>.ToIntPtr(self));
        return stream != null && SDL_ResumeAudioStreamDevice(stream);
    }
}
