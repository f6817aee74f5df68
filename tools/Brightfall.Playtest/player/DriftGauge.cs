namespace Brightfall.Playtest;

/// <summary>Measures how far the tiles and the backing part from one another while a player plays.</summary>
public sealed class DriftGauge(ScriptedPlayer player)
{
    private float? atPassStart;
    private float? firstTileY;
    private int loop;

    /// <summary>
    /// The most that the gap has changed within a pass, in seconds. The backing starts as the pass's first tile meets
    /// the line.
    /// </summary>
    public float Worst { get; private set; }

    /// <summary>The largest gap itself, in seconds; null while nothing has been sampled.</summary>
    public float? Farthest { get; private set; }

    /// <summary>By how many seconds the tiles at the perfect line are ahead of the backing.</summary>
    public float Gap
    {
        get
        {
            var (round, tile) = (player.Round, player.NextTile);
            float due = round.GetRealTimeAudioAfterScaleNotes(tile.Data.startTime)
                + round.CachedLevelData!.songData.startTimeAudio;
            return (due - SP.GetPlayingPosition()) / round.GetScaleToLoop() - player.SecondsToLine(tile);
        }
    }

    /// <summary>The largest gap over a song's second pass when its first tile is tapped so many seconds late.</summary>
    public static float AfterFirstTap(int songId, float late)
    {
        using var game = GameRig.StartReturning();
        return AfterFirstTap(new ScriptedPlayer(game).Enter(songId), pass: 1, late);
    }

    /// <summary>
    /// Plays from the start tile to the end of a pass (0 is the first) whose first tile it taps so many seconds late, or
    /// early where negative, and returns the largest gap over that pass. Where <paramref name="pauseAt"/> is given, the
    /// window loses its focus for a second as that tile of the pass becomes the next to play.
    /// </summary>
    public static float AfterFirstTap(ScriptedPlayer player, int pass, float late, int? pauseAt = null)
    {
        var drift = new DriftGauge(player);
        int first = pass * player.Round.GetTotalTitles();
        player.Lateness = tile => tile.tileIndex == first ? late : null;
        player.Start().AfterFrame = () =>
        {
            if (player.NextTile.tileIndex == first + pauseAt)
            {
                pauseAt = null;
                player.LookAway(1);
            }

            if (player.NextTile.GetMidiRound() == pass)
            {
                drift.Sample();
            }
        };

        player.PlayUntil(() => player.NextTile.tileIndex >= first + player.Round.GetTotalTitles());
        (player.AfterFrame, player.Lateness) = (null, null);
        return drift.Farthest ?? throw new PlaytestException("The pass was played without its song.");
    }

    public void Sample()
    {
        var tile = player.NextTile;
        if (player.Round.IsFirstOfLoop(tile))
        {
            // The tiles stand still while the field scrolls past them, so this is where it is tapped.
            firstTileY = tile.GetTransformCenterNote().Position.Y;
            return;
        }

        if (!SP.IsPlaying() || !player.Round.GetCanSyncNoteWithAudio()
            || firstTileY > player.Field.perfectLinePos.Position.Y)
        {
            return;
        }

        float gap = Gap;
        if (atPassStart is null || tile.GetMidiRound() != loop)
        {
            (atPassStart, loop) = (gap, tile.GetMidiRound());
        }

        Worst = MathF.Max(Worst, MathF.Abs(gap - atPassStart.Value));
        Farthest = MathF.Max(Farthest ?? 0, MathF.Abs(gap));
    }
}
