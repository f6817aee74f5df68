/*
 * Reads tab-separated files into rows and writes rows back in the same form. Load accepts a file
 * only if its header matches the expected columns and every row has as many cells, which lets
 * SourceRow look up cells by position. RequireUnique and RequireRow are further checks for callers
 * to make on a loaded table.
 */
namespace Brightfall.ContentBuilder;

/// <summary>A tab-separated source whose first line names its columns.</summary>
public sealed record SourceTable(SourceLine Header, string[] Columns, IReadOnlyList<SourceRow> Rows)
{
    /// <param name="columns">The names that the header must hold, in order and separated by blanks.</param>
    public static SourceTable Load(string file, string columns)
    {
        var names = SourceText.Words(columns);
        // The header is read as a row like the others, so that its cells can be compared with the
        // names.
        var lines = SourceText.Lines(file, File.ReadAllText(file))
            .Select(line => new SourceRow(line.Where, names, line.Text.Split('\t')))
            .ToList();
        // The pattern needs two lines, so a table with a header alone is refused.
        if (lines is not [var header, _, ..] || !header.Cells.SequenceEqual(names))
        {
            throw new ContentException(new SourceLine(file), $"expected the header \"{columns}\" and at least one row");
        }

        // Too few cells would make lookups run past the end, and too many would shift the columns
        // of the output.
        return lines.Find(row => row.Cells.Length != names.Length) is { } bad
            ? throw new ContentException(bad.Where, $"{bad.Cells.Length} cells instead of {names.Length} between the tabs")
            : new SourceTable(header.Where, names, lines[1..]);
    }

    /// <summary>The form that the game reads: a header line, then the rows.</summary>
    public static string Format(IEnumerable<string> columns, IEnumerable<IEnumerable<string>> rows) =>
        string.Concat(rows.Prepend(columns).Select(cells => string.Join('\t', cells) + "\n"));

    public string Format() => Format(Columns, Rows.Select(row => row.Cells));

    public void RequireUnique(string column)
    {
        var seen = new HashSet<string>();
        // Add returns false for a value already seen, so the row found is the second holder of it.
        // Values are compared as text: 1 and 01 count as different.
        if (Rows.FirstOrDefault(row => !seen.Add(row[column])) is { } repeat)
        {
            throw new ContentException(repeat.Where, $"an earlier row already has the {column} \"{repeat[column]}\"");
        }
    }

    public SourceRow RequireRow(string column, string value, string reason) =>
        Rows.FirstOrDefault(row => row[column] == value)
        ?? throw new ContentException(Header, $"a row with the {column} {value} is needed: {reason}");
}
