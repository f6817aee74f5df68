/*
 * Reads a sample file from the asset folder, passes its bytes to NoteGeneration for the Advanced
 * chart, and logs the notes that come back through the LogNotes callback. A file that can't be
 * read goes to LogNotes as null.
 */
using Velbrook.Data;
using ContentNote = Velbrook.Data.NoteData;

namespace Velbrook.Content;

/// <summary>Shows how the content reader is used, by logging the notes of a sample file.</summary>
public sealed class SampleReadContents : Component
{
    private const string SampleFile = "Content_Sample.bin";

    public string folder = App.Host.AssetFolder;

    public void Load()
    {
        Development.Log($"Load Content In:{folder}/{SampleFile}");
        if (CachedFile.In(folder, SampleFile)?.Read() is not { } bytes)
        {
            LogNotes(null);
            return;
        }

        Log.Warning($"Size Of File:{bytes.Length}");
        // Only empty decrypted content reaches the error callback; bytes that fail to decrypt
        // throw out of Load.
        NoteGeneration.LoadFileContent(bytes, Difficulty.Advanced, LogNotes, error => Log.Error($"Error:{error}"));
    }

    private static void LogNotes(List<ContentNote>? notes)
    {
        Log.Warning(notes == null ? "Content load failed" : "Here is the result of Content Tool");
        // An empty list is still a successful load, so it logs the result line but no table.
        if (notes is { Count: > 0 })
        {
            Log.Warning("Each Note of content 2 important key are: "
                + "<timeAppear>: Time It Appeare and  <stingIndex>: line index (max=5 line)");
            Log.Warning("ID\tIndex\t TimeAppear:" + string.Concat(
                notes.Select(note => FormattableString.Invariant($"\n{note.noteOrder}\t{note.stringIndex}\t{note.timeAppear}"))));
        }
    }
}
