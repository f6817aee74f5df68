namespace Brightfall.ContentBuilder;

/// <summary>A place in a source file, printed the way editors and terminals know how to follow.</summary>
public readonly record struct SourceLine(string File, int Line = 1)
{
    public override string ToString() => $"{File}:{Line}";
}
