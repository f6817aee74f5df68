using System.Diagnostics;

namespace Brightfall.Playtest;

/// <summary>Measures what mixing costs, and how soon a tap is heard.</summary>
public static class SoundGauge
{
    /// <summary>Mixing time over audio time, with 16 resampled voices and music that is sped up at its own pitch.</summary>
    public static double MixShare()
    {
        const int Voices = 16;
        const int Seconds = 30;
        var mixer = new Mixer();
        var notes = new SamplePlayer(mixer, Voices);
        var note = Resources.LoadClip("SoundFont/Piano/62")!;
        new MusicPlayer(mixer) { Clip = Resources.LoadClip("songs/ode_to_joy.ogg")!, Loop = true, Speed = 1.3f, KeepPitch = true }.Play();

        var buffer = new float[Mixer.BufferFrames * Mixer.Channels];
        var mixing = new Stopwatch();
        for (int i = 0; i < Seconds * Mixer.SampleRate / Mixer.BufferFrames; i++)
        {
            for (int voice = notes.PlayingVoices; voice < Voices; voice++)
            {
                notes.Play(note, volume: 0.3f, rate: 0.7f + 0.05f * voice);
            }

            mixing.Start();
            mixer.Render(buffer);
            mixing.Stop();
        }

        return mixing.Elapsed.TotalSeconds / Seconds;
    }

    /// <summary>Seconds from the frame that reads a key on the perfect line to the onset of its note.</summary>
    public static double TapToSound(int songId, int afterTiles)
    {
        // The backing and the earlier notes sound on, so the note is what one round has and its twin lacks.
        float[] tapped = ListenAtTheLine(songId, afterTiles, tap: true);
        float[] untapped = ListenAtTheLine(songId, afterTiles, tap: false);
        return new Recording([.. tapped.Zip(untapped, (with, without) => with - without)]).Onset
            ?? throw new PlaytestException("The tap made no sound.");
    }

    private static float[] ListenAtTheLine(int songId, int afterTiles, bool tap)
    {
        using var game = GameRig.StartReturning();
        var player = new ScriptedPlayer(game).Enter(songId).Start();
        player.PlayTiles(afterTiles);
        player.LetGo();
        game.RunUntil(() => player.SecondsToLine(player.NextTile) <= game.FrameTime);
        if (tap)
        {
            HostInput.KeyDown(LaneKeys.Of(player.NextTile.indexColumn));
        }

        game.Step();
        return [.. game.Listen(0.05f).Stereo];
    }
}
