using System.Globalization;

namespace Brightfall.ContentBuilder;

/// <summary>Widens the instrument list into the game's instrument table, which maps every pitch to its sample.</summary>
public static class InstrumentTable
{
    private const string Columns =
        "Id Name Desc Image LevelUnlock Sound Sub SubVelocity MinVelocity MaxVelocity StopEnd StopTouchUp reserved";

    public static string Format(IEnumerable<Instrument> instruments) =>
        SourceTable.Format(SourceText.Words(Columns), instruments.Select(Cells));

    private static string[] Cells(Instrument instrument, int index)
    {
        var row = instrument.Row;

        // Entry n, counted from 1, belongs to pitch n.
        var sounds = new string(',', Instrument.Lowest - 1) + string.Join(',', Instrument.Pitches);
        var damped = row.Flag("damped") ? "1" : "0";
        return
        [
            (index + 1).ToString(CultureInfo.InvariantCulture),
            instrument.Name,
            row["description"],
            row["image"],
            row.Integer("level", min: 1).ToString(CultureInfo.InvariantCulture),
            sounds, "", "", "", "", damped, damped, "0",
        ];
    }
}
