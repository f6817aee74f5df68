/*
 * Builds the song table as text, one row for each song in the order given. Cells pairs every
 * column name with its value, so the order of that array is also the order of the columns. Format
 * takes the header from the first song's pairs and the rows from the values, then leaves the
 * layout to SourceTable. Values come from the song's source row, from its score or from constants.
 */
using System.Globalization;

namespace Brightfall.ContentBuilder;

/// <summary>Widens the song list into the game's song table, working out every column that follows from a score.</summary>
public static class SongTable
{
    /// <summary>Three passes win the third crown; later ones are played without the backing.</summary>
    private const int CrownPasses = 3;

    /// <summary>No star is counted at or above maxBPM, so it is set well clear of the last crown's tempo.</summary>
    private const int TempoHeadroom = 2;

    /// <summary>
    /// The list must hold at least one song, since the header is read from rows[0]. The host must
    /// end in a slash, because "songs/" is appended to it directly.
    /// </summary>
    public static string Format(IReadOnlyList<Song> songs, string host, int tabCount)
    {
        var rows = songs.Select(song => Cells(song, host, tabCount)).ToList();
        // The invariant culture keeps a point in fractions such as growth on any machine.
        return SourceTable.Format(
            rows[0].Select(cell => cell.Column),
            rows.Select(row => row.Select(cell => Convert.ToString(cell.Value, CultureInfo.InvariantCulture)!)));
    }

    private static (string Column, object Value)[] Cells(Song song, string host, int tabCount)
    {
        var (row, tempo) = (song.Row, song.Score.Metre.Tempo);
        // Growth is the share of the tempo added per pass, at most a half. At tempo 100 and growth
        // 0.25 the third pass runs at 100 * (1 + 2 * 0.25) = 150, and maxBPM becomes 300.
        var growth = row.Number("growth", 0, 0.5f);
        return
        [
            ("ID", song.Id),
            ("name", row["title"]),
            ("priority", Priority(row, tabCount)),
            ("author", row["composer"]),
            ("audioURL", $"{host}songs/{song.Name}.ogg"),
            ("songURL", $"{host}songs/{song.Name}.mid"),
            ("storeID", song.Name),
            ("version", row.Integer("version", min: 1)),
            ("levelUnlock", row.Integer("crowns")),
            ("coinUnlock", row.Integer("stars", max: 3)),
            ("diamondUnlock", row.Integer("diamonds")),
            ("isTrial", row.Integer("trial", max: 1)),
            ("isBonus", 0),
            ("reserved", 0),
            ("IsAlbum", 0),
            ("BPM", tempo),
            ("maxBPM", MathF.Ceiling(tempo * (1 + ((CrownPasses - 1) * growth)) * TempoHeadroom)),
            ("ticksPerTile", song.Score.Tune.TicksPerRow),
            ("speedIncreaseToLoop", growth),
            ("songTrackClip", 0),
            ("songTrackSpeed", 1),
            ("type", row.Integer("badge", max: 2)),
            ("category", 1),
            ("startTimeAudio", 0),
            ("isLocalFile", 1),
            ("replacement", ChartWriter.MelodyTrack),
            ("with", ""),
            ("instrumentVol", ""),
            ("instrumentVolValue", ""),
            ("mp3Vol", 1),
            ("StopMp3InLoop", CrownPasses),
            ("changePitch", 0),
            ("midiType", 0),
            ("uploader", ""),
            ("coverImageName", song.Name),
        ];
    }

    /// <summary>
    /// Checks the cell and returns it as written; the parsed numbers are dropped.
    /// </summary>
    private static string Priority(SourceRow row, int tabCount)
    {
        // Entries are split by ; and each is a tab index, optionally followed by @ and a number.
        // With 4 tabs, "0@20;3" passes and "4@1" fails.
        foreach (var entry in row["priority"].Split(';').Select(entry => entry.Split('@', 2)))
        {
            SourceText.Integer(entry[0], row.Where, max: tabCount - 1);
            // Without an @ this is the same text as entry[0], so a bare tab index passes both
            // checks.
            SourceText.Integer(entry[^1], row.Where);
        }

        return row["priority"];
    }
}
