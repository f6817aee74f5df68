namespace Brightfall.ContentBuilder;

/// <summary>One note for the band to play, timed in seconds.</summary>
public sealed record Stroke(Voice Voice, double Start, double End, int Pitch, int Velocity)
{
    public static IEnumerable<Stroke> Of(Tune tune, Voice voice, Func<int, double> seconds) =>
        tune.Notes.Select(note =>
            new Stroke(voice, seconds(note.Tick), seconds(note.Tick + note.Length), note.Pitch, note.Velocity));
}
