namespace Velbrook.Wrax;

/// <summary>The badge of a song.</summary>
public enum SongItemType
{
    Normal = 0,
    Hot = 1,
    New = 2,
}

/// <summary>The category that a song is listed under.</summary>
public enum Category
{
    Band = 0,
    Piano = 1,
    Guitar = 2,
    Microphone = 3,
}

/// <summary>How the tracks of a chart get their names.</summary>
public enum MidiType
{
    /// <summary>From the file.</summary>
    WRAX = 0,

    /// <summary>The first track is the default instrument's, the second holds the tiles.</summary>
    VOSK = 1,
}
