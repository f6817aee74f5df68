using System.Text;

namespace Brightfall.ContentBuilder;

/// <summary>The folder that the builder fills, where a file is touched only when its bytes change.</summary>
public sealed class AssetFolder(string root)
{
    private int written;
    private int unchanged;

    public string Root { get; } = root;

    public int Written => written;

    public int Unchanged => unchanged;

    public void Write(string path, string text) => Write(path, Encoding.UTF8.GetBytes(text));

    /// <summary>Safe to call from several threads, for different paths.</summary>
    public void Write(string path, byte[] bytes)
    {
        var file = Path.Combine(Root, path);
        if (File.Exists(file) && File.ReadAllBytes(file).AsSpan().SequenceEqual(bytes))
        {
            Interlocked.Increment(ref unchanged);
            return;
        }

        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllBytes(file, bytes);
        Interlocked.Increment(ref written);
    }
}
