namespace Brightfall.Game;

/// <summary>The tracks of a text song, which play one after another.</summary>
public sealed class TextChartInfoData(int trackCount = 0)
{
    public List<TextChartTrackData> listTrack = new(trackCount);

    public TextChartTrackData AddTrackData(string[] instrumentType, string[] content, int coff)
    {
        var track = new TextChartTrackData(instrumentType, content, coff);
        listTrack.Add(track);
        return track;
    }
}
