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
