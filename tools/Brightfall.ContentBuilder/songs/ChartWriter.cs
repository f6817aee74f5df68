using System.Numerics;
using NAudio.Midi;

namespace Brightfall.ContentBuilder;

/// <summary>Writes a score as the Standard MIDI File that the game builds its tiles from.</summary>
public static class ChartWriter
{
    /// <summary>The melody's track, which the game voices with the player's chosen instrument.</summary>
    public const string MelodyTrack = "Piano";

    private const string TileTrack = "View";
    private const int Channel = 1;

    // The game reads only the time and length of a View note.
    private const int ViewPitch = 60;
    private const int ViewVelocity = 100;

    public static byte[] Write(Score score)
    {
        var (metre, tune) = (score.Metre, score.Tune);
        ChartRules.Check(tune);

        var tracks = new MidiEventCollection(1, Metre.TicksPerQuarter);
        tracks.AddTrack(
        [
            new TimeSignatureEvent(0, metre.Beats, BitOperations.Log2((uint)metre.BeatValue), 24, 8),
            new TempoEvent(metre.MicrosecondsPerQuarter, 0),
            new MetaEvent(MetaEventType.EndTrack, 0, 0),
        ]);
        tracks.AddTrack(Track(MelodyTrack, tune.Notes));
        tracks.AddTrack(Track(TileTrack, [.. ViewNotes(tune)]));

        using var file = new MemoryStream();
        MidiFile.Export(file, tracks);
        return file.ToArray();
    }

    private static IEnumerable<Note> ViewNotes(Tune tune) =>
        from tile in tune.Tiles
        from index in Enumerable.Range(0, (int)tile.Kind)
        select new Note(tile.Tick, tile.Rows * tune.TicksPerRow, ViewPitch + index, ViewVelocity, tile.Where);

    private static List<MidiEvent> Track(string name, IReadOnlyList<Note> notes)
    {
        // Ends come first, so that a repeated pitch is closed before it is struck again on the same tick.
        var events = notes
            .Select(note => new NoteEvent(note.Tick + note.Length, Channel, MidiCommandCode.NoteOff, note.Pitch, 0))
            .Concat(notes.Select(note =>
                new NoteEvent(note.Tick, Channel, MidiCommandCode.NoteOn, note.Pitch, note.Velocity)))
            .OrderBy(note => note.AbsoluteTime)
            .ToList();
        return
        [
            new TextEvent(name, MetaEventType.SequenceTrackName, 0),
            .. events,
            new MetaEvent(MetaEventType.EndTrack, 0, events[^1].AbsoluteTime),
        ];
    }
}
