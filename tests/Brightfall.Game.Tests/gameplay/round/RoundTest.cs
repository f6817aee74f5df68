namespace Brightfall.Game.Tests;

/// <summary>A booted game standing at the first song's start tile, whose chart a test may replace with a small one.</summary>
public abstract class RoundTest : IDisposable
{
    protected RoundTest() => Player = new ScriptedPlayer(Game).Enter(songId: 1);

    protected GameRig Game { get; } = GameRig.StartReturning();

    protected ScriptedPlayer Player { get; }

    protected Gameplay Round => Player.Round;

    protected InGameUIController Field => Player.Field;

    protected List<NoteSimple> Tiles => Field.GetListNoteActive();

    protected SongDataModel Song => Round.CachedLevelData!.songData;

    protected static int Score => Counter.GetQuantity(Counter.KeyScore);

    protected static int Stars => Counter.GetQuantity(Counter.KeyStar);

    protected static int BonusOfStars(int count) => GameManager.Instance.GameConfigs.starScoreBonus.Take(count).Sum();

    public void Dispose() => Game.Dispose();

    /// <summary>
    /// A row to each character: "s" a short tile, "p" a pair, "." a rest, and a digit a hold of that many rows.
    /// </summary>
    protected void UseChart(string rows)
    {
        float rowSeconds = 480 / Round.GetCurrentSpeed();
        List<TileData> tiles = [];
        int row = 0;
        foreach (char kind in rows)
        {
            int length = char.IsDigit(kind) ? kind - '0' : 1;
            for (int i = kind switch { '.' => 0, 'p' => 2, _ => 1 }; i > 0; i--)
            {
                tiles.Add(new TileData
                {
                    notes = [],
                    type = length > 1 ? TileType.LongNote : TileType.Normal,
                    subType = kind == 'p' ? TileType.Dual : TileType.Normal,
                    startTime = row * rowSeconds,
                    duration = length * rowSeconds,
                    durationInTicks = length * Song.ticksPerTile,
                    score = length,
                    indexMidi = tiles.Count,
                });
            }

            row += length;
        }

        Round.PrepareNewGame(Round.CachedLevelData!, tiles);
        Round.GameplayReady();
    }

    protected void UseChart(int shortTiles) => UseChart(new string('s', shortTiles));

    /// <summary>Lets the next tile fall until its middle is that far above the perfect line.</summary>
    protected NoteSimple LetFallTo(float aboveLine)
    {
        Player.LetGo();
        var tile = Player.NextTile;
        Game.RunUntil(() => Player.SecondsToLine(tile) * Round.GetCurrentSpeed() <= aboveLine);
        return tile;
    }

    /// <summary>The screen position of the middle of a tile's first row, or of a place some lanes to the side.</summary>
    protected Vector2 PlaceOf(NoteSimple tile, int? lane = null) => Field.noteCamera.WorldToScreen(
        tile.GetTransformCenterNote().Position + new Vector3(((lane ?? tile.indexColumn) - tile.indexColumn) * 272, 0, 0));

    protected void PressKeyOf(NoteSimple tile) => Game.Press(LaneKeys.Of(tile.indexColumn));
}
