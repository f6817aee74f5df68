/*
 * Builds a melody from rows of notation, keeping the notes that sound in step with the tiles that
 * are tapped. Add recognises the row's form, adds or lengthens a tile where one is due, and passes
 * the text to AddSteps, which splits it at commas for AddStep to turn into notes. Length is the
 * clock they share: AddStep alone advances it, so a row's tile must be added or held before its
 * steps are.
 */
namespace Brightfall.ContentBuilder;

/// <summary>A melody written row by row, which yields both its notes and the tiles that play them.</summary>
public sealed class Tune(int ticksPerRow, int transpose = 0)
{
    // The game reads velocity 116 as full volume and caps a note at 0.9 of that.
    private const int MelodyVelocity = 104;
    /// <summary>
    /// For a note whose letter is in lower case, such as c4.
    /// </summary>
    private const int SoftVelocity = 58;
    /// <summary>
    /// For the second and later notes of a "+" group, whatever their case.
    /// </summary>
    private const int HarmonyVelocity = 48;

    private readonly List<Note> notes = [];
    private readonly List<Tile> tiles = [];

    /// <summary>How many of the last notes a "-" would lengthen.</summary>
    private int sounding;

    public IReadOnlyList<Note> Notes => notes;

    public IReadOnlyList<Tile> Tiles => tiles;

    public int TicksPerRow { get; } = ticksPerRow;

    public int Length { get; private set; }

    public void Add(string row, SourceLine where)
    {
        var halves = row.Split('&');
        if (halves.Length > 1)
        {
            AddPair(halves, where);
        }
        else if (row == ".")
        {
            AddSteps(row, TicksPerRow, where);
        }
        else if (row[0] == '-')
        {
            Hold(where);
            AddSteps(row, TicksPerRow, where);
        }
        else
        {
            RequireNoteFirst(row, where);
            // Only the first step decides: C4+E4+G4 makes a triple, while one, two or four names
            // make a single tile.
            var kind = row.Split(',')[0].Split('+').Length == 3 ? TileKind.Triple : TileKind.Single;
            tiles.Add(new Tile(Length, 1, kind, where));
            AddSteps(row, TicksPerRow, where);
        }
    }

    // A tap sounds its tile's first note at once, so a tile cannot open with silence.
    private static void RequireNoteFirst(string steps, SourceLine where)
    {
        if (steps.Length == 0 || !char.IsLetter(steps[0]))
        {
            throw new ContentException(where, $"a tile starts with a note, and \"{steps}\" does not");
        }
    }

    private void AddPair(string[] halves, SourceLine where)
    {
        if (halves.Length != 2)
        {
            throw new ContentException(where, "a pair has two halves and one \"&\"");
        }

        tiles.Add(new Tile(Length, 1, TileKind.Pair, where));
        foreach (var half in halves)
        {
            RequireNoteFirst(half, where);
            // With rows of 240 ticks, C4&E4 becomes one tile over two notes of 120 ticks each.
            AddSteps(half, TicksPerRow / 2, where);
        }
    }

    private void Hold(SourceLine where)
    {
        // The last tile has to end exactly at Length, so a "." row in between rules out a hold.
        if (tiles is not [.., { Kind: not TileKind.Pair } last] || last.Tick + (last.Rows * TicksPerRow) != Length)
        {
            throw new ContentException(where, "\"-\" must follow a single tile or a triple");
        }

        tiles[^1] = last with { Rows = last.Rows + 1 };
    }

    private void AddSteps(string text, int ticks, SourceLine where)
    {
        var steps = text.Split(',');
        // A row of 240 ticks takes 3 steps of 80, but 7 steps would lose the remainder and pull
        // the melody out of its bars.
        if (ticks % steps.Length != 0)
        {
            throw new ContentException(where, $"a row cannot be divided into {steps.Length} equal steps");
        }

        foreach (var step in steps)
        {
            AddStep(step, ticks / steps.Length, where);
        }
    }

    private void AddStep(string step, int ticks, SourceLine where)
    {
        if (step == ".")
        {
            sounding = 0;
        }
        else if (step == "-")
        {
            // Notes struck together grow together. After a rest sounding is 0, so the loop does
            // nothing and the silence goes on.
            for (var i = notes.Count - sounding; i < notes.Count; i++)
            {
                notes[i] = notes[i] with { Length = notes[i].Length + ticks };
            }
        }
        else
        {
            var names = step.Split('+');
            sounding = names.Length;
            for (var i = 0; i < names.Length; i++)
            {
                var pitch = Pitch.Parse(names[i], where) + transpose;
                var velocity = i > 0 ? HarmonyVelocity : char.IsLower(names[i][0]) ? SoftVelocity : MelodyVelocity;
                notes.Add(new Note(Length, ticks, pitch, velocity, where));
            }
        }

        // Rests and holds take time too; ScoreAssembler's bar check counts on a row's steps adding
        // up to its ticks.
        Length += ticks;
    }
}
