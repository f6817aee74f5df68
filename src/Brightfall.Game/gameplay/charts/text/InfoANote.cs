namespace Brightfall.Game;

/// <summary>The reading of one token of a text chart: a note, a chord, a run of notes or a rest.</summary>
public sealed class InfoANote
{
    /// <summary>The note number of a slot that never sounds.</summary>
    public const int Rest = 200;

    /// <summary>The note number of a name that its instrument does not have.</summary>
    public const int Unknown = 201;

    /// <summary>The note number of a duet's tile.</summary>
    public const int Duet = 202;

    /// <summary>One list of note numbers for each note.</summary>
    public List<List<int>> id = [];

    /// <summary>In tiles.</summary>
    public float height;

    public bool isMute;

    /// <summary>The notes follow one another across the length instead of sounding together.</summary>
    public bool isContinuous;

    public float GetHeight() => height;
}
