/*
 * Turns a table text into typed rows by cell position; the header's wording is never checked. Read
 * collects the fields of T once, ReadRow splits each line against them, and ReadCell converts each
 * cell by the field's attributes or type. Moving a field in a row class therefore changes which
 * cell it receives. The first bad line ends the whole read, and no partial list is returned.
 */
using System.Reflection;

namespace Brightfall.Game;

/// <summary>Reads tab-separated text into rows whose public fields, in declaration order, are the columns.</summary>
/// <remarks>
/// The first line is a header; empty lines and lines that begin with "//" are skipped. Nothing is quoted.
/// </remarks>
public static class TableReader
{
    /// <exception cref="FormatException">A line cannot be read; the message says which.</exception>
    public static List<T> Read<T>(string text)
        where T : class, new()
    {
        // Reflection promises no order of its own, so the sort by token is what ties each cell to
        // its field.
        FieldInfo[] columns = [.. typeof(T).GetFields(BindingFlags.Public | BindingFlags.Instance)
            .Where(field => !field.IsDefined(typeof(NoColumnAttribute)))
            .OrderBy(field => field.MetadataToken)];
        return [.. text.Split(["\r\n", "\r", "\n"], StringSplitOptions.None)
            .Index()
            .Skip(1)
            .Where(line => line.Item.Length > 0 && !line.Item.TrimStart().StartsWith("//", StringComparison.Ordinal))
            .Select(line => ReadRow<T>(line.Item, line.Index + 1, columns))];
    }

    private static T ReadRow<T>(string line, int lineNumber, FieldInfo[] columns)
        where T : class, new()
    {
        // The limit leaves surplus tabs in the last cell: with three columns, four tab-separated
        // values give a last cell that holds two.
        string[] cells = line.Split('\t', columns.Length);
        if (cells.Length < columns.Length)
        {
            throw new FormatException($"Line {lineNumber} has {cells.Length} of {columns.Length} cells.");
        }

        var row = new T();
        foreach (var (column, cell) in columns.Zip(cells))
        {
            try
            {
                column.SetValue(row, ReadCell(column, cell));
            }
            catch (Exception exception) when (exception is FormatException or OverflowException)
            {
                // NotSupportedException is not caught, because it means an unsuitable row class
                // and not a bad cell.
                throw new FormatException($"Line {lineNumber}, column {column.Name}: {exception.Message}", exception);
            }
        }

        return row;
    }

    private static object ReadCell(FieldInfo column, string cell)
    {
        // A converter is asked before the blank test, so it receives blank cells too.
        if (column.GetCustomAttribute<ConvertedByAttribute>() is { } converted)
        {
            return ((ConverterBase)Activator.CreateInstance(converted.Converter)!).StringToField(cell);
        }

        // Strings are matched before the blank test, so an empty text cell stays empty and needs
        // no WhenBlank.
        return Type.GetTypeCode(column.FieldType) switch
        {
            TypeCode.String => cell,
            _ when string.IsNullOrWhiteSpace(cell) =>
                column.GetCustomAttribute<WhenBlankAttribute>()?.Value ?? throw new FormatException("The cell is blank."),
            TypeCode.Int32 => Numbers.ParseInt(cell),
            TypeCode.Single => Numbers.ParseFloat(cell),
            TypeCode.Boolean => cell.Trim() is "1" || (cell.Trim() is not "0" && bool.Parse(cell)),
            _ => throw new NotSupportedException($"The column {column.Name} needs a converter."),
        };
    }
}
