/*
 * Plays the menu music on bgAu and has it give way to song previews on previewAu. A start goes
 * through a delayed routine, which checks for a mute, a fade-out or a preview only once its wait
 * is over. A preview turns the music down to 0, and WaitForPlayBGSong brings it back after the
 * preview has ended.
 */
namespace Brightfall.Game;

public sealed partial class AudioEffectManager
{
    /// <summary>The menu music plays unless this preference is 0.</summary>
    public const string MusicPreference = "soundbackground";

    private bool mute;
    /// <summary>
    /// Set by StopBG; while it is set, StartMusicAfter gives up instead of playing.
    /// </summary>
    private bool stopping;
    private bool volumForceMute;
    private Routine? bgRoutine;

    private float MusicVolume => volumForceMute ? 0 : 0.5f;

    public void PlayBG(float delay)
    {
        // Drops a start that is still waiting, so that the latest delay alone counts.
        bgRoutine?.Stop();
        bgRoutine = StartRoutine(StartMusicAfter(delay));
    }

    public void PlayBGwithCache(float delay)
    {
        mute = Preferences.GetInt(MusicPreference, 1) == 0;
        if (!mute)
        {
            PlayBG(delay);
        }
    }

    /// <summary>Fades the menu music out over a second, during which it cannot be started.</summary>
    public void StopBG(bool isStop)
    {
        bgRoutine?.Stop();
        previewAu.Stop();
        stopping = true;
        Tween.KillAll(bgAu);
        bgAu.FadeTo(0, 1).OnComplete(() =>
        {
            if (isStop)
            {
                bgAu.Stop();
                stopping = false;
            }
        });
    }

    public void MuteBGSound(bool onMute)
    {
        if (onMute == mute)
        {
            return;
        }

        mute = onMute;
        // Ends a running fade first, so that its completion can clear the stopping flag before a
        // new start looks at it.
        Tween.CompleteAll(bgAu);
        if (mute)
        {
            StopBG(true);
        }
        else
        {
            PlayBG(0);
        }
    }

    public void SetVolumBGmusic(float volum, bool forceMute)
    {
        bgAu.Volume = previewAu.Volume = volum;
        volumForceMute = forceMute;
    }

    public void PlayPreviewSong(SoundClip? clipPreview)
    {
        previewAu.Stop();
        bgAu.Volume = 0;
        (previewAu.Clip, previewAu.Loop) = (clipPreview, true);
        previewAu.Play();
    }

    public void StopPreviewSong()
    {
        previewAu.Stop();
        // If the music source is not playing by then, PlayBGwithCache waits 2 seconds more, so the
        // music returns 5 seconds after the preview.
        CallAfter(3, WaitForPlayBGSong);
    }

    public void ForceStopPreviewSong() => previewAu.Stop();

    public void WaitForPlayBGSong()
    {
        if (mute || previewAu.IsPlaying)
        {
            return;
        }

        bgAu.Volume = MusicVolume;
        if (!bgAu.IsPlaying)
        {
            PlayBGwithCache(2);
        }
    }

    private IEnumerator<Wait> StartMusicAfter(float delay)
    {
        yield return Wait.Seconds(delay);
        if (stopping || mute || previewAu.IsPlaying)
        {
            yield break;
        }

        (bgAu.Volume, bgAu.Clip, bgAu.Loop) = (MusicVolume, bgEffect, true);
        if (!bgAu.IsPlaying)
        {
            bgAu.Play();
        }
    }
}
