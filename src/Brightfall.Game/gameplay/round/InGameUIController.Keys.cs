namespace Brightfall.Game;

public sealed partial class InGameUIController
{
    /// <summary>Keeps a key off the edge that a row shares with its neighbour.</summary>
    private const float KeyInset = 4;

    /// <summary>For each lane, the finger that its key is holding on the screen.</summary>
    private readonly Finger?[] keyFingers = new Finger?[Gameplay.TILE_COLUMN];

    private void ProcessLaneKeys()
    {
        for (int lane = 0; lane < keyFingers.Length; lane++)
        {
            if (keyFingers[lane] is { } held && !Keyboard.WasReleased(LaneKeys.Of(lane)))
            {
                ProcessFinger(held with { Phase = FingerPhase.Stationary });
            }
        }

        for (int i = 0; i < Keyboard.Events.Count; i++)
        {
            var (key, isDown) = Keyboard.Events[i];
            if (LaneKeys.LaneOf(key) is not { } lane)
            {
                continue;
            }

            if (isDown && LandingPlace(lane) is { } place)
            {
                var finger = new Finger(LaneKeys.FingerId(lane), FingerPhase.Began, noteCamera.WorldToScreen(place));
                keyFingers[lane] = finger;
                ProcessFinger(finger);
            }
            else if (!isDown && keyFingers[lane] is { } lifted)
            {
                keyFingers[lane] = null;
                ProcessFinger(lifted with { Phase = FingerPhase.Ended });
            }
        }
    }

    /// <summary>
    /// Where in the world a lane's key touches: on the lowest unplayed row, as near to the perfect line as that
    /// gets.
    /// </summary>
    private Vector3? LandingPlace(int lane)
    {
        if (startObj.ActiveInHierarchy && gameplay.CurrentGameStage == Gameplay.GameState.Initialized)
        {
            return startObj.Require<NoteStart>().GetTransformCenterNote().Position;
        }

        if (GetLastNoteCanTouch() is not { } tile)
        {
            return null;
        }

        float bottom = tile.Owner.Position.Y;
        if (bottom > noteCamera.ScreenToWorld(Screen.Size).Y || bottom + tile.height < bottomRightLocation.Position.Y)
        {
            return null;
        }

        // Only the lower part of a long hold can be pressed.
        float top = bottom + MathF.Min(tile.height, tile.GetDistanceAcceptPass());
        float y = MathF.Max(bottom + KeyInset, MathF.Min(perfectLinePos.Position.Y, top - KeyInset));
        return new Vector3(lineRoot.Position.X + (lane + 0.5f) * tileWidth, y, 0);
    }
}
