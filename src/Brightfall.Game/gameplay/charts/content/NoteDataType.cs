namespace Velbrook.Data;

/// <summary>The gesture that a content note asks for.</summary>
public enum NoteDataType
{
    Single = 0,
    Multi = 1,
    Slash = 2,
    Shake = 3,
}
