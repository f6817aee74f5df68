using Velbrook.Data;
using ContentNote = Velbrook.Data.NoteData;

namespace Velbrook.Content;

/// <summary>The way in to the content reader: from an encrypted file to its notes.</summary>
public static class NoteGeneration
{
    public static void LoadFileContent(
        byte[] data, Difficulty difficulty, Action<List<ContentNote>>? callbackNoteData, Action<string>? errorLog) =>
        new ContentNoteGenerator().GenerateNotes(
            CryptoHelper.DeCryptContentFile(data), difficulty, null, callbackNoteData, errorLog);
}
