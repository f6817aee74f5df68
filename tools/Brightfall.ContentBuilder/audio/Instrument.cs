namespace Brightfall.ContentBuilder;

/// <summary>An instrument that the player can choose, sampled once a semitone.</summary>
/// <param name="TopKey">The highest key that sounds well in the sound font; notes above are that key tuned up.</param>
public sealed record Instrument(string Name, Voice Voice, int TopKey, float Seconds, SourceRow Row)
{
    public const int Lowest = 48;
    public const int Highest = 91;

    public static IEnumerable<int> Pitches => Enumerable.Range(Lowest, Highest - Lowest + 1);

    public static List<Instrument> LoadAll(string contentRoot)
    {
        var voices = VoiceList.Load(contentRoot);
        var table = SourceTable.Load(
            Path.Combine(contentRoot, "tables", "instruments.tsv"),
            "name description image level voice top seconds damped");
        table.RequireUnique("name");
        table.RequireRow("name", ChartWriter.MelodyTrack, "the charts are written for it");
        return
        [
            .. table.Rows.Select(row => new Instrument(
                row.FileName("name"),
                voices.Find(row["voice"], row.Where),
                Pitch.Parse(row["top"], row.Where),
                row.Number("seconds", 0.5f, 5),
                row)),
        ];
    }

    /// <summary>Relative to the sound-font folder.</summary>
    public string SamplePath(int pitch) => $"{Name}/{pitch}.ogg";
}
