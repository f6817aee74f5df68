namespace Brightfall.Game.Tests;

/// <summary>A copy of the packed files that start-up reads, for a test to change; songs and sounds stay out.</summary>
internal sealed class PackedCopies : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("brightfall-assets-");

    public PackedCopies()
    {
        foreach (string file in Directory.GetFiles(Repository.Assets, "*", SearchOption.AllDirectories)
            .Select(path => Path.GetRelativePath(Repository.Assets, path))
            .Where(file => Path.GetExtension(file) is ".txt" or ".json" or ".ttf"
                || file.StartsWith("art", StringComparison.Ordinal)))
        {
            string copy = Path.Combine(folder.FullName, file);
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(Path.Combine(Repository.Assets, file), copy);
        }
    }

    public string Folder => folder.FullName;

    /// <summary>Packs a changed copy of the shipped version file. The game must be running, for its key.</summary>
    public void ChangeVersions(Action<GameVersionModel> change)
    {
        var versions = FileUtilities.DeserializeObjectFromResource<GameVersionModel>(FileName.GAME_VERSION_DATA_FILE)!;
        change(versions);
        FileUtilities.SerializeObjectToFile(
            versions, Resources.Locate($"GameData/{FileName.GAME_VERSION_DATA_FILE}")!, isAbsoluteFilePath: true);
    }

    public void Dispose() => folder.Delete(recursive: true);
}
