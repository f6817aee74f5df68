namespace Brightfall.ContentBuilder;

/// <summary>A mistake in the content or a missing tool, worded for the person who has to put it right.</summary>
public sealed class ContentException(string message) : Exception(message)
{
    public ContentException(SourceLine where, string message)
        : this($"{where}: {message}")
    {
    }
}
