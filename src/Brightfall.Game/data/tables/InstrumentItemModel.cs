namespace Brightfall.Game;

/// <summary>One instrument, and which of its samples sounds a note at a given loudness.</summary>
public sealed class InstrumentItemModel
{
    public int Id;
    public string Name = "";
    public string Desc = "";
    public string Image = "";
    [WhenBlank(1)] public int LevelUnlock = 1;

    /// <summary>The sample number of each note from 1 on, joined by commas.</summary>
    public string Sound = "";

    /// <summary>For each note its layers, joined by ";".</summary>
    public string Sub = "";

    // The instrument's layers and the loudness range of each, position by position.
    public string SubVelocity = "";
    public string MinVelocity = "";
    public string MaxVelocity = "";

    /// <summary>Its notes may be stopped early.</summary>
    [WhenBlank(false)] public bool StopEnd;
    [WhenBlank(false)] public bool StopTouchUp;
    [WhenBlank(false)] public bool ReservedFlag;

    private Dictionary<int, InstrumentConfigItem>? notes;
    private List<InstrumentConditionItem>? layers;

    public Dictionary<int, InstrumentConfigItem> GetConfigItemDic() =>
        notes ??= ReadNotes().ToDictionary(item => item.Note);

    /// <summary>A layer with a bad bound fails the first call; later calls have the layers before it.</summary>
    public List<InstrumentConditionItem> GetSubVelocityConditionList()
    {
        if (layers is null)
        {
            layers = [];
            var (mins, maxes) = (MinVelocity.Split(','), MaxVelocity.Split(','));
            foreach (var (i, sub) in SubVelocity.Split(',').Select(NumberOrNone).Index().Where(layer => layer.Item > 0))
            {
                layers.Add(new() { Sub = sub, Min = Numbers.ParseFloat(mins[i]), Max = Numbers.ParseFloat(maxes[i]) });
            }
        }

        return layers;
    }

    public int GetRealSound(int note) => GetConfigItemDic().GetValueOrDefault(note)?.Sound ?? note;

    public string GetSoundName(int note, float loudness)
    {
        string? name = NameSample(note, loudness, '_');
        if (name is null)
        {
            Log.Error($"can't find soundfont: {Name} : {note}");
        }

        return name ?? GameConstant.EMPTY_SOUND;
    }

    public string GetSoundFolder(int note, float loudness) =>
        NameSample(note, MathF.Round(loudness * 100) / 100, '/') ?? GameConstant.EMPTY_SOUND;

    private static int NumberOrNone(string text) => Numbers.TryParseInt(text, out int number) ? number : -1;

    private IEnumerable<InstrumentConfigItem> ReadNotes()
    {
        string[] subs = Sub.Split(',');
        return Sound.Split(',')
            .Select((sample, i) => new InstrumentConfigItem(
                Note: i + 1,
                Sound: NumberOrNone(sample),
                Subs: [.. (subs.ElementAtOrDefault(i) ?? "").Split(';').Select(NumberOrNone).Where(sub => sub > 0)]))
            .Where(item => item.Sound >= 0);
    }

    private string? NameSample(int note, float loudness, char separator)
    {
        var allLayers = GetSubVelocityConditionList();
        if (!GetConfigItemDic().TryGetValue(note, out var item))
        {
            return null;
        }

        int? sub = item.Subs switch
        {
            [] => null,
            [var only] => only,
            _ => allLayers.Find(layer => layer.Min <= loudness && loudness <= layer.Max)?.Sub,
        };
        return sub is null ? $"{Name}{separator}{item.Sound}" : $"{Name}{separator}{sub}{separator}{item.Sound}";
    }
}

/// <summary>The sample and the layers of one note of an instrument.</summary>
public sealed record InstrumentConfigItem(int Note, int Sound, List<int> Subs);
