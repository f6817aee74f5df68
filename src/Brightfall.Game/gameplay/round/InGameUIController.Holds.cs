/*
 * Follows fingers that rest on hold tiles. CacheTouchForNote ties a finger's id to a tile,
 * OnHoldTouch feeds that tile while the finger stays down, and ResetTouch ends the hold when it
 * lifts. Tiles tapped early wait in a list until ProcessWaitPressNotemulti plays them.
 */
namespace Brightfall.Game;

public sealed partial class InGameUIController
{
    /// <summary>The hold tile under each finger.</summary>
    private readonly Dictionary<int, NoteMulti> dicTouch = [];

    /// <summary>Hold tiles that were tapped a hair early, and wait to reach the finger.</summary>
    private readonly List<NoteMulti> LnoteMultiwaitpress = [];

    public void CacheTouchForNote(TouchCover touch, NoteMulti multi) => dicTouch[touch.fingerId] = multi;

    public void ClearCacheTouchForNote(TouchCover touch, NoteMulti multi)
    {
        // The finger may have moved on to another hold by now, and that newer entry must stay.
        if (dicTouch.GetValueOrDefault(touch.fingerId) == multi)
        {
            dicTouch.Remove(touch.fingerId);
        }
    }

    public void OnHoldTouch(TouchCover touch)
    {
        if (!gameplay.IsRunning || !dicTouch.TryGetValue(touch.fingerId, out var hold))
        {
            return;
        }

        if (hold.IsMoveCompleted())
        {
            ResetTouch(touch);
        }

        hold.OnKeepTouch();
        // Input is read before the field scrolls, so this is the camera's move from the previous
        // frame of play.
        hold.IncreaseActiveHeight(cacheDeltaMove.Y);
    }

    public void ResetTouch(TouchCover touch)
    {
        if (dicTouch.Remove(touch.fingerId, out var hold))
        {
            hold.OnKeepTouchEnd();
        }
        else
        {
            dicTouchCover.Remove(touch.fingerId);
        }
    }

    public void ProcessWaitPressNotemulti()
    {
        // Runs backwards so that RemoveAt does not make the loop skip an entry.
        for (int i = LnoteMultiwaitpress.Count - 1; i >= 0; i--)
        {
            var hold = LnoteMultiwaitpress[i];
            // The tap's screen point is converted anew on each pass: as the camera climbs, that
            // point rises in the world until it reaches the tile's lower edge.
            if (hold is { touchWait: { } touch, IsPlayable: true }
                && hold.Owner.Position.Y <= noteCamera.ScreenToWorld(hold.posWaitTouch).Y)
            {
                LnoteMultiwaitpress.RemoveAt(i);
                Play(hold, touch);
            }
        }
    }

    /// <summary>Lets go of a tile on its way to the pool, where it is about to become another note.</summary>
    private void ForgetHold(NoteMulti hold)
    {
        LnoteMultiwaitpress.Remove(hold);
        noteTouchEffect.OnTouchUp(hold.Owner);
        // Dictionary in current .NET allows Remove during enumeration, so no copy of the keys is
        // needed.
        foreach (var (fingerId, held) in dicTouch)
        {
            if (held == hold)
            {
                dicTouch.Remove(fingerId);
            }
        }
    }
}
