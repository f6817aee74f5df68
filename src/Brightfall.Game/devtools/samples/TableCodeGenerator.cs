/*
 * Turns a table's header row into property names and the cells below it into property types, then
 * sets both into a class template.
 */
using System.Globalization;

namespace Brightfall.Game;

/// <summary>Writes the classes that load a tab-separated table, giving each column the narrowest type that fits it.</summary>
public static class TableCodeGenerator
{
    public static string Generate(string table, string className)
    {
        // Comments and empty lines go first, so that the first row left is the header.
        var rows = table.ReplaceLineEndings("\n").Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Where(line => !line.StartsWith("//", StringComparison.Ordinal))
            .Select(line => line.Split('\t', StringSplitOptions.TrimEntries))
            .ToList();
        // A row shorter than the header counts as an empty cell, which makes the column text.
        var fields = (rows.FirstOrDefault() ?? []).Select((name, column) =>
            $"    public {TypeOf([.. rows.Skip(1).Select(row => row.ElementAtOrDefault(column) ?? "")])} {name};\n");
        return $$"""
            public sealed class {{className}} : GConfigDataTable<{{className}}Item>;

            public sealed class {{className}}Item
            {
            {{string.Concat(fields)}}}
            """;
    }

    /// <summary>
    /// Whole numbers are tried first, as they also parse as float: 1 and 2 give int, 1 and 2.5 give
    /// float.
    /// </summary>
    private static string TypeOf(string[] cells) => cells switch
    {
        [] => "string?",
        _ when cells.All(cell => int.TryParse(cell, CultureInfo.InvariantCulture, out _)) => "int",
        _ when cells.All(cell => float.TryParse(cell, NumberStyles.Float, CultureInfo.InvariantCulture, out _)) => "float",
        _ => "string?",
    };
}
