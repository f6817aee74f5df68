namespace Brightfall.Game;

/// <summary>One track of a text chart: a text for each instrument, of which the first makes the tiles.</summary>
/// <remarks>A text is sections separated by ";", and a section is tokens separated by ",".</remarks>
public sealed partial class TextChartTrackData(string[] instrumentType, string[] instumentContent, int coff)
{
    private const float NoteVolume = 0.65f;
    private const float DrumRing = 2.5f;
    private const StringSplitOptions NoEmpty = StringSplitOptions.RemoveEmptyEntries;

    public string[] instrumentType = instrumentType;
    public string[] instumentContent = instumentContent;

    /// <summary>Tiles to one unit of length.</summary>
    public int coff = coff;

    /// <summary>Converts every instrument from a tile index on, and returns the index where the next track starts.</summary>
    /// <param name="convertData">Receives the notes.</param>
    /// <param name="startIndex">In tiles.</param>
    /// <param name="typePI">3 and 4 let each instrument run on by itself; otherwise its sections start with the first's.</param>
    /// <exception cref="FormatException">A token is neither notes nor a rest.</exception>
    public int ConvertTrackToNote(ref TextChartConvertData convertData, int startIndex, int typePI)
    {
        var sectionStarts = new List<float>();
        int next = startIndex;
        for (int i = 0; i < instrumentType.Length; i++)
        {
            float x = startIndex;
            foreach ((int k, string section) in instumentContent[i].Split(';', NoEmpty).Index())
            {
                if (k == sectionStarts.Count)
                {
                    sectionStarts.Add(MathF.Ceiling(x));
                }
                else
                {
                    x = typePI is 3 or 4 ? MathF.Ceiling(x) : sectionStarts[k];
                }

                string[] tokens = section.Split(',', NoEmpty);
                for (int t = 0; t < tokens.Length; t++)
                {
                    bool isEndLine = t == 0 || t == tokens.Length - 1;
                    x = AnalyticsOneNote(ref convertData, tokens[t], instrumentType[i], x, i == 0, isEndLine);
                }

                next = i == 0 ? (int)MathF.Ceiling(x) : next;
            }
        }

        return next;
    }

    /// <summary>Converts one token and returns the index after it. "5=a$b" is a duet, "6=a$b" a group on one tile.</summary>
    public float AnalyticsOneNote(
        ref TextChartConvertData convertData, string text, string instrument, float nodeIndex, bool isTrackView, bool isEndLine)
    {
        var token = new Token(convertData, nodeIndex, (int)(nodeIndex * TextChartConvertData.TicksPerTile), isEndLine);
        float advance = 0;
        if (text.Split('=', NoEmpty) is not [var mark, var content])
        {
            InfoANote info = Read(instrument, text);
            AddNotes(token with { Tick = (int)nodeIndex * TextChartConvertData.TicksPerTile }, info, isTrackView);
            advance = info.height;
        }
        else if (mark.Contains('5'))
        {
            advance = AddDuet(token, content.Split('$', NoEmpty), instrument, isTrackView);
        }
        else if (mark.Contains('6'))
        {
            advance = AddGroup(token, content.Split('$', NoEmpty), instrument, isTrackView);
        }

        return nodeIndex + (advance == 0 ? 1 : advance);
    }

    private static void AddNotes(Token token, InfoANote info, bool makesTile)
    {
        TextChartConvertData data = token.Data;
        foreach ((int slot, int number) in info.id.SelectMany((numbers, slot) => numbers.Select(number => (slot, number))))
        {
            NoteData note = token.Note(number, info.height);
            data.trackPlay.Add(note);
            if (slot == 0 && makesTile)
            {
                token.AddTile(note);
                if (!info.isContinuous)
                {
                    data.AddNote(note, note);
                }
            }
            else if (!info.isContinuous)
            {
                if (number > TextChartNoteNames.FirstDrum)
                {
                    note.duration *= DrumRing;
                    note.durationInTick = (int)(note.durationInTick * DrumRing);
                }

                data.AddSubForViewNote(note);
            }

            if (info.isContinuous)
            {
                data.AddSubForViewNote(token.Note(number, info.height / info.id.Count, info.height * slot / info.id.Count));
            }
        }
    }

    private float AddGroup(Token token, string[] pieces, string instrument, bool isTrackView)
    {
        float advance = 1;
        foreach ((int p, string piece) in pieces.Index())
        {
            Log.Error($"loai thu 6:{piece}");
            InfoANote info = Read(instrument, piece);
            bool makesTile = isTrackView && p == 0;
            AddNotes(token, info, makesTile);
            advance = makesTile ? info.height : advance;
        }

        return advance;
    }

    /// <summary>Makes a tile for each piece, side by side; the first of them sounds all the pieces in turn.</summary>
    private float AddDuet(Token token, string[] pieces, string instrument, bool isTrackView)
    {
        TextChartConvertData data = token.Data;
        NoteData? firstKey = null;
        float advance = 1;
        foreach ((int p, string piece) in pieces.Index())
        {
            InfoANote info = Read(instrument, piece);
            NoteData[] played = [.. info.id.Select(numbers => token.Note(numbers[0], info.height < 0.51f ? 1 : info.height))];
            data.trackPlay.AddRange(played);
            if (!isTrackView)
            {
                continue;
            }

            advance = MathF.Max(info.height, 1);
            NoteData key = token.Note(InfoANote.Duet, advance);
            key.duetNode = 1;
            token.AddTile(key);
            firstKey ??= key;
            played[0].timeAppear += p * info.height * 0.5f;
            data.AddNote(firstKey, played[0]);
            if (p > 0)
            {
                data.AddNote(key, key);
            }

            data.AddNoteDuetCache(token.Tick, p, data.dicNotePlay[key]);
        }

        return advance;
    }

    private InfoANote Read(string instrument, string text) =>
        GetNoteInfo(instrument, text, coff) ?? throw new FormatException($"\"{text}\" is neither notes nor a rest.");

    /// <summary>Where one token stands: its index in tiles, and its tick.</summary>
    private readonly record struct Token(TextChartConvertData Data, float Index, int Tick, bool IsEndLine)
    {
        /// <summary>Length and offset are in tiles. A text chart's notes count their length "in ticks" in milliseconds.</summary>
        public NoteData Note(int number, float length, float offset = 0)
        {
            int tick = (int)(Tick + (offset * TextChartConvertData.TicksPerTile));
            float seconds = length * Data.timePerTiles;
            float start = (Index + offset) * Data.timePerTiles;
            return new NoteData(start, number, seconds, (int)(seconds * 1000), tick, tick, NoteVolume);
        }

        public void AddTile(NoteData note)
        {
            note.isEndLine = IsEndLine;
            Data.trackView.Add(note);
        }
    }
}
