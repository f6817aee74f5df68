namespace Brightfall.Game;

/// <summary>The two sounds of a duet, which take turns as its tiles are tapped.</summary>
public sealed class TextChartDuetNote
{
    /// <summary>After a pause this long, in real seconds, the duet starts again with its first sound.</summary>
    private const float RestartPause = 3;

    /// <summary>In ticks.</summary>
    public int location;

    public List<NoteData>? note1;
    public List<NoteData>? note2;

    /// <summary>Taps since the last long pause.</summary>
    public int index;

    public float lastTimeCheck;

    public void AddNote1(List<NoteData> list) => note1 = list;

    public void AddNote2(List<NoteData> list) => note2 = list;

    public List<NoteData>? GetSuiableSoundPlay()
    {
        if (Clock.RealTime - lastTimeCheck > RestartPause)
        {
            index = 0;
        }

        lastTimeCheck = Clock.RealTime;
        return index++ % 2 == 0 ? note1 : note2;
    }
}
