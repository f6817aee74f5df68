/*
 * Runs the tile that opens a round. A tap on it starts the game once, sends the song events and
 * hides it; ResetForNewGame makes it tappable again, and SetLoading blocks taps while the loading
 * animation shows.
 */
namespace Brightfall.Game;

/// <summary>The tile whose tap starts the round.</summary>
public sealed class NoteStart : NoteSimple
{
    public SceneObject? textStart;
    public SceneObject loadingAnimation = null!;
    public Vector2 bubbleSliceSize;

    private float scaleRatio;

    public override TypeNote typeNote => TypeNote.Start;

    public override void Press(TouchCover? touch)
    {
        if (isClickable)
        {
            Round.StartGame();
            isClickable = false;
            TrackingSongPlay();
            Owner.SetActive(false);
        }
    }

    public void ResetForNewGame()
    {
        // Other phases leave the tile's visibility as it was.
        if (FirstRun.Phase == TutorialPhase.TapPerfect_Phase1)
        {
            Owner.SetActive(true);
        }

        ScaleSize();
        Tween.KillAll(Owner);
        sprite.Alpha = 0.5f;
        isClickable = true;
        isFinish = false;
    }

    public void SetLoading(bool show)
    {
        isClickable = !show;
        textStart?.SetActive(!show);
        loadingAnimation.SetActive(show);
    }

    public void ScaleSize()
    {
        // Zero means not measured yet. EvenOutScale changes the owner's scale, so a second call
        // would find 1 and lose the ratio. A scale of (2, 3) gives 1.5, which narrows the width by
        // 1.5.
        if (scaleRatio == 0)
        {
            scaleRatio = sprite.EvenOutScale();
        }

        sprite.Size = sprite.Size with { X = bubbleSliceSize.X / scaleRatio };
    }

    public void TrackingSongPlay()
    {
        UserPropertiesTracker.Instance?.AddSongStart();
        var profile = PlayerDataService.Instance.GetPlayerData();
        SongEvents.Send(TrackingName.song_play, (TrackingParams.instrument, profile.InstrumentNameSelected));
    }
}
