/*
 * Parses music/styles.txt into named lists of parts, which Arranger fetches with Find for each
 * harmony. A "style" line opens a list, and the lines under it add parts to that list until the
 * next "style" line.
 */
namespace Brightfall.ContentBuilder;

/// <summary>The accompaniment styles that scores name in their "play" lines.</summary>
public sealed class StyleBook
{
    private readonly Dictionary<string, List<StylePart>> styles = [];

    public StyleBook(string file, string text, VoiceList voices)
    {
        List<StylePart>? parts = null;
        foreach (var (where, line) in SourceText.Lines(file, text))
        {
            if (SourceText.Words(line) is ["style", var name, .. var bases])
            {
                // The bases' parts go into a new list, so parts added here leave the bases
                // unchanged. Find runs before this name is stored, so a base must stand higher up
                // and a style cannot build on itself.
                parts = [.. bases.SelectMany(style => Find(style, where))];
                if (!styles.TryAdd(name, parts))
                {
                    throw new ContentException(where, $"there already is a style \"{name}\"");
                }
            }
            else if (parts is null)
            {
                throw new ContentException(where, "a part needs a \"style\" line above it");
            }
            else
            {
                // This list is already stored in styles, so the part needs no further registering.
                parts.Add(StylePart.Parse(line, voices, where));
            }
        }
    }

    public static StyleBook Load(string contentRoot, VoiceList voices)
    {
        var file = Path.Combine(contentRoot, "music", "styles.txt");
        return new StyleBook(file, File.ReadAllText(file), voices);
    }

    public IReadOnlyList<StylePart> Find(string name, SourceLine where) =>
        styles.GetValueOrDefault(name) ?? throw new ContentException(where, $"there is no style \"{name}\"");
}
