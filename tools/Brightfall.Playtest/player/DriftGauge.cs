namespace Brightfall.Playtest;

/// <summary>Measures how far the tiles and the backing part from one another while a player plays.</summary>
public sealed class DriftGauge(ScriptedPlayer player)
{
    private float? atFirstTap;
    private int loop;

    /// <summary>
    /// The most that the gap has changed within a pass, in seconds. The backing starts with the pass's first tap.
    /// </summary>
    public float Worst { get; private set; }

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

    /// <summary>
    /// The largest gap over the second pass of a song, in seconds, when its first tile is tapped so many seconds late, or
    /// early where negative. The pass's song is due once that tile has met the line, so that is where the gauge starts.
    /// </summary>
    public static float AfterFirstTap(int songId, float late)
    {
        using var game = GameRig.StartReturning();
        var player = new ScriptedPlayer(game).Enter(songId);
        var (drift, tiles) = (new DriftGauge(player), player.Round.GetTotalTitles());
        float? firstY = null;
        float worst = 0;
        player.Lateness = tile => tile.tileIndex == tiles ? late : null;
        player.Start().AfterFrame = () =>
        {
            var tile = player.NextTile;
            if (tile.tileIndex == tiles)
            {
                // The tiles stand still while the field scrolls past them, so this is where it was tapped.
                firstY = tile.GetTransformCenterNote().Position.Y;
            }
            else if (tile.GetMidiRound() == 1 && firstY <= player.Field.perfectLinePos.Position.Y)
            {
                worst = MathF.Max(worst, MathF.Abs(drift.Gap));
            }
        };

        player.PlayUntil(() => player.NextTile.tileIndex >= 2 * tiles);
        if (firstY is null || !player.Round.GetCanSyncNoteWithAudio())
        {
            throw new PlaytestException("The second pass was played without its song.");
        }

        return worst;
    }

    public void Sample()
    {
        var tile = player.NextTile;
        if (!SP.IsPlaying() || !player.Round.GetCanSyncNoteWithAudio() || player.Round.IsFirstOfLoop(tile))
        {
            return;
        }

        if (atFirstTap is null || tile.GetMidiRound() != loop)
        {
            (atFirstTap, loop) = (Gap, tile.GetMidiRound());
        }

        Worst = MathF.Max(Worst, MathF.Abs(Gap - atFirstTap.Value));
    }
}
