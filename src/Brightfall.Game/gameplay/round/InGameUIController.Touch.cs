/*
 * Turns fingers, and lane keys posing as fingers, into presses on tiles. OnProcessInputControl
 * passes them to ProcessFinger, which updates the finger's lasting TouchCover record and lets
 * ProcessControlTouch begin, continue or end the touch. A new touch goes to TouchTile or, if it
 * met no tile, to TouchBackground, where CheckGameOver decides whether it loses the round.
 * Ordinary tiles and holds are pressed through Play, which also resumes a stopped song. Gameplay's
 * OnUpdate runs all this before it scrolls the field.
 */
namespace Brightfall.Game;

public sealed partial class InGameUIController
{
    /// <summary>A tap this near to a tile's lower edge counts as a tap on it.</summary>
    private const float EdgeTolerance = 0.18f;
    /// <summary>
    /// Counts entries of listNoteActive from the bottom, including played tiles that have not been
    /// recycled yet.
    /// </summary>
    private const int RowsThatCanBeMistapped = 4;

    public bool canTouch = true;

    private readonly Dictionary<int, TouchCover> dicTouchCover = [];

    /// <summary>The round was resumed on the background; the next tile brings the song back.</summary>
    private bool touchOnBg;
    /// <summary>
    /// These three come from the game config in OnEnable: the longest downward reach of a touch,
    /// the speed at which it is reached, and the speed at which it starts to grow.
    /// </summary>
    private float maxRect;
    private float maxSpeedOverlap;
    private float startToOverlap;

    /// <summary>The recorded song stands still, and will go on from the next tile that is tapped.</summary>
    public bool IsResuming => touchOnBg || gameplay.CurrentGameStage == Gameplay.GameState.Continue;

    /// <summary>
    /// The delegate is built once and kept, so a touch does not allocate a new one.
    /// </summary>
    private Predicate<BoxCollider> IsPlayableCollider =>
        field ??= collider => TileOf(collider) is { IsPlayable: true } tile && CanTouchNote(tile);

    public void OnProcessInputControl()
    {
        if (!canTouch)
        {
            return;
        }

        for (int i = 0; i < Fingers.All.Count; i++)
        {
            ProcessFinger(Fingers.All[i]);
        }

        if (Fingers.All.Count == 0)
        {
            // Auto-play presses with this record, and must not pass for the player's last tap.
            CoverOf(Finger.MouseId).phase = FingerPhase.Canceled;
        }

        ProcessLaneKeys();
    }

    public void ProcessControlTouch(TouchCover touch)
    {
        // Wherever and whenever a finger lifts, its hold is over.
        if (touch.phase is FingerPhase.Ended or FingerPhase.Canceled)
        {
            ResetTouch(touch);
        }
        else if (gameplayState is GameplayState.READY or GameplayState.PLAYING && !Fingers.IsOverControl(touch.fingerId))
        {
            if (touch.phase == FingerPhase.Began)
            {
                BeginTouch(touch);
            }
            else
            {
                OnHoldTouch(touch);
            }
        }
    }

    /// <summary>The far corner of a touch's area, which reaches further down the faster the tiles fall.</summary>
    public Vector2 DiagonPointYWithSpeedNote(Vector2 vec)
    {
        float span = maxSpeedOverlap - startToOverlap;
        // With a start of 10, a maximum of 20 and a speed of 15, the share is 0.5 and the area
        // reaches down by half of maxRect. Equal limits give no reach instead of a division by
        // zero.
        float share = span == 0 ? 0 : Math.Clamp((gameplay.GetSpeedNotes() - startToOverlap) / span, 0, 1);
        return new Vector2(vec.X + 0.001f, vec.Y - maxRect * share);
    }

    /// <summary>Whether a tile is the lowest unplayed one, or that one's partner in a pair.</summary>
    public bool CanTouchNote(NoteSimple note)
    {
        int lowest = listNoteActive.FindIndex(static tile => tile.IsPlayable);
        int index = listNoteActive.IndexOf(note);
        // Compares places in the list: if the lowest unplayed tile is at 3, only 3 passes, or 2 to
        // 4 when it belongs to a pair. A tile outside the list fails, as does any tile when none
        // is playable.
        return lowest >= 0 && index >= 0 && Math.Abs(index - lowest) <= (listNoteActive[lowest].IsDual ? 1 : 0);
    }

    public Vector3 GetRootPositionHit(TouchCover touch) => ToField(noteCamera.ScreenToWorld(touch.position));

