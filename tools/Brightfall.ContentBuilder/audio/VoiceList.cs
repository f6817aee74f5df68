/*
 * Reads music/voices.tsv into a dictionary of voices keyed by name, which StyleBook hands on when
 * it parses parts; looking up an unlisted name raises a ContentException at the caller's source
 * line.
 */
namespace Brightfall.ContentBuilder;

/// <summary>The voices by the names that styles, clips and instruments use for them.</summary>
public sealed class VoiceList(IReadOnlyDictionary<string, Voice> voices)
{
    public static VoiceList Load(string contentRoot)
    {
        var table = SourceTable.Load(Path.Combine(contentRoot, "music", "voices.tsv"), "name number drum pan");
        // This has to come before ToDictionary, which throws on a duplicate key without naming a
        // source line.
        table.RequireUnique("name");
        return new VoiceList(table.Rows.ToDictionary(
            row => row["name"],
            row => new Voice(row.Integer("number", max: 127), row.Flag("drum"), row.Integer("pan", -63, 63))));
    }

    public Voice Find(string name, SourceLine where) =>
        voices.GetValueOrDefault(name) ?? throw new ContentException(where, $"there is no voice \"{name}\"");
}
