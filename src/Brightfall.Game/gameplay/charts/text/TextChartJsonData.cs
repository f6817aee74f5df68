namespace Brightfall.Game;

/// <summary>A song file whose music is written as text. The field names are its JSON keys.</summary>
public sealed class TextChartJsonData
{
    public int baseBpm;
    public List<TextChartChapterData> musics = [];
    public TextChartAuditionData? audition;
}

/// <summary>One chapter of a text song, with a text for each instrument.</summary>
public sealed class TextChartChapterData
{
    public int id;
    public float baseBeats;
    public List<string> scores = [];
    public string[] instruments = [];
    public List<string> alternatives = [];
    public float bpm;
}

/// <summary>The stretch of a text song that serves as its preview.</summary>
public sealed class TextChartAuditionData
{
    public List<float> start = [];
    public List<float> end = [];
}
