namespace Brightfall.ContentBuilder;

/// <summary>Refuses a tune that the game's tile builder would play wrongly or drop tiles from.</summary>
public static class ChartRules
{
    public static void Check(Tune tune)
    {
        if (tune.Tiles[0].Tick != 0)
        {
            throw new ContentException(
                tune.Tiles[0].Where, "a song starts with a note, as its first tap starts the backing");
        }

        if (tune.Tiles[^1].Kind != TileKind.Single)
        {
            throw new ContentException(tune.Tiles[^1].Where, "a song ends on a single tile, not on a pair or a triple");
        }

        CheckGroups(tune);
        if (tune.Notes.FirstOrDefault(note => note.Pitch is < Instrument.Lowest or > Instrument.Highest) is { } stray)
        {
            throw new ContentException(stray.Where, $"pitch {stray.Pitch} has no sample: the instruments span C3 to G6");
        }
    }

    private static void CheckGroups(Tune tune)
    {
        var viewIndex = 0;
        foreach (var tile in tune.Tiles)
        {
            // The game decides which half of a pair a tile plays by whether its View index is even.
            if (tile.Kind == TileKind.Pair && viewIndex % 2 != 0)
            {
                throw new ContentException(tile.Where, $"the pair in row {(tile.Tick / tune.TicksPerRow) + 1} of the song "
                    + "needs an even number of other tiles before it: add, join or drop one");
            }

            if (tile.Kind == TileKind.Triple && viewIndex < 2)
            {
                throw new ContentException(tile.Where, "a triple needs two tiles before it");
            }

            viewIndex += (int)tile.Kind;
        }
    }
}
