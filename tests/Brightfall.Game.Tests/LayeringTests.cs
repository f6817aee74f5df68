namespace Brightfall.Game.Tests;

/// <summary>The house rules that project references alone cannot keep.</summary>
public sealed class LayeringTests
{
    [Theory]
    [InlineData("SkiaSharp", "src/", "src/Brightfall.Engine/graphics/")]
    [InlineData("using SDL", "src/", "src/Brightfall.Desktop/")]
    [InlineData("Brightfall.Game.Views", "src/Brightfall.Game/", "src/Brightfall.Game/views/")]
    public void ANameIsKnownOnlyInItsOwnFolder(string name, string within, string home)
    {
        var users = Directory.EnumerateFiles(Path.Combine(Repository.Root, within), "*.cs", SearchOption.AllDirectories)
            .Where(file => File.ReadAllText(file).Contains(name, StringComparison.Ordinal))
            .Select(file => Path.GetRelativePath(Repository.Root, file).Replace('\\', '/'))
            .ToList();

        Assert.NotEmpty(users);
        Assert.All(users, file => Assert.StartsWith(home, file, StringComparison.Ordinal));
    }
}
