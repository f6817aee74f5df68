namespace Velbrook.Wrax;

/// <summary>One song: a row of the song table.</summary>
public sealed class SongDataModel
{
    public int ID;
    public string name = "";

    /// <summary>Where the song is shown: entries joined by ";", each a tab with an optional "@" and position.</summary>
    public string priority = "";

    /// <summary>The artist, optionally followed by "/" and the uploader.</summary>
    public string author = "";
    public string audioURL = "";
    public string songURL = "";
    public string storeID = "";
    public int version;

    /// <summary>On the map the crowns needed in all; in the song list the player level.</summary>
    [WhenBlank(0)] public int levelUnlock;

    /// <summary>On the map the stars needed on the previous song; in the song list the price in coins.</summary>
    [WhenBlank(0)] public int coinUnlock;
    [WhenBlank(0)] public int diamondUnlock;
    [WhenBlank(false)] public bool isTrial;

    /// <summary>Only the daily reward unlocks the song.</summary>
    [WhenBlank(false)] public bool isBonus;
    [WhenBlank(false)] public bool reservedFlag;
    [WhenBlank(false)] public bool IsAlbum;
    public float BPM;
    public float maxBPM;
    public int ticksPerTile;
    [WhenBlank(0f)] public float speedIncreaseToLoop;
    public string songTrackClip = "";
    public string songTrackSpeed = "";
    [ConvertedBy(typeof(SongItemTypeConverter))] public SongItemType type;
    [ConvertedBy(typeof(CategoryTypeConverter))] public Category category;

    /// <summary>Seconds into the recorded audio at which the chart begins.</summary>
    public float startTimeAudio;
    [WhenBlank(false)] public bool isLocalFile;

    /// <summary>The tracks, joined by commas, that the player's own instrument voices.</summary>
    public string replacement = "";
    public string with = "";
    public string instrumentVol = "";
    public string instrumentVolValue = "";
    [WhenBlank(1f)] public float mp3Vol = 1;

    /// <summary>For how many loops the recorded audio plays.</summary>
    [WhenBlank(1)] public int StopMp3InLoop = 1;
    [WhenBlank(false)] public bool changePitch;
    [WhenBlank(0)] public int midiType;
    public string uploader = "";
    public string coverImageName = "";

    private List<float>? songTrackClipList;
    private List<float>? songTrackSpeedList;

    /// <summary>Reading it turns a plain "http" address into "https" for good.</summary>
    public string AudioURL
    {
        get => audioURL = Secured(audioURL);
        set => audioURL = value;
    }

    /// <inheritdoc cref="AudioURL"/>
    public string SongURL
    {
        get => songURL = Secured(songURL);
        set => songURL = value;
    }

    /// <summary>The times, in seconds of the recorded audio, of the speed table.</summary>
    public List<float> SongTrackClipList => songTrackClipList ??= GetListFloatFromString(songTrackClip);

    public List<float> SongTrackSpeedList => songTrackSpeedList ??= GetListFloatFromString(songTrackSpeed);

    public MidiType MidiType => (MidiType)midiType;

    /// <summary>
    /// Numbers joined by "," or ";". A piece with a blank in it is skipped, a bad one logged and skipped.
    /// </summary>
    public static List<float> GetListFloatFromString(string? text)
    {
        List<float> numbers = [];
        foreach (string piece in (text ?? "").Split(',', ';').Where(piece => piece.Length > 0 && !piece.Contains(' ')))
        {
            try
            {
                numbers.Add(Numbers.ParseFloat(piece));
            }
            catch (FormatException exception)
            {
                Log.Error($"Error:{piece},{text},{exception.Message}");
            }
        }

        return numbers;
    }

    public bool HasBackgroundMusic() => AudioURL.Length > 0;

    public List<string> GetInstrumentVols() =>
        instrumentVol.Length == 0 ? [] : [.. instrumentVol.Split(',', StringSplitOptions.TrimEntries)];

    /// <exception cref="FormatException">A volume is not a number.</exception>
    public List<float> GetInstrumentVolValues() =>
        instrumentVolValue.Length == 0 ? [] : [.. instrumentVolValue.Split(',').Select(Numbers.ParseFloat)];

    /// <summary>The last segment of a URL, as the song's files are named in the cache and among the resources.</summary>
    public static string FileNameOf(string url) => url[(url.LastIndexOf('/') + 1)..].Replace('+', '_');

    /// <summary>Where this version of the song keeps the download of that URL, relative to the data folder.</summary>
    public string CacheNameOf(string url) => $"songs/{Numbers.Format(version)}{FileNameOf(url)}";

    private static string Secured(string url) =>
        url.StartsWith("http://", StringComparison.Ordinal) ? url.Insert("http".Length, "s") : url;
}
