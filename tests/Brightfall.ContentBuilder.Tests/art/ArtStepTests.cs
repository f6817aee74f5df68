/*
 * Runs the art command on a single SVG in a temporary folder and checks the exit code, the
 * messages and the PNG it leaves. Build writes the picture and runs the program, and the two
 * writers collect output over all runs of a test.
 */
using SkiaSharp;

namespace Brightfall.ContentBuilder.Tests;

/// <summary>Builds small pictures through the command line and reads back what the game would load.</summary>
public sealed class ArtStepTests : IDisposable
{
    /// <summary>
    /// Left unclosed so that each document can add its own attributes, and constant so that
    /// InlineData can use it.
    /// </summary>
    private const string Opening = """<svg xmlns="http://www.w3.org/2000/svg" """;

    /// <summary>
    /// xUnit makes a new instance for each test case, so each starts with an empty folder.
    /// </summary>
    private readonly string root = Directory.CreateTempSubdirectory("brightfall-art").FullName;
    private readonly StringWriter output = new();
    private readonly StringWriter errors = new();

    public void Dispose() => Directory.Delete(root, recursive: true);

    [Fact]
    public void PictureKeepsItsPathSizeAndTransparencyAndIsNotWrittenTwice()
    {
        const string leftHalfRed = Opening + """
            width="40" height="20" viewBox="0 0 4 2"><rect width="2" height="2" fill="#F00"/></svg>
            """;

        Assert.Equal(0, Build(leftHalfRed));

        using var picture = SKBitmap.Decode(Path.Combine(root, "assets", "art", "icons", "sample.png"));
        // The viewBox of 4 by 2 is drawn ten times larger. The rectangle, 2 units wide, fills
        // columns 0 to 19, so column 19 is the last red one and column 20 the first transparent
        // one.
        Assert.Equal((40, 20), (picture.Width, picture.Height));
        Assert.Equal(SKColors.Red, picture.GetPixel(19, 19));
        Assert.Equal(0, picture.GetPixel(20, 0).Alpha);

        // The same picture again must succeed but leave the existing file alone.
        Assert.Equal(0, Build(leftHalfRed));
        Assert.Contains("0 written, 1 unchanged", output.ToString());
    }

    [Theory]
    [InlineData(Opening + "width='8' height='8'>\n<g>\n</svg>", 3)]
    [InlineData(Opening + "width='0' height='0'/>", 1)]
    [InlineData("<html/>", 1)]
    [InlineData("", 1)]
    public void MistakeIsReportedWithItsFileAndLine(string document, int line)
    {
        Assert.Equal(1, Build(document));
        Assert.Contains($"sample.svg:{line}: ", errors.ToString());
        // A failed build must not even create the assets folder.
        Assert.False(Directory.Exists(Path.Combine(root, "assets")));
    }

    private int Build(string document)
    {
        var folder = Directory.CreateDirectory(Path.Combine(root, "content", "art", "icons"));
        File.WriteAllText(Path.Combine(folder.FullName, "sample.svg"), document);
        return Program.Run(["art", "--root", root], output, errors);
    }
}