    /// <summary>Judges a tap that met no tile: true when it fell beside a tile that has yet to be played.</summary>
    public bool CheckGameOver(TouchCover touch)
    {
        float worldY = noteCamera.ScreenToWorld(touch.position).Y;
        // Integer division: on a screen 1080 wide a lane takes 270, so a tap at 600 is in lane 2.
        int lane = (int)touch.position.X / (Screen.Width / Gameplay.TILE_COLUMN);
        var hit = GetRootPositionHit(touch);
        for (int i = 0; i < Math.Min(RowsThatCanBeMistapped, listNoteActive.Count); i++)
        {
            var tile = listNoteActive[i];
            // Tested before the row, because a tap just under a tile can lie in the row below and
            // would be judged against that one.
            if (MathF.Abs(tile.Owner.Position.Y - worldY) <= EdgeTolerance && tile.indexColumn == lane && tile.IsPlayable)
            {
                PressAtEdge(tile, touch);
                return false;
            }

            if (tile.RowContains(hit.Y))
            {
                // The first row that holds the tap settles the matter. For a tile whose left edge
                // is at 272, a hit at 600 is a mistake, being past 544, unless the tile is no
                // longer clickable.
                float left = tile.Owner.LocalPosition.X;
                return tile.IsClickable() && (hit.X < left || hit.X > left + tileWidth);
            }
        }

        return false;
    }

    private void ProcessFinger(Finger finger)
    {
        var touch = CoverOf(finger.Id);
        touch.position = finger.Position;
        touch.phase = finger.Phase;
        ProcessControlTouch(touch);
    }

    private TouchCover CoverOf(int fingerId)
    {
        if (!dicTouchCover.TryGetValue(fingerId, out var touch))
        {
            dicTouchCover[fingerId] = touch = new TouchCover(fingerId);
        }

        return touch;
    }

    /// <summary>
    /// Colliders that CreateNewNote did not register, such as those of bonus tiles, are looked up
    /// on their owner.
    /// </summary>
    private NoteSimple? TileOf(BoxCollider collider) =>
        dicCacheNote.GetValueOrDefault(collider) ?? collider.Owner.Get<NoteSimple>();

    private void BeginTouch(TouchCover touch)
    {
        touch.gamePos = noteCamera.ScreenToWorld(touch.position);
        var point = touch.gamePos.XY();
        var area = Bounds.Between(point, DiagonPointYWithSpeedNote(point));
        // Tiles come first; the background is tried only when none is found, since that path can
        // end the round.
        if (BoxCollider.InArea(area, 1 << TileLayer, IsPlayableCollider) is { } collider && TileOf(collider) is { } tile)
        {
            TouchTile(tile, touch);
        }
        else if (BoxCollider.AtPoint(point, 1 << BackgroundLayer) is not null)
        {
            TouchBackground(touch);
        }
    }

    private void TouchTile(NoteSimple tile, TouchCover touch)
    {
        if (tile.typeNote == TypeNote.Start)
        {
            if (gameplay.CurrentGameStage != Gameplay.GameState.Playing)
            {
                tile.Press(touch);
            }
        }
        else if (gameplay.IsRunning || gameplay.CurrentGameStage == Gameplay.GameState.Continue)
        {
            if (tile.typeNote == TypeNote.Bonus)
            {
                // Needs no turn in the order of tiles, and is given no finger to follow.
                tile.Press(null);
            }
            else if (tile.IsPlayable && CanTouchNote(tile))
            {
                Play(tile, touch);
            }
        }
    }

    private void TouchBackground(TouchCover touch)
    {
        if (gameplay.IsRunning)
        {
            if (CheckGameOver(touch))
            {
                GameOverByPressWrong(touch);
            }
        }
        else if (gameplay.CurrentGameStage == Gameplay.GameState.Continue)
        {
            gameplay.StartGame();
            // StartGame has just left the Continue stage, so this flag is what still tells Play to
            // call ContinueGame at the next tile.
            touchOnBg = true;
        }
    }

    private void Play(NoteSimple tile, TouchCover touch)
    {
        tile.Press(touch);
        (tile as NoteMulti)?.OnShowUIWhenPress(GetRootPositionHit(touch));
        // Holds for the first tile after a stop, whether it was tapped directly or after the
        // background. Clearing the flag keeps later tiles from continuing the game again.
        if (IsResuming)
        {
            touchOnBg = false;
            gameplay.ContinueGame(tile);
        }
    }

    private void PressAtEdge(NoteSimple tile, TouchCover touch)
    {
        if (tile is NoteMulti hold)
        {
            // The touch record changes as the finger moves, so the place of the tap is kept
            // separately for ProcessWaitPressNotemulti to compare with.
            hold.posWaitTouch = touch.position;
            hold.touchWait = touch;
            LnoteMultiwaitpress.Add(hold);
        }
        else
        {
            Play(tile, touch);
        }
    }
}
