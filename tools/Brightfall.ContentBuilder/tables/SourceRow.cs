/*
 * Gives typed and checked access to the cells of one line. The indexer finds a cell by its
 * column's name, the other methods build on it, and failures carry Where so that the message leads
 * to the source line.
 */
namespace Brightfall.ContentBuilder;

/// <summary>One line of a tab-separated source, read by column name.</summary>
public sealed record SourceRow(SourceLine Where, string[] Columns, string[] Cells)
{
    /// <summary>
    /// The name must be one of Columns: an unknown one gives index -1 and an
    /// IndexOutOfRangeException, not a ContentException.
    /// </summary>
    public string this[string column] => Cells[Array.IndexOf(Columns, column)];

    public int Integer(string column, int min = 0, int max = int.MaxValue) =>
        SourceText.Integer(this[column], Where, min, max);

    public float Number(string column, float min, float max) => SourceText.Number(this[column], Where, min, max);

    /// <summary>
    /// Only 0 and 1 are in range, so a 2 is an error and does not count as true.
    /// </summary>
    public bool Flag(string column) => Integer(column, max: 1) == 1;

    /// <summary>A cell that becomes part of a path and of a URL.</summary>
    public string FileName(string column) =>
        this[column] is { Length: > 0 } name && name.All(letter => char.IsAsciiLetterOrDigit(letter) || letter == '_')
            ? name
            : throw new ContentException(Where, $"\"{this[column]}\" names a file: use letters, digits and _ only");

    public void RequireOneOf(string column, params string[] choices)
    {
        if (!choices.Contains(this[column]))
        {
            throw new ContentException(
                Where, $"{column} should be one of {string.Join(", ", choices)}, not \"{this[column]}\"");
        }
    }
}
