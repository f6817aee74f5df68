using System.Runtime.ExceptionServices;

namespace Brightfall.ContentBuilder;

/// <summary>What every build step works with: the sources, the output and the progress report.</summary>
public sealed class BuildContext(
    string contentRoot, AssetFolder assets, TextWriter progress, string soundFont = Band.DefaultSoundFont)
{
    private readonly TextWriter progress = TextWriter.Synchronized(progress);
    private readonly Lazy<Band> band = new(() => new Band(soundFont));

    public string ContentRoot { get; } = contentRoot;

    public AssetFolder Assets { get; } = assets;

    /// <summary>Loaded on first use, so that steps without sound need no sound font.</summary>
    public Band Band => band.Value;

    /// <summary>The files at any depth under one content folder, in an order that is the same everywhere.</summary>
    public string[] Sources(string folder, string pattern)
    {
        var path = Path.Combine(ContentRoot, folder);
        return Directory.Exists(path)
            ? [.. Directory.EnumerateFiles(path, pattern, SearchOption.AllDirectories).Order(StringComparer.Ordinal)]
            : [];
    }

    /// <summary>Builds the items side by side, and prints the line that each returns as it finishes.</summary>
    public void ForEach<T>(IReadOnlyCollection<T> items, Func<T, string> build)
    {
        var done = 0;
        try
        {
            Parallel.ForEach(items, item =>
            {
                var line = build(item);
                progress.WriteLine($"  [{Interlocked.Increment(ref done)}/{items.Count}] {line}");
            });
        }
        catch (AggregateException failures)
        {
            ExceptionDispatchInfo.Throw(failures.InnerExceptions[0]);
        }
    }
}
