/*
 * Checks what reaches the disk and what may be read or opened: preferences, files set aside, names
 * within a folder, and addresses. Game.Restart is used where a value must come back from its file
 * and not from memory. Refusals show as plain results, such as null or an error on the call, not
 * as exceptions.
 */
namespace Brightfall.Engine.Tests;

public sealed class StorageTests : EngineTest
{
    [Fact]
    public void PreferencesKeepTheirTypesOverARestart()
    {
        Preferences.SetInt("int", 3);
        Preferences.SetFloat("float", 2);
        Preferences.SetString("text", "Für \"Elise\"");
        string device = Preferences.DeviceId;
        Game.Restart();

        Assert.Equal((3, 2f, "Für \"Elise\""), (Preferences.GetInt("int"), Preferences.GetFloat("float"), Preferences.GetString("text")));
        // The stored 2 is a whole number, yet it has to come back as a float, so asking for an int
        // gives the default.
        Assert.Equal(-1, Preferences.GetInt("float", -1));
        Assert.Equal(device, Preferences.DeviceId);
    }

    [Theory]
    [InlineData("{\"ints\": {\"a\": 1, ")]
    [InlineData("{\"ints\": {\"a\": 1.5}}")]
    [InlineData("[]")]
    public void UnreadablePreferencesAreSetAsideNotOverwritten(string content)
    {
        string file = Path.Combine(Game.DataFolder, "preferences.json");
        Game.Restart(() => File.WriteAllText(file, content));
        Preferences.SetInt("b", 1);
        Preferences.Save();

        // Nothing is taken over from a file that fails, not even an entry before the broken place.
        Assert.False(Preferences.Has("a"));
        Assert.Equal(content, File.ReadAllText(file + ".unreadable"));
    }

    [Fact]
    public void OnlyTheNewestCopiesOfAFileAreKeptAside()
    {
        string file = Path.Combine(Game.DataFolder, "record");
        // These names resemble those of the record's copies, so clearing out old copies must pass
        // them over. Each file holds its own name as its text, which the comparison of contents
        // below relies on.
        string[] others = ["record.unreadable.tmp", "record.unreadablex", "other.unreadable", "record.previous.unreadable"];
        Array.ForEach(others, other => AtomicFile.WriteText(Path.Combine(Game.DataFolder, other), other));

        List<string?> given = [];
        for (int copy = 1; copy <= 6; copy++)
        {
            AtomicFile.WriteText(file, $"copy {copy}");
            given.Add(Path.GetFileName(AtomicFile.SetAside(file)));
        }

        // The numbers go on rising while older copies are deleted, so a freed name is not used
        // again.
        Assert.Equal(
            ["record.unreadable", .. Enumerable.Range(2, 5).Select(n => $"record.unreadable{n}")],
            given);
        Assert.Equal(
            ["copy 4", "copy 5", "copy 6", .. others],
            given.TakeLast(AtomicFile.CopiesKept).Concat(others).Select(name => File.ReadAllText(Path.Combine(Game.DataFolder, name!))));
        Assert.Equal(AtomicFile.CopiesKept + others.Length, Directory.GetFiles(Game.DataFolder, "*.unreadable*").Length);

        // Nothing to set aside.
        Assert.Null(AtomicFile.SetAside(file));
    }

    /// <summary>
    /// A name may go up and come back as long as it ends inside. The folder itself, a step up
    /// written with a backslash and a name with a null character are refused as well.
    /// </summary>
    [Theory]
    [InlineData("songs/a.ogg", true)]
    [InlineData("songs/../a.ogg", true)]
    [InlineData("../a", false)]
    [InlineData("..\\a", false)]
    [InlineData("../data2/a", false)]
    [InlineData("/etc/passwd", false)]
    [InlineData(".", false)]
    [InlineData("a\0b", false)]
    public void ANameNeverLeavesItsFolder(string name, bool allowed) =>
        Assert.Equal(allowed, Folders.Within(Folders.Data, name) is not null);

    [Theory]
    [InlineData("https://content.brightfall.invalid/licences/Quicksand.txt?t=1", true)]
    [InlineData("https://content.brightfall.invalid/licences/none.txt", false)]
    [InlineData("https://content.brightfall.invalid/..%2FBrightfall.slnx", false)]
    [InlineData("file:///etc/passwd", false)]
    public void TheEmbeddedHostAnswersAtOnceAndOnlyFromTheResources(string url, bool found)
    {
        var call = HttpCall.Get(url);
        // IsDone is read with no frame in between, and a failed call has empty bytes, not null.
        Assert.Equal((true, found, found), (call.IsDone, call.Error is null, call.Bytes.Length > 0));
        Assert.False(Game.UsedRealHttp);
    }

    [Fact]
    public void OnlyWebAndMailAddressesAreOpened()
    {
        Array.ForEach(["https://example.org/", "mailto:a@example.org", "file:///bin/sh", "/bin/sh", ""], App.OpenUrl);
        Assert.Equal(["https", "mailto"], Game.OpenedUrls.Select(url => url.Scheme));
    }
}
