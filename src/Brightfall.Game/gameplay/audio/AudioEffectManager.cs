/*
 * Sounds effects in three ways, over two sources. PlaySound lays one-shots over each other on
 * effectAu, PlayFullSound makes the clip effectAu's own, and PlaySound2 does so on effectAu2,
 * where a new clip takes the place of the last. The named methods only choose a clip, a way and a
 * volume. OnCreate has to run before them, as it fills in the sources.
 */
namespace Brightfall.Game;

/// <summary>Plays every sound that is no part of a song: the effects, the menu music and the previews.</summary>
public sealed partial class AudioEffectManager : SingletonMono<AudioEffectManager>
{
    public SoundSource bgAu = null!;
    public SoundSource effectAu = null!;
    public SoundSource effectAu2 = null!;
    public SoundSource previewAu = null!;

    /// <summary>
    /// A clip may be null: PlayFullSound then does nothing, while the other ways hand the null on
    /// to the source.
    /// </summary>
    public SoundClip? bgEffect;
    public SoundClip? missNote;
    public SoundClip? newBestScore;
    public SoundClip? playGame;
    public SoundClip? clickBtn;
    public SoundClip? changeTab;
    public SoundClip? rubyEffect;
    public SoundClip? levelPopUp;
    public SoundClip? effectEndless;
    public SoundClip? continueEffect;
    public SoundClip? onlineWin;
    public SoundClip? onlineDeath;
    public SoundClip? onlineWinResult;
    public SoundClip? openBox;
    public SoundClip? chestTapEffect;
    public SoundClip? effectAddFriend;
    public SoundClip? tutorialSuccess;
    public SoundClip? tutorialFail;
    public SoundClip? swipe;
    public SoundClip? dingStar;

    public void PlayClickBtn() => PlaySound(clickBtn, 1);

    public void PlayGoToGame() => PlaySound(playGame, 1);

    public void PlayTabChange() => PlaySound(changeTab, 1);

    public void PlayRubyEffect() => PlaySound(rubyEffect, 1);

    public void PlayLevelPopup() => PlaySound(levelPopUp, 1);

    public void PlayOpenChestTap() => PlaySound(chestTapEffect, 1);

    public void PlayDingStar() => PlaySound(dingStar, 1);

    public void PlayMissNote() => PlaySound(missNote, 0.4f);

    public void PlayEndLess() => PlaySound(effectEndless, 1);

    public void PlayTutorialSuccess() => PlaySound(tutorialSuccess, 1);

    public void PlayTutorialFail() => PlaySound(tutorialFail, 1);

    public void PlayContinuePopup() => PlayFullSound(continueEffect, 1);

    public void StopContinuePopup() => StopSound(continueEffect);

    public void PlayNewBestScore() => PlaySound(newBestScore, 1);

    public void PlayOpenBoxEffect() => PlaySound(openBox, 1);

    /// <summary>
    /// Shares its clip with PlayOnlineWinResult, but plays it louder and on the other source.
    /// </summary>
    public void PlayOpenChestEffect() => PlaySound(onlineWinResult, 1);

    public void PlaySwipe() => PlaySound(swipe, 1);

    public void PlayEffectAddAvatar() => PlaySound(effectAddFriend, 0.5f);

    public void PlayOnlineWin() => PlaySound(onlineWin, 1);

    public void PlayOnlineWinResult() => PlaySound2(onlineWinResult, 0.5f);

    /// <summary>
    /// Uses the same source as PlayOnlineWinResult, so whichever of the two comes later replaces
    /// the other.
    /// </summary>
    public void PlayOnlineDeath() => PlaySound2(onlineDeath, 0.65f);

    /// <summary>Plays over whatever else is sounding.</summary>
    public void PlaySound(SoundClip? clip, float volume) => effectAu.PlayOneShot(clip, volume);

    /// <summary>Plays as the source's own clip, which <see cref="StopSound"/> can cut short.</summary>
    public void PlayFullSound(SoundClip? clip, float volume)
    {
        // Without a clip the source is left alone, and what it is playing goes on.
        if (clip != null)
        {
            PlayOwnClip(effectAu, clip, volume);
        }
    }

    public void PlaySound2(SoundClip? clip, float volum) => PlayOwnClip(effectAu2, clip, volum);

    public void StopSound(SoundClip? clip)
    {
        // Compares the clips, so that a late call does not cut off another sound that has taken
        // over the source since.
        if (effectAu.IsPlaying && effectAu.Clip == clip)
        {
            effectAu.Stop();
        }
    }

    public void MuteAll(bool isMute)
    {
        // Mutes the sources and leaves their volumes alone, so a volume set in the meantime still
        // counts afterwards.
        bgAu.Muted = effectAu.Muted = effectAu2.Muted = previewAu.Muted = isMute;
        Log.Info($"mute all effect {isMute}");
    }

    /// <summary>A desktop has no silent switch to play through.</summary>
    public void PlaySoundInSilentMode()
    {
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // A source that is already set is kept; only an empty field gets a new one.
        bgAu ??= Owner.Add<SoundSource>();
        effectAu ??= Owner.Add<SoundSource>();
        effectAu2 ??= Owner.Add<SoundSource>();
        previewAu ??= Owner.Add<SoundSource>();
    }

    /// <summary>
    /// Sets the volume on every play, because the source keeps it from clip to clip: after a sound
    /// at 0.65, the next would not be at 0.5.
    /// </summary>
    private static void PlayOwnClip(SoundSource source, SoundClip? clip, float volume)
    {
        (source.Clip, source.Loop, source.Volume) = (clip, false, volume);
        source.Play();
    }
}
