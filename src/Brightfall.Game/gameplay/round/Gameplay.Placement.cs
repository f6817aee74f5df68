/*
 * Turns chart entries into tiles on the field, one per call of GenerateNextTile. Each tile is
 * stacked on the last generated one by PlaceAfter, with its height from HeightOf and its lane from
 * the lane helpers. The chart repeats for as long as tiles are asked for. The level, the tile list
 * and the speeds must be set up first, because distances are derived from them.
 */
namespace Velbrook.Wrax;

public sealed partial class Gameplay
{
    /// <summary>The rest before each new pass through the chart, in field units.</summary>
    private const int LoopRestDistance = 8000;

    /// <summary>Tiles that follow each other within this many seconds touch.</summary>
    private const float ShortestGap = 0.05f;
    private const int TextChartUnitsPerSecond = 960;

    private readonly Vector3 defaultVecInStartGame = new(0, -660, 0);
    /// <summary>
    /// Counts on through all passes without wrapping; the chart entry is this number modulo the
    /// chart's length.
    /// </summary>
    private int numTileGenerated;
    /// <summary>
    /// Index of the latest tile taken as the second half of a pair. It starts at -1 so that a pair
    /// on tiles 0 and 1 is recognised: 1 - (-1) is more than 1.
    /// </summary>
    private int lastDualTileIndex = -1;
    private int lastGeneratedTileColumn;
    private int currMidiLoop;

    private bool IsTextChart => Level.dicNotePlay is not null;

    public void SetLastGeneratedTileColumn(int columnIndex) => lastGeneratedTileColumn = columnIndex;

    public int RandomColumnIndex(NoteSimple lastTile, NoteSimple currentTile, bool isLastDual) =>
        lastTile.IsDual && currentTile.IsDual && !isLastDual
            ? LaneOfPartner(lastTile.indexColumn)
            : LaneAfter(lastTile.indexColumn, lastTile.IsDual || currentTile.IsDual);

    public void GenerateNextTile()
    {
        if (listTilesData.Count == 0)
        {
            return;
        }

        int index = numTileGenerated;
        var item = listTilesData[index % listTilesData.Count];
        // In a chart of 100 tiles, index 100 takes entry 0 again, raises currMidiLoop and is moved
        // up by the loop rest.
        bool startsLoop = index > 0 && index % listTilesData.Count == 0;
        currMidiLoop += startsLoop ? 1 : 0;

        var (lane, spawnY) = index > 0 && noteField.GetLastNoteGenerate() is { } previous
            ? PlaceAfter(previous, item, index)
            : (0, noteField.noteCamera.Owner.LocalPosition.Y + defaultVecInStartGame.Y + Config.startDistance);
        var spawn = new Vector3(0, spawnY + (startsLoop ? LoopRestDistance : 0), 0);

        lastGeneratedTileColumn = lane;
        noteField.CreateNewNote(item, spawn, index, lane, HeightOf(item), currMidiLoop, false, BonusType.Diamond);
        numTileGenerated++;
    }

    private static int LaneOfPartner(int lane) => (lane + 2) % TILE_COLUMN;

    private static int LaneAfter(int lane, bool besidePair)
    {
        if (besidePair)
        {
            return (lane + 1) % TILE_COLUMN;
        }

        int drawn = Dice.Range(0, TILE_COLUMN);
        // Drawing the previous lane again shifts it by one or two, so with more than two lanes a
        // tile does not repeat the lane before it.
        return drawn == lane ? (drawn + Dice.Range(1, 3)) % TILE_COLUMN : drawn;
    }

    private (int Lane, float SpawnY) PlaceAfter(NoteSimple previous, TileData item, int index)
    {
        float previousY = previous.Owner.LocalPosition.Y - noteField.fixStartHeight;
        bool isDual = item.subType == TileType.Dual;
        // The distance test splits a run of duals into pairs. For duals at 4 to 7, tile 5 joins 4;
        // tile 6 is only 1 away from 5, so it opens a new pair, which 7 completes.
        if (isDual && listTilesData[(index - 1) % listTilesData.Count].subType == TileType.Dual && index - lastDualTileIndex > 1)
        {
            lastDualTileIndex = index;

            // When the sync line has taken its partner out of play, the tile stands alone.
            if (previous.tileIndex == index - 1)
            {
                return (LaneOfPartner(lastGeneratedTileColumn), previousY);
            }
        }

        // At the start of a new pass the chart time jumps back, so the gap is negative and counts
        // as 0; only the loop rest separates the passes.
        float gap = item.startTime - (previous.Data.startTime + previous.Data.duration);
        float gapHeight = gap > ShortestGap ? gap * (IsTextChart ? TextChartUnitsPerSecond : baseLocalRunSpeed) : 0;
        return (LaneAfter(lastGeneratedTileColumn, isDual || previous.IsDual), previousY + previous.height + gapHeight);
    }

    /// <summary>
    /// Ordinary tiles take one row per score point. A long note of 720 ticks at 480 ticks per tile
    /// is 1.5 rows, or 720 units with rows of 480; in a text chart, 500 ticks give 480 units.
    /// </summary>
    private int HeightOf(TileData item)
    {
        if (item.type != TileType.LongNote)
        {
            return item.score * tileRowHeight;
        }

        return (int)MathF.Round(IsTextChart
            ? item.durationInTicks * TextChartUnitsPerSecond / 1000f
            : (float)item.durationInTicks / Level.songData.ticksPerTile * tileRowHeight);
    }
}
