using Velbrook.Data;
using ContentNote = Velbrook.Data.NoteData;

namespace Velbrook.Content;

/// <summary>Shows how the content reader is used, by logging the notes of a sample file among the resources.</summary>
public sealed class SampleReadContents : Component
{
    private const string SampleFile = "Content_Sample.bin";

    public void Load()
    {
        Development.Log($"Load Content In:{App.Host.AssetFolder}/{SampleFile}");
        byte[] bytes = Resources.LoadBytes(SampleFile) ?? [];
        Log.Warning($"Size Of File:{bytes.Length}");
        NoteGeneration.LoadFileContent(bytes, Difficulty.Advanced, LogNotes, error => Log.Error($"Error:{error}"));
    }

    private static void LogNotes(List<ContentNote>? notes)
    {
        Log.Warning(notes == null ? "Content load failed" : "Here is the result of Content Tool");
        if (notes is { Count: > 0 })
        {
            Log.Warning(
                "Each Note of content 2 important key are: <timeAppear>: Time It Appeare and  <stingIndex>: line index (max=5 line)");
            Log.Warning("ID\tIndex\t TimeAppear:" + string.Concat(
                notes.Select(note => FormattableString.Invariant($"\n{note.noteOrder}\t{note.stringIndex}\t{note.timeAppear}"))));
        }
    }
}
